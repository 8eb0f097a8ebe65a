namespace Orvick.Cooking.RM_Hamburger;

/// <summary>Where a piece that is not wanted leaves the board.</summary>
public sealed class PointSaladMoveOut : PellinUnit
{
    protected override void OnTriggerEntered(Collider2D other) => PellinCache<SaladPiece>.GetCol2D(other)?.OnMoveOut();
}
