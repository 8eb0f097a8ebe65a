namespace Quorrel.Engine;

/// <summary>Marks a sprite that <see cref="SpriteSlicer"/> may cut.</summary>
public sealed class Sliceable : Component
{
    /// <summary>What the cut shows: drawn over each piece along its cut edge, where the piece's own picture is.</summary>
    public Sprite? Inside { get; init; }

    /// <summary>How far in from the cut edge the inside shows, in world units of the sprite.</summary>
    public float InsideDepth { get; init; } = 0.12f;

    /// <summary>Raised once the sprite is cut, with its pieces in place, so that a look can follow the cut.</summary>
    public event Action<SpriteSlice>? Cut;

    internal void OnCut(SpriteSlice slice) => Cut?.Invoke(slice);
}
