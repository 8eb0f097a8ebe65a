namespace Alvenor;

/// <summary>Drags a part of the picture, whose placed state its <see cref="PicturePart"/> keeps.</summary>
public sealed class PicturePartController : TiltedPiece
{
    public required PicturePart item;
    public required Node placeholder;
    public required SpriteRenderer spriteRenderer;

    protected override int FirstLayer => 25;
    protected override Node Part => item.Node;
    protected override Node Spot => placeholder;
    protected override SpriteRenderer Picture => spriteRenderer;
    protected override bool Placed { get => item.IsCorrect; set => item.IsCorrect = value; }
}
