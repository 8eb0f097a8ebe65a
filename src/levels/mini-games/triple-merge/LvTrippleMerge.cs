namespace Alvenor;

/// <summary>
/// A grid of cards dealt from stocks. A tapped card flies to a bar of seven, beside its own kind; three alike vanish. The
/// board cleared wins; a full bar sweeps the cards away and starts again.
/// </summary>
public sealed class LvTrippleMerge : LevelBase
{
    private const int BarSize = 7;
    private const float CardSize = 1, MoveTime = 0.5f, MergeTime = 0.5f, SweepGap = 0.1f, SweepTime = 0.6f, SweepX = -15, RestartWait = 0.5f;

    public (int X, int Y) mapSize = (4, 4);
    public Vec2 spacing = (0.1f, 0.1f);
    public float offSetY = 0.5f;
    public required CardItemConfig[] cardItemConfigs;
    public required SlotCard[] slotCards;
    public required Vec3 cardInListScale;
    public required Sound clickSfx, mergeSfx, wrongSfx;

    public List<CardItemPim> listCardItems { get; } = [];
    private readonly MatchBar<CardItemPim> cardInSlots = new(BarSize, (a, b) => a.type == b.type);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        GenerateCardGrid();
    }

    public void GenerateCardGrid()
    {
        var width = spacing.X * (mapSize.X - 1) + mapSize.X * CardSize;
        var height = spacing.Y * (mapSize.Y - 1) + mapSize.Y * CardSize;
        for (var i = 0; i < mapSize.Y; i++)
        {
            for (var j = 0; j < mapSize.X; j++)
            {
                // Stocks that add up to less than the grid leave the last cells bare.
                if (GetRandomCardItem() is not { } template)
                    return;
                var at = new Vec3((spacing.X + 1) * j - width / 2 + 0.5f, offSetY + (spacing.Y + 1) * i - height / 2 + 0.5f, 0);
                var card = template.Copy(Node, at, Rotation.None);
                card.Node.Active = true;
                card.OnCardItemClicked.Add(OnCardItemClicked);
                card.Node.LocalScale = Vec3.One;
                listCardItems.Add(card);
            }
        }
    }

    /// <summary>A template from a stock that still has cards, each such stock as likely as the next.</summary>
    public CardItemPim? GetRandomCardItem()
    {
        var left = cardItemConfigs.Where(config => config.number > 0).ToList();
        if (left.Count == 0)
            return null;
        var stock = Rng.Pick(left);
        stock.number--;
        return stock.template;
    }

    public void OnCardItemClicked(CardItemPim card)
    {
        AudioManager.PlaySFX(clickSfx);
        Haptics.Play(HapticPattern.MediumImpact);
        listCardItems.Remove(card);
        AddCardToSlot(card);
        MoveAim();
        Merge(card);
        CheckWinLevel();
        CheckRestartLv();
    }

    private void AddCardToSlot(CardItemPim card)
    {
        if (cardInSlots.IsFull)
            return;
        card.Node.LocalScale = cardInListScale;
        cardInSlots.Insert(card);
    }

    private void MoveAim()
    {
        foreach (var (slot, card) in cardInSlots.Placed)
            card.Node.MoveTo(slotCards[slot].Node.Position, MoveTime).OnComplete(() => card.bg.Node.Active = false);
    }

    private void Merge(CardItemPim tapped)
    {
        var alike = cardInSlots.TakeAlike(tapped);
        if (alike.Count == 0)
            return;
        AudioManager.PlaySFX(mergeSfx);
        foreach (var card in alike)
        {
            // Gone from the bar, it is nothing to touch while it shrinks away.
            card.Node.Get<Collider2D>().Enabled = false;
            card.Node.ScaleTo(0, MergeTime).OnComplete(() => card.Node.Active = false);
        }
        MoveAim();
    }

    private void CheckWinLevel()
    {
        if (listCardItems.Count == 0)
            EndGame();
    }

    private void CheckRestartLv()
    {
        // A last card that fills the bar has already won: starting again would cut the win short.
        if (!cardInSlots.IsFull || IsInEndGameState)
            return;
        AudioManager.PlaySFX(wrongSfx);
        foreach (var card in listCardItems)
            card.isBlocked = true;
        StartRoutine(SweepAway());
    }

    private IEnumerator SweepAway()
    {
        foreach (var card in listCardItems)
        {
            yield return Wait.Seconds(SweepGap);
            card.Node.MoveXTo(SweepX, SweepTime);
        }
        yield return Wait.Seconds(RestartWait);
        Scenes.Load(Scenes.Active.Name);
    }

    public override void EndGame()
    {
        foreach (var card in listCardItems)
            card.isBlocked = true;
        base.EndGame();
    }
}
