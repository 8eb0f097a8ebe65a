/*
 * Plays the level in which a screen's old film is replaced. The film is peeled off, two tools wipe
 * the screen, a sticker lifts the dust, and ScreenFilmSolution lays and rubs out the new film. The
 * wipes and the dust lifting end on the level's state, so the stages have to keep this order.
 */
namespace Quorrel.Levels.DragSlot;

using State = QuorrelLevel87.LevelState;

public sealed class BrightScreenSolution : Solution<BrightScreenScene, QuorrelLevel87>
{
    protected override void Play(Hand hand, QuorrelLevel87 level) => Play(hand, level, skipFirst: false);

    /// <param name="skipFirst">Goes on from a level whose old film is already off.</param>
    public void Play(Hand hand, QuorrelLevel87 level, bool skipFirst)
    {
        if (!skipFirst)
            hand.Peel(level._oldScreenProtectorMeshFoldDraggable, hint: true);
        Wipe(hand, level, level._dirtyLayer1, until: State.Dry, hint: true);
        Wipe(hand, level, level._dirtyLayer2, until: State.RemoveDust, hint: false);
        LiftDust(hand, level);
        ScreenFilmSolution.LayNewFilm(hand, level, hint: false);
        ScreenFilmSolution.RubOut(hand, level);
    }

    /// <summary>Scrubs the screen with a tool until the level moves on, and puts the tool back.</summary>
    private static void Wipe(Hand hand, QuorrelLevel87 level, QuorrelLevel87.DirtyLayer layer, State until, bool hint)
    {
        var tool = layer.CleanObjDraggable.Node;
        // Read before the press, because the node moves with the hand and its starting place would
        // be lost.
        var home = tool.XY;
        var screen = level._newScreenProtectorTargetPointTransform.XY;
        hand.Press(tool);
        hand.MoveTo(screen);
        if (hint)
            hand.MarkHint();
        // The area is 2.4 by 4.6, centred on the new film's target, and the tool's node is the
        // point that is led over it.
        hand.Scrub(new Rect(screen.X - 1.2f, screen.Y - 2.3f, 2.4f, 4.6f), () => level.CurrentLevelState == until, tip: tool);
        hand.MoveTo(home);
        hand.Release();
        hand.Wait(0.3f);
    }

    /// <summary>Presses the sticker onto each speck in turn.</summary>
    private static void LiftDust(Hand hand, QuorrelLevel87 level)
    {
        var sticker = level._dustAbsorberDraggableObject.Node;
        var home = sticker.XY;
        var first = true;
        // Looping over a copy keeps the loop valid even if the level takes lifted specks off its
        // list.
        foreach (var speck in level._dustCollider2DList.ToList())
        {
            hand.Drag(sticker, to: speck.Node, exact: true);
            if (first)
                hand.MarkHint();
            first = false;
        }
        // The sticker goes home only when the level has accepted the last speck.
        hand.WaitUntil(() => level.CurrentLevelState == State.InsertNewProtector);
        hand.Drag(sticker, to: home, exact: true);
    }
}
