/*
 * Fits a part of the picture to the dragging in TiltedPiece by supplying its node, spot, sprite
 * and placed flag.
 */
namespace Alvenor;

/// <summary>Drags a part of the picture, keeping its placed state itself.</summary>
public sealed class QuorrelPicturePieceController : TiltedPiece
{
    public required Node placeholder;

    private SpriteRenderer spriteRenderer = null!;

    public bool IsCorrect { get; private set; }

    protected override int FirstLayer => 30;
    protected override Node Part => Node;
    protected override Node Spot => placeholder;
    protected override SpriteRenderer Picture => spriteRenderer;
    protected override bool Placed { get => IsCorrect; set => IsCorrect = value; }

    protected override void OnFirstFrame()
    {
        // Fetched before the base runs, because Picture hands out this field and it is null until
        // then.
        spriteRenderer = Node.Get<SpriteRenderer>();
        base.OnFirstFrame();
    }
}
