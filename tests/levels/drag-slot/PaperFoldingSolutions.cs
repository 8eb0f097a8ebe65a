namespace Quorrel.Levels.DragSlot;

/// <summary>The scene builds the single card and the three stages, each with rules of its own.</summary>
public sealed class PaperFoldingSolution : Solution<PaperFoldingScene, BrantleLevelBase>
{
    protected override void Play(Hand hand, BrantleLevelBase level)
    {
        switch (level)
        {
            case Level142 card:
                PaperFolding.Fold(hand, card._foldController, card._foldHolderTransform, hint: true);
                break;
            case QuorrelLevel394 stages:
                foreach (var stage in stages._foldPaperDataList)
                {
                    hand.WaitUntil(() => stages._foldController.Enabled && stage.FoldPaperTF.XY == Vec2.Zero);
                    PaperFolding.Fold(hand, stages._foldController, stage.HolderTF, hint: true);
                }
                break;
        }
    }
}

public static class PaperFolding
{
    /// <summary>The flaps of a sheet in an order that each allows: those wanted first are folded first.</summary>
    public static List<FoldPaper> RightOrder(Node holder) =>
        [.. holder.AllBelow<FoldPaper>().OrderBy(flap => flap._rotationOrderIndexes.Min())];

    /// <summary>Taps each flap once it may be folded, in the right order.</summary>
    public static void Fold(Hand hand, FoldController controller, Node holder, bool hint)
    {
        foreach (var flap in RightOrder(holder))
        {
            hand.WaitUntil(() => flap.Foldable && controller.FoldPaperList.Count == controller.CurrentOrderIndex && !Busy(holder));
            // A tap while the sheet is still settling is not taken: tap again, as a player would.
            hand.Repeat(() => hand.Tap(flap.Node.Children[0]), until: () => flap.Rotated, seconds: 5);
            if (hint)
                hand.MarkHint();
            hint = false;
            hand.WaitUntil(() => flap.Rotated && controller.FoldPaperList.Contains(flap));
        }
    }

    private static bool Busy(Node holder) => holder.AllBelow<FoldPaper>().Any(flap => flap.Rotated && flap.OrderIndex < 0);
}
