using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

/// <summary>A themed object to put together from parts that lie tilted about the room, each with a ghost of its place.</summary>
public abstract class AssemblyScene : PlacingScene
{
    /// <summary>
    /// A part as it lies at its start spot, with the ghost of its place in the whole: see-through, or printed in an ink and
    /// its own order, for a ghost that must show over parts already placed; or, where it is sunk, a recess in that ink; or,
    /// where it is pale, the part in its own colours washed pale, so the places together show the whole object.
    /// </summary>
    protected T Part<T>(
        string picture, Vec2 whole, Vec3 at, int spot, int placedOrder, Func<Node, SpriteRenderer, T> make, float scale = 1,
        Color? ink = null, int ghostOrder = GhostOrder, bool sunk = false, bool pale = false)
        where T : SnapDragItem
    {
        var ghostAt = (whole + at.XY * scale).WithZ(at.Z);
        var place = (pale ? PaleCopy(picture, ghostAt, scale: scale, order: ghostOrder)
            : ink is { } print
                ? sunk
                    ? Recess(picture, print, ghostAt, scale: scale, order: ghostOrder)
                    : PrintedGhost(picture, print, ghostAt, scale: scale, order: ghostOrder)
                : Ghost(picture, ghostAt, scale: scale, order: ghostOrder)).Node;
        return Item(picture, Anchor($"spot-{spot}"), sprite => make(place, sprite), scale: scale, order: 25 + placedOrder);
    }
}
