namespace Alvenor;

/// <summary>Shows the item that a level asks for.</summary>
public sealed class IconRequired : Component
{
    private const float Beat = 0.3f;

    public required SpriteRenderer spriteRequire;

    /// <summary>Kept for the level, as is <see cref="correctIndex"/>.</summary>
    public bool isCorrect;

    public int correctIndex;

    private Vec3 sizeInit;

    /// <summary>Shrinks to nothing, calls back and grows again. A later animation cuts it short, callback and all.</summary>
    public void DORestartAnim(Action? callBack = null)
    {
        Node.KillTweens();
        Node.ScaleTo(0, Beat).OnComplete(callBack).OnComplete(() => Node.ScaleTo(sizeInit, Beat));
    }

    /// <summary>Bobs for ever.</summary>
    public void DOEndAnim()
    {
        Node.KillTweens();
        Node.MoveYTo(Node.Y + 0.1f, Beat).Forever(LoopMode.Yoyo);
    }

    public void SetSprite(SpriteRenderer spriteRenderer) => spriteRequire.Sprite = spriteRenderer.Sprite;

    public void SetColor(Color color) => spriteRequire.Color = color;

    protected override void OnFirstFrame() => sizeInit = Node.LocalScale;
}
