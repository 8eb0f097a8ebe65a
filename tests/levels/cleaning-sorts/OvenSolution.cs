/*
 * Plays the oven level in four stages: empty and clean the oven, clean the griddles, skewer the
 * food, then light the grill and lay the skewers on it. The stages must run in this order, as each
 * waits for its own tools or food to be free before it acts. The cleaning stages share two
 * helpers: WaitAtRest holds until a tool is unblocked and home, and Rub then presses it, scrubs
 * with its tip and lets go.
 */
namespace Quorrel.Levels.CleaningSorts;

public sealed class OvenSolution : Solution<OvenScene, PlovarLevelCleanOven>
{
    protected override void Play(Hand hand, PlovarLevelCleanOven level)
    {
        ClearTheOven(hand, level.phase1);
        CleanTheGriddles(hand, level.phase2);
        Skewer(hand, level.phase3);
        Grill(hand, level.phase4);
        hand.WaitUntil(() => level.isEndingGame);
    }

    /// <summary>Flings each loose part out, those lying on top first, then brushes, sprays and rinses the oven.</summary>
    public static void ClearTheOven(Hand hand, Phase1LVCleanOvenController phase)
    {
        FlingParts(hand, phase);
        CleanTheOven(hand, phase);
    }

    public static void CleanTheOven(Hand hand, Phase1LVCleanOvenController phase)
    {
        // The same area serves all three tools. What differs is the tip that has to pass over it
        // and the counter that tells how much is left.
        var area = OvenInside();
        var brush = phase.potBrushController;
        WaitAtRest(hand, brush);
        Rub(hand, brush, Named("bristles"), area, () => brush.cleanCounters.Ratio);
        var spray = phase.bigSprayController;
        WaitAtRest(hand, spray);
        Rub(hand, spray, spray.hitBetween.Node, area, () => PaintCounter.RatioOf(spray.changeCounters));
        var pipe = phase.bigWaterPipeController;
        WaitAtRest(hand, pipe);
        Rub(hand, pipe, Named("jet"), area, () => pipe.cleanCounters.Ratio);
    }

    public static void FlingParts(Hand hand, Phase1LVCleanOvenController phase)
    {
        var left = phase.dirtyParts.ToList();
        while (left.Count > 0)
        {
            // A part is ready when everything in its firstDoneObjects is done, and at once when
            // that list is empty. First throws if none is ready, so a part that failed to come off
            // shows up here.
            var part = left.First(part => part.firstDoneObjects.All(under => under.IsDone));
            // Throws the part up and outward, to the right if it began right of zero and otherwise
            // to the left. The count equals the full length only on the first round, so only that
            // drag gives the hint.
            hand.Drag(part, to: part.initPos + (part.initPos.X > 0 ? 0.6f : -0.6f, 1.2f), hint: left.Count == phase.dirtyParts.Length);
            left.Remove(part);
        }
    }

    public static Rect OvenInside()
    {
        var inside = Named("oven-inside");
        var (at, scale) = (inside.Position.XY, inside.LocalScale.X);
        // A rectangle centred on the node, given as left, bottom, width and height. The X scale is
        // used for both directions: at scale 0.5 it is 1.8 wide and 1.45 high.
        return new Rect(at.X - 1.8f * scale, at.Y - 1.45f * scale, 3.6f * scale, 2.9f * scale);
    }

    public static void CleanTheGriddles(Hand hand, Phase2LVCleanOvenController phase)
    {
        // The camera has to finish its move first, because the area below is laid out around its
        // end position.
        hand.WaitUntil(() => Math.Abs(phase.cam.Position.X - phase.endPosCamX) < 0.01f);
        // Reaches 2.5 to each side of the camera's end position, and from -3.1 up to 0.9.
        var area = new Rect(phase.endPosCamX - 2.5f, -3.1f, 5, 4);
        var spray = phase.bigSprayController;
        Rub(hand, spray, spray.hitBetween.Node, area, () => PaintCounter.RatioOf(spray.changeCounters), hint: true);
        var cleaner = phase.cleanFoamController;
        WaitAtRest(hand, cleaner);
        Rub(hand, cleaner, Named("pad face"), area, () => PaintCounter.RatioOf(cleaner.cleanCounters));
    }

