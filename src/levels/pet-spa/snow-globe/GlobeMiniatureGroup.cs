namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>The little village once every piece is in: one picture, sprayed in act 1 and carried into act 2.</summary>
public sealed class GlobeMiniatureGroup : CarriedObject
{
    public required SpriteRenderer spriteRenderer;
    public required Node centerPoint;
    public EmojiControl? emojiControl;
}
