/*
 * Drives the hand care level to its end through the simulated hand, one tool at a time. Play waits
 * for the level to report the next step before most gestures, because a tool used out of its turn
 * is not accepted. Clip serves both passes that take pieces off, first with entry 0 of
 * nailClippers and later with entry 1. The two rubbing passes end on the level's own progress
 * value, not on a fixed number of strokes.
 */
using Orvick.Plovar.HandClean;
using Hand = Quorrel.Playtest.Hand;

namespace Quorrel.Levels.Generic;

/// <summary>
/// Clips each nail, soaks the hand, pours in a drop of disinfectant, squeezes both creams into the dish, pulls the
/// hangnails, rubs the mixed cream in, soaks the hand again and paints the nails.
/// </summary>
public sealed class HandCareSolution : Solution<HandCareScene, Level389>
{
    protected override void Play(Hand hand, Level389 level)
    {
        var clipper = level.nailClippers[0];
        Clip(hand, clipper, hint: true);
        hand.Drag(level.basin, to: level.basin.movePos.XY, hint: true);
        hand.WaitUntil(() => level.IsStep(LevelStep.Disinfectant), seconds: 2);

        var bottle = level.disinfectant;
        var (min, max) = (bottle.minPosDrop.XY, bottle.maxPosDrop.XY);
        // Aims halfway between the two drop limits: limits at x 1 and x 3 would give x 2.
        hand.Drag(bottle, to: (min + max) / 2);
        hand.WaitUntil(() => level.IsStep(LevelStep.Tweezer), seconds: 12, what: "the disinfectant has done its work");

        foreach (var cream in level.creams)
        {
            hand.Press(cream);
            hand.Carry(cream.posCheck, to: level.dish);
            hand.Release();
            hand.Wait(0.4f);
        }
        Clip(hand, level.nailClippers[1], hint: false);

        var spatula = level.mixCream;
        hand.WaitUntil(() => spatula.Node.IsActiveInScene && level.IsStep(LevelStep.MixCream), seconds: 3, what: "the mixed cream is ready");
        hand.Press(spatula);
        hand.Scrub(Covering(level.hand.paintMixCream), () => level.currentProgress > level.thresholdMixCream, tip: spatula.hitThrough, spacing: 0.3f);
        hand.MarkHint();
        hand.Release();
        hand.WaitUntil(() => level.IsStep(LevelStep.Basin), seconds: 2);

        hand.Drag(level.basin, to: level.basin.movePos.XY);
        hand.WaitUntil(() => level.IsStep(LevelStep.Nail), seconds: 25, what: "the second soak is over");

        var polish = level.nailPolish;
        hand.Press(polish);
        // Progress has to fall below its threshold here, while the cream pass waits for it to rise
        // above one, so the two conditions are not interchangeable.
        hand.Scrub(Covering(level.hand.nailBare), () => level.currentProgress < level.thresholdNail, tip: polish.hitThrough, spacing: 0.1f);
        hand.MarkHint();
        hand.Release();
    }

    /// <summary>Holds the tool's tip on each piece it takes off, until the piece comes away.</summary>
    private static void Clip(Hand hand, NailClipper tool, bool hint)
    {
        hand.Press(tool);
        // Loops over a copy, so a piece that leaves tool.nails as it comes away cannot upset the
        // enumeration.
        foreach (var piece in tool.nails.ToList())
        {
            hand.Carry(tool.posCheck, to: piece.Node.XY, exact: true);
            if (hint)
                hand.MarkHint();
            // Only the first piece gets a hint mark.
            hint = false;
            hand.WaitUntil(() => !piece.IsAlive() || piece.Node.Parent is null, seconds: 3, what: "the piece comes away");
        }
        hand.Release();
        hand.Wait(0.6f);
    }

    private static Rect Covering(SpriteRenderer picture) => picture.Bounds.Rect;
}
