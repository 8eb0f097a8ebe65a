namespace Quorrel.Engine;

/// <summary>What a clip can animate on a node or bone.</summary>
internal enum Trait
{
    // Keys are added to the resting value.
    X, Y, Z, AngleX, AngleY, AngleZ,

    // Keys multiply the resting value.
    ScaleX, ScaleY,

    // Keys are the value.
    Red, Green, Blue, Alpha,

    // Keys are the value, and are never blended.
    Active, Order, Picture,
}
