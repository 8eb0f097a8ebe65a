using QellScripts;

namespace Quorrel.Levels.Classic;

/// <summary>
/// Where the guiding hand waits: over the mouth of a free hole near the middle while the holes stand empty, and on the
/// head of a duck as soon as one rises in sight, gliding from one to the other rather than jumping.
/// </summary>
public sealed class DuckWatch : Component
{
    private const float Glide = 24;

    public required Level54 level;
    public required Node[] ducks;

    /// <summary>On each duck, where the hand takes it.</summary>
    public required Node[] heads;

    /// <summary>From a hole's middle to its mouth, where a duck comes up.</summary>
    public required Vec2 mouth;

    /// <summary>How far below the top of its hole a duck is still in sight above the lip.</summary>
    public required float shownDepth;

    /// <summary>The hole the hand waits by between bursts is the free one nearest this.</summary>
    public Vec2 middle;

    private bool placed, arrived;

    /// <summary>Whether the point has come to a duck in sight that can be hit now.</summary>
    public bool CanHit => arrived && Enumerable.Range(0, ducks.Length).Any(i => level.CanClick(i) && InSight(ducks[i]));

    protected override void OnLateFrame()
    {
        if (Target() is not { } target)
            return;
        Node.XY = placed ? Vec2.MoveTowards(Node.XY, target, Glide * GameTime.Delta) : target;
        (placed, arrived) = (true, Vec2.Distance(Node.XY, target) < 0.01f);
    }

    private Vec2? Target()
    {
        var up = Enumerable.Range(0, ducks.Length).Where(i => ducks[i].Active && InSight(ducks[i])).OrderByDescending(i => ducks[i].Y).ToList();
        if (up.Count > 0)
            return heads[up[0]].XY;
        var free = level.holeTf.Where(hole => !ducks.Any(duck => duck.Active && Depth(hole, duck) is > -0.01f and < SinkDepth)).ToList();
        return free.Count > 0 ? free.Select(hole => hole.XY + mouth).MinBy(at => Vec2.Distance(at, middle)) : null;
    }

    /// <summary>A duck sinks this far below the top of its hole before it goes.</summary>
    private const float SinkDepth = 3.01f;

    /// <summary>A hit duck's hole leaves play at once, so the hand does not stay on a duck that is done with.</summary>
    private bool InSight(Node duck) => level.holeTf.Any(hole => Depth(hole, duck) is var depth && depth > -0.01f && depth < shownDepth);

    /// <summary>How far below the top of this hole the duck stands, if it is in it.</summary>
    private static float Depth(Node hole, Node duck) => MathF.Abs(hole.X - duck.X) < 0.01f ? hole.Y - duck.Y : float.NaN;
}
