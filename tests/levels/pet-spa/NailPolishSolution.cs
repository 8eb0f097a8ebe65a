/*
 * Plays the nail polish level hand by hand: it first clips each finger's nail, then takes the
 * brush and polishes the same fingers in the same order. Hints are marked on the third finger of
 * the first hand, so that hand needs at least three.
 */
using Vantosh.Levels.NailPolish;

namespace Quorrel.Levels.PetSpa;

public sealed class NailPolishSolution : Solution<NailPolishScene, LevelNailPolish>
{
    protected override void Play(Hand hand, LevelNailPolish level)
    {
        var clipper = level.nailClipper;
        var brush = The<PolishBrush>();
        var bristles = Named("bristles");
        foreach (var (index, current) in level.handWithNails.Index())
        {
            // CurrentHand alone is not enough: the hand must also have come within 0.01 of its
            // resting place, or the aims below would chase a moving target.
            hand.WaitUntil(() => level.CurrentHand == current && Vec2.Distance(current.Node.Position.XY, Named("finger centre").Position.XY) < 0.01f);
            hand.Wait(0.2f);
            var fingers = current.nailFingers.ToList();
            foreach (var finger in fingers)
            {
                hand.Repeat(() =>
                {
                    hand.Press(clipper);
                    hand.Carry(clipper.clipperTip, finger.Node, exact: true);
                    hand.Wait(0.3f);
                    if (index == 0 && finger == fingers[2])
                        hand.MarkHint();
                    hand.Release();
                    hand.Wait(0.2f);
                }, until: () => finger.IsCliped);
            }

            hand.Press(brush);
            // The brush is lifted only if it is still in its bottle, as it may be out already on a
            // later hand.
            if (!brush.IsOutOfBottle)
                hand.MoveBy((0, 1.6f));
            foreach (var finger in fingers)
            {
                var nail = finger.shiningRenderer.Bounds.Center.XY;
                hand.Carry(bristles, nail);
                if (index == 0 && finger == fingers[2])
                    hand.MarkHint();
                hand.Scrub(Rect.Around(nail, (0.32f, 0.32f)), () => finger.Unpolished <= finger.progressCountAsFinished, tip: bristles, spacing: 0.12f);
            }
            hand.Release();
        }
        hand.WaitUntil(() => level.IsInEndGameState, 20);
    }
}