    /// <summary>Carries each piece to the top of a stick, where it catches, and pushes it down as far as it goes.</summary>
    public static void Skewer(Hand hand, Phase3LVCleanOvenController phase)
    {
        var food = phase.itemFoodControllers;
        hand.WaitUntil(() => food.All(piece => !piece.IsBlock));
        foreach (var (i, piece) in food.Index())
        {
            // Deals the pieces out in turn: with three sticks, piece 4 goes to stick 1.
            var stick = piece.sticks[i % piece.sticks.Length];
            hand.Press(piece);
            hand.MoveTo(stick.pointStartSkewer);
            hand.WaitUntil(() => piece.IsSkewed);
            if (i == 0)
                hand.MarkHint();
            // The piece is still held from the press above, so this pushes it down the stick it
            // has caught on. The target may lie lower than it can go.
            hand.MoveTo(stick.Node.Position.XY + (0, -2.3f));
            // NaN makes the first comparison false, so at least two readings are taken. A piece
            // going from 1.2 to 1.1 is still moving; once two readings differ by less than 0.0005
            // it has come to rest against whatever stops it.
            var last = float.NaN;
            hand.WaitUntil(() =>
            {
                var (y, was) = (piece.Node.Position.Y, last);
                last = y;
                return Math.Abs(y - was) < 0.0005f;
            });
            hand.Release();
            hand.Wait(0.2f);
        }
    }

    /// <summary>Lays the charcoal in, strikes the match five times, drops it on the coals and lays each skewer on the grill.</summary>
    public static void Grill(Hand hand, Phase4LvCleanOvenController phase)
    {
        var charcoal = phase.characoalControl;
        hand.WaitUntil(() => !charcoal.IsBlocked);
        hand.Drag(charcoal, to: charcoal.placeHolder, hint: true);

        var match = phase.matchController;
        hand.WaitUntil(() => !match.IsBlocked);
        var strip = Named("BoxMatch");
        var head = match.bigMatchFire.Node;
        hand.Press(match);
        // Strokes the match head onto the strip and away again until the match reports that it is
        // lit; the loop itself sets no number of strokes.
        while (!match.bigMatchFire.IsFired)
        {
            hand.Carry(head, to: strip, exact: true);
            hand.Carry(head, to: strip.Position.XY + (-0.6f, 0.9f), exact: true);
        }
        // The match has been held since the press before the strokes, so it is carried lit to the
        // coals and dropped only there.
        hand.Carry(match, to: match.targetRange.Node);
        hand.Release();
        hand.Wait(0.3f);

        foreach (var (i, stick) in phase.skewerStickControllers.Index())
        {
            hand.WaitUntil(() => !stick.IsBlocked);
            // Stick i takes the i-th of its own placeholders, so each stick's array must be at
            // least as long as the number of sticks.
            hand.Drag(stick, to: stick.placeHolders[i]);
        }
    }

    public static void WaitAtRest(Hand hand, OvenTool tool) =>
        hand.WaitUntil(() => !tool.IsBlocked && Vec2.Distance(tool.Node.Position.XY, tool.initPos) < 0.01f);

    /// <summary>
    /// The caller passes a function for what is left, since some tools keep one counter and others
    /// several. It is read again during the scrub, and lower means cleaner.
    /// </summary>
    public static void Rub(Hand hand, OvenTool tool, Node tip, Rect area, Func<float> left, bool hint = false)
    {
        hand.Press(tool);
        if (hint)
            hand.MarkHint();
        // Down to the share that the tool counts as done when let go, and no further: a hand that gripped the tool off
        // its middle may not bring the tip into the last corner by the screen's edge.
        hand.Scrub(area, () => left() < tool.thresHoldFinish, tip: tip, spacing: 0.6f);
        hand.Release();
    }
}
