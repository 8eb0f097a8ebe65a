namespace Orvick.Christmas.XepKeoGS;

/// <summary>
/// Two stages of sorting by drop: sweets scattered over the table go into their boxes, each full box turns into a
/// finished treat, and the treats go into a gift box that slides in; its lid closes on the win.
/// </summary>
public sealed class LevelKGS : PellinLevelBase<LevelKGS>, IHoldsDragged<Item>
{
    private const float AnyTurn = 180, LidFadeSeconds = 0.3f;

    public float distanceCheck = 0.5f;
    public List<Item> items_1 = [];
    public List<BoxHolder> boxHolders_1 = [];
    public List<Item> items_2 = [];
    public List<BoxHolder> boxHolders_2 = [];
    public required Node capBoxGift;
    public Vec3 posCapBoxGift;
    public required Node boxGift;
    public Vec3 posBoxGift;
    public required Sound pickSfx, putSfx, dropSfx;
    public required Node minSpawn, maxSpawn;
    public List<Sprite> hints = [];
    public bool isS2;
    public float xCamSize;

    /// <summary>The order of the next item picked up.</summary>
    internal int maxLayer;

    public Item? ItemDragging { get; set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        onBlockPlayerInteractChanged.Add(OnBlockedInteractChanged);
        _hint = hints.ElementAtOrDefault(0);
        SetStep(0);
        xCamSize = Camera.Main.Size * Screen.Aspect;
        // Each sweet lies whole in a cell of its own, turned at random, so none starts heaped over another or past the
        // edge; the cells span the spawn heights, widened by half the room a sweet takes about its middle.
        var sizes = items_1.Select(item => item.spr!.Sprite!.Size * item.Node.LocalScale.X).ToList();
        var reach = sizes.Max(size => size.Length) / 4;
        var area = Rect.FromCorners((1 - xCamSize - reach, minSpawn.Y - reach), (xCamSize - 1 + reach, maxSpawn.Y + reach));
        foreach (var (k, (at, angle)) in Places.Landings(sizes, area, AnyTurn).Index())
        {
            items_1[k].OnInit(at.WithZ(0), 10 + k);
            items_1[k].Node.Angle = angle;
        }
        for (var i = 0; i < items_2.Count; i++)
            items_2[i].SetSortingOrder(10 + items_1.Count + i);
        maxLayer = 10 + items_1.Count + items_2.Count;
    }

    public void CheckWin()
    {
        if (!isS2)
        {
            // Every box is asked, so each one that is done turns into its treat even while others are open.
            var done = boxHolders_1.Count(box => box.Node.IsDestroyed || box.CheckCorrect());
            if (done < boxHolders_1.Count)
                return;
            _hint = hints.ElementAtOrDefault(1);
            SetStep(1);
            isS2 = true;
            boxGift.Active = true;
            boxGift.MoveTo(posBoxGift, 2).Ease(Ease.InQuad).OnComplete(() => AudioManager.PlaySFX(dropSfx));
        }
        else if (boxHolders_2.All(box => box.IsCorrect))
        {
            // The lid waits unseen below the top bar, and shows as it starts down, so it never falls across the buttons.
            capBoxGift.FadeIn(LidFadeSeconds);
            capBoxGift.MoveYTo(posCapBoxGift.Y, 2).Ease(Ease.InQuad).OnComplete(() =>
            {
                isEndingGame = true;
                WinGame();
            });
        }
    }

    private void OnBlockedInteractChanged()
    {
        if (ItemDragging is not { } item)
            return;
        item.Node.ScaleTo(1, 0.15f);
        item.EndHold();
        ItemDragging = null;
    }
}
