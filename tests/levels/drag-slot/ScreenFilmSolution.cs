/*
 * Plays the screen film level: peels the old protector, lays the new film, then pushes out the
 * bubbles. LayNewFilm and RubOut take the base ScreenProtectorLevel, so they serve more than this
 * one level. Each waits for the level to unlock its step before touching anything.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class ScreenFilmSolution : Solution<ScreenFilmScene, Level129>
{
    protected override void Play(Hand hand, Level129 level)
    {
        hand.Peel(level._oldScreenProtectorMeshFoldDraggable, hint: true);
        LayNewFilm(hand, level);
        RubOut(hand, level);
    }

    /// <summary>Drags the seal onto the screen and peels it off.</summary>
    public static void LayNewFilm(Hand hand, ScreenProtectorLevel level, bool hint = true)
    {
        var (seal, target) = (level._newScreenProtectorSealDraggableObject, level._newScreenProtectorTargetPointTransform);
        hand.WaitUntil(() => !seal.isPreventDrag.Value);
        hand.Drag(seal.Node, to: target, exact: true);
        if (hint)
            hand.MarkHint();
        hand.Peel(level._newScreenProtectorSealMeshFoldDraggable);
    }

    /// <summary>Takes each bubble by the finger and pushes it off the nearer side of the screen.</summary>
    public static void RubOut(Hand hand, ScreenProtectorLevel level)
    {
        var film = level._screenProtector.Collider2D;
        hand.WaitUntil(() => film.Enabled && level.Bubbles.All(bubble => bubble._collider2Ds[0].Enabled));
        // The peeled seal is still falling past.
        hand.Wait(0.8f);
        var first = true;
        foreach (var bubble in level.Bubbles)
        {
            var collider = bubble._collider2Ds[0];
            var edge = film.Bounds.Rect;
            // With the screen's centre at X 0, a bubble at -0.5 goes left; one exactly at the
            // centre goes right.
            var way = bubble.Node.X < edge.Center.X ? Vec2.Left : Vec2.Right;
            hand.Press(bubble.Node);
            if (first)
                hand.MarkHint();
            first = false;
            var away = bubble.Node.XY + way * 4;
            // A bubble counts by where it is on release, so the finger stays down until its
            // collider has left the film.
            while (collider.IsTouching(film))
                hand.Nudge(away, speed: 300);
            hand.Wait(0.1f);
            hand.Release();
            hand.Wait(0.3f);
        }
    }
}
