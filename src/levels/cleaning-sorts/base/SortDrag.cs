namespace Alvenor;

/// <summary>
/// The drag that the family's sorting and packing pieces share: the bounds a picked piece jumps within, the bounds it is
/// carried within, and the reach of a place. Bounds are tested lower first, so a floor above the top wins.
/// </summary>
public static class SortDrag
{
    /// <summary>Where a piece jumps to when picked: within the view mirrored about the world's origin, at depth 0.</summary>
    public static Vec3 PickClamp(Vec3 goal)
    {
        var view = Camera.Main.View;
        return new(Maths.Clamp(goal.X, -view.Right, view.Right), Maths.Clamp(goal.Y, -view.Top, view.Top), 0);
    }

    /// <summary>Where a carried piece goes: within the screen's sides, above a floor and below the top, at depth 0.</summary>
    public static Vec3 DragClamp(Vec3 goal, float minY)
    {
        var view = Camera.Main.View;
        return new(Maths.Clamp(goal.X, view.Left, view.Right), Maths.Clamp(goal.Y, minY, view.Top), 0);
    }

    /// <summary>Within the whole screen, at depth 0.</summary>
    public static Vec3 ScreenClamp(Vec3 goal) => DragClamp(goal, Camera.Main.View.Bottom);

    /// <summary>Whether two things lie strictly within a distance of each other, measured in x and y only.</summary>
    public static bool Within(Node a, Node b, float distance) => Vec2.Distance(a.XY, b.XY) < distance;

    /// <summary>Whether a point lies in the axis-aligned box of a collider, whatever its depth.</summary>
    public static bool Inside(Collider2D area, Vec3 point) => area.Bounds.Rect.Contains(point.XY);

    /// <summary>The clip, then a medium buzz: the answer to a pick or a drop.</summary>
    public static void Answer(Sound? clip)
    {
        if (clip is not null)
            AudioManager.PlaySFX(clip);
        Haptics.Play(HapticPattern.MediumImpact);
    }
}
