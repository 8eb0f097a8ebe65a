namespace Alvenor;

/// <summary>Drags a piece of the egg. It straightens and swells in the hand, and snaps onto its own place.</summary>
public sealed class EggPartController : TiltedPiece
{
    public required EggPart item;
    public required Node placeholder;
    public required SpriteRenderer spriteRenderer;

    protected override int FirstLayer => 25;
    protected override Node Part => item.Node;
    protected override Node Spot => placeholder;
    protected override SpriteRenderer Picture => spriteRenderer;
    protected override bool Placed { get => item.IsCorrect; set => item.IsCorrect = value; }
}
