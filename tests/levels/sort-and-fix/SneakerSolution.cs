/*
 * Cleans the shoe layer by layer, with sponge, water, brush, water and glue, then hands over to
 * Finish, which WellingtonSolution calls too. The sponge and brush counters each serve two rubs,
 * first with the tool and then with water.
 */
using Fennick.LevelCleanShoe;

namespace Quorrel.Levels.SortAndFix;

public sealed class SneakerSolution : Solution<SneakerScene, LevelCleanShoe>
{
    protected override void Play(Hand hand, LevelCleanShoe level)
    {
        Rub(level.spongePaint, level.spongeCounter, hint: true);
        Rub(level.waterPaint, level.spongeCounter);
        Rub(level.brushPaint, level.brushCounter, hint: true);
        Rub(level.waterPaint, level.brushCounter);
        Rub(level.gluePaint, level.glueCounter);
        Finish(hand, level.glueInteract, The<Dryer>(), level.shoeSnapObject);

        void Rub(Painter tip, CounterEvent layer, bool hint = false)
        {
            var area = layer.Node.Get<SpriteRenderer>().Bounds.Rect;
            // The tip does the painting, but the hand must take the object above it.
            hand.Grab(tip.Node.FindAbove<CleanShoeObject>()!);
            // A hinted rub pauses once the ratio passes 0.45, marks the hint with the tool still
            // held, and then goes on until the step is done.
            if (hint)
            {
                hand.Scrub(area, () => layer.Ratio > 0.45f, tip, spacing: 0.7f);
                hand.MarkHint();
            }
            hand.Scrub(area, level.IsCurrentStepDone, tip, spacing: 0.7f);
            hand.Release();
        }
    }

    /// <summary>From the sole on, both shoe levels play alike.</summary>
    internal static void Finish(Hand hand, Component sole, ShoeDryer dryer, Fennick.SnapObject shoe)
    {
        hand.Wait(0.5f);
        hand.MarkHint();
        hand.Tap(sole);
        hand.Drag(dryer, to: dryer.snapPoint[0]);
        hand.Wait(0.2f);
        hand.MarkHint();
        hand.Snap(shoe);
    }
}
