namespace Vantosh.Levels.CleanCarpet;

/// <summary>The floor the carpet lies on: it takes dirt and wet marks, which fade once the carpet is dry.</summary>
public sealed class Floor : Component
{
    public required MeshRenderer paintableModel;
    public required PaintableTexture paintableTexture;
    public required GradualFade graduallyFade;
    public EmojiControl? emojiControl;
}
