namespace Alvenor;

/// <summary>A loose gem. It straightens in the hand, and settles into its own place in the box for good.</summary>
public sealed class GemStoneController : TiltedPiece
{
    public required Node gemStoneTransform;
    public required Node placeholder;
    public required SpriteRenderer spriteRenderer;

    public bool IsCorrect { get; private set; }

    protected override float FloorY => -3;
    protected override int FirstLayer => 25;
    protected override int MaxTilt => 15;
    protected override bool LocksWhenPlaced => true;
    protected override Node Part => gemStoneTransform;
    protected override Node Spot => placeholder;
    protected override SpriteRenderer Picture => spriteRenderer;
    protected override bool Placed { get => IsCorrect; set => IsCorrect = value; }
}
