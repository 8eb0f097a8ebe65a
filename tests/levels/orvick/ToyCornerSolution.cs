using Orvick.Plovar.Toy;

namespace Quorrel.Levels.Orvick;

/// <summary>Wipes the mat, bins the worn-out toys and shuts the bin, then puts each toy that has landed into its crate.</summary>
public sealed class ToyCornerSolution : Solution<ToyCornerScene, Level299>
{
    protected override void Play(Hand hand, Level299 level)
    {
        var mat = Named("mat").Position.XY;
        hand.Press(level.duster);
        hand.MarkHint();
        hand.Scrub(new Rect(mat.X - 2.3f, mat.Y - 1.1f, 4.6f, 2.2f), () => PaintCounter.RatioOf(level.cleanCounters) < 0.015f,
            tip: Named("feathers"), spacing: 0.6f);
        hand.Release();

        var oldToys = level.oldItems.ToList();
        foreach (var old in oldToys)
        {
            hand.Drag(old, to: level.bin, hint: old == oldToys[0]);
            hand.WaitUntil(() => old.Node.IsDestroyed);
        }
        hand.Drag(level.binCap, to: level.binCap.target);
        hand.WaitUntil(() => level.levelStep == LevelStep.SortItem);

        while (level.items.Any(item => item.CurrentHolder != item.targetHolder))
        {
            // A toy still falling can come down over one that has landed, so look again for the top one that shows.
            Item? item;
            while ((item = level.items.Where(each => Landed(each) && hand.CanPress(each)).MaxBy(each => each.Order)) is null)
                hand.WaitUntil(() => level.items.Any(each => Landed(each) && hand.CanPress(each)));
            hand.Drag(item, to: item.targetHolder!.Node, hint: level.items.All(each => each.CurrentHolder is null));
            hand.WaitUntil(() => item.CurrentHolder == item.targetHolder || !item.Node.IsTweening, 2);
        }
        hand.WaitUntil(() => level.IsInEndGameState, 4);
    }

    private static bool Landed(Item item) => item.CurrentHolder != item.targetHolder && item.Node.Y < 0 && !item.Node.IsTweening;
}
