using System.Diagnostics.CodeAnalysis;

namespace Alvenor;

/// <summary>
/// A piece of a picture that lies shuffled and tilted: it straightens in the hand, and once let go on its own place it
/// snaps in and locks.
/// </summary>
public abstract class JigsawPiece : TiltedPiece
{
    public required Node placeholder;
    public required SpriteRenderer spriteRenderer;

    /// <summary>A piece at rest at the size it is shown, snapping from within a forgiving reach of its place.</summary>
    [SetsRequiredMembers]
    protected JigsawPiece(Node place, SpriteRenderer sprite)
    {
        (placeholder, spriteRenderer, minLayer) = (place, sprite, 3);
        (sizeInit, sizeIncrease) = (sprite.Node.LocalScale, sprite.Node.LocalScale * 1.1f);
        (dropDistance, pickSfx, placeSfx) = (0.35f, Sounds.Pick, Sounds.Snap);
    }

    public bool IsCorrect { get; private set; }

    protected override float FloorY => -3.5f;
    protected override int MaxTilt => 15;
    protected override bool LocksWhenPlaced => true;
    protected override Node Part => Node;
    protected override Node Spot => placeholder;
    protected override SpriteRenderer Picture => spriteRenderer;
    protected override bool Placed { get => IsCorrect; set => IsCorrect = value; }
}
