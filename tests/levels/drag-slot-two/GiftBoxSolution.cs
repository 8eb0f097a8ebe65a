namespace Quorrel.Levels.DragSlotTwo;

using Step = QuorrelLevelPackGiftBoxChristmas.LevelStep;

/// <summary>
/// Measures the box and the gifts, works out a layout in which they all fit side by side, and puts each in its place;
/// then sprays the foam, folds the tissue and the paper in their order, and adds seal, lid, string, bow and postcard.
/// </summary>
public sealed class GiftBoxSolution : Solution<GiftBoxScene, QuorrelLevelPackGiftBoxChristmas>
{
    protected override void Play(Hand hand, QuorrelLevelPackGiftBoxChristmas level)
    {
        hand.WaitUntil(() => level.CurrentLevelStep == Step.PlaceItem && level._dragController.CanDrag);
        hand.MarkHint();
        Pack(hand, level);
        hand.WaitUntil(() => level.CurrentLevelStep == Step.PutFoam && level._stickerDraggable.CanBeDragged, 10);
        // The spray, the seal and the lid spring up where they wait; the hint shows them at rest.
        hand.Wait(0.5f);
        hand.MarkHint();
        hand.Wipe(level._foamLayer);
        Fold(hand, level, level._insideWrapConfig, Step.WrapInside);
        hand.Place(level._stickerDraggable, level._stickerSlot);
        hand.WaitUntil(() => level._lidSlot.Collider2D.Enabled);
        hand.Place(level._lidDraggable, level._lidSlot);
        hand.WaitUntil(() => level.CurrentLevelStep == Step.WrapOutside && level._bowDraggable.CanBeDragged, 10);
        hand.MarkHint();
        Fold(hand, level, level._outsideWrapConfig, Step.WrapOutside);
        hand.Place(level._stringDraggable, level._stringSlot);
        hand.WaitUntil(() => level._bowSlot.Collider2D.Enabled);
        hand.Place(level._bowDraggable, level._bowSlot);
        hand.WaitUntil(() => level._postCardSlot.Collider2D.Enabled);
        hand.Place(level._postCardDraggable, level._postCardSlot);
    }

    /// <summary>Puts every gift in its place of the worked-out layout.</summary>
    public static void Pack(Hand hand, QuorrelLevelPackGiftBoxChristmas level)
    {
        foreach (var (gift, at) in Layout(level))
        {
            hand.Grab(gift);
            hand.Carry(gift, at, exact: true);
            hand.Release();
            hand.Wait(0.2f);
        }
    }

    /// <summary>
    /// Cuts the inside of the box into squares as wide as the narrowest gift, and fills them from the corner, trying each
    /// gift in turn and going back when one no longer fits.
    /// </summary>
    public static List<(Draggable Gift, Vec2 At)> Layout(QuorrelLevelPackGiftBoxChristmas level)
    {
        var inside = level._christmasItemSlot.Node.Get<BoxShape>();
        var (centre, size) = (inside.Bounds.Center.XY, inside.Bounds.Size.XY);
        var gifts = level._christmasItems.Select(item => (item.Draggable, Size: item.Draggable.GetSpriteRenderer().Bounds.Size.XY)).ToList();
        var unit = gifts.Min(gift => MathF.Min(gift.Size.X, gift.Size.Y));
        var (wide, high) = ((int)MathF.Round(size.X / unit), (int)MathF.Round(size.Y / unit));
        var cells = gifts.Select(gift => ((int)MathF.Round(gift.Size.X / unit), (int)MathF.Round(gift.Size.Y / unit))).ToList();
        var taken = new bool[wide, high];
        var placed = new (int X, int Y)?[gifts.Count];
        if (!Fill(0))
            throw new InvalidOperationException("The gifts do not fit the box.");
        var corner = centre - size / 2;
        return [.. gifts.Select((gift, i) => (gift.Draggable, corner + (new Vec2(placed[i]!.Value.X, placed[i]!.Value.Y) + new Vec2(cells[i].Item1, cells[i].Item2) / 2) * unit))];

        bool Fill(int done)
        {
            if (done == gifts.Count)
                return true;
            var index = Enumerable.Range(0, wide * high).FirstOrDefault(i => !taken[i % wide, i / wide], -1);
            if (index < 0)
                return false;
            var free = (X: index % wide, Y: index / wide);
            for (var i = 0; i < gifts.Count; i++)
            {
                if (placed[i] is not null || !Fits(free, cells[i]))
                    continue;
                Mark(free, cells[i], true);
                placed[i] = free;
                if (Fill(done + 1))
                    return true;
                Mark(free, cells[i], false);
                placed[i] = null;
            }
            // With room to spare a square may stay empty.
            if (gifts.Where((_, i) => placed[i] is null).Sum(gift => gift.Size.X * gift.Size.Y) > (wide * high - CountTaken() - 1) * unit * unit + 1e-3f)
                return false;
            taken[free.X, free.Y] = true;
            var result = Fill(done);
            taken[free.X, free.Y] = false;
            return result;
        }

        bool Fits((int X, int Y) at, (int W, int H) cell)
        {
            if (at.X + cell.W > wide || at.Y + cell.H > high)
                return false;
            for (var x = at.X; x < at.X + cell.W; x++)
            {
                for (var y = at.Y; y < at.Y + cell.H; y++)
                {
                    if (taken[x, y])
                        return false;
                }
            }
            return true;
        }

        void Mark((int X, int Y) at, (int W, int H) cell, bool value)
        {
            for (var x = at.X; x < at.X + cell.W; x++)
            {
                for (var y = at.Y; y < at.Y + cell.H; y++)
                    taken[x, y] = value;
            }
        }

        int CountTaken() => taken.Cast<bool>().Count(cell => cell);
    }

    /// <summary>Folds the flaps whose turn it is, one after another, until the set is done.</summary>
    private static void Fold(Hand hand, QuorrelLevelPackGiftBoxChristmas level, QuorrelLevelPackGiftBoxChristmas.WrapConfig config, Step step)
    {
        hand.WaitUntil(() => level.CurrentLevelStep == step && config.WrapPaperList.Any(paper => paper.SpriteButton.Node.Active), 10);
        while (level.CurrentLevelStep == step)
        {
            var next = config.WrapPaperList.FirstOrDefault(paper => paper.SpriteButton is { Clickable: true } button && button.Node.Active && !paper.IsWrapped);
            if (next is null)
            {
                hand.WaitFrames();
                continue;
            }
            hand.Push(next.SpriteButton);
            hand.WaitUntil(() => !next.SpriteButton.Node.Active || level.CurrentLevelStep != step, 5);
        }
    }
}
