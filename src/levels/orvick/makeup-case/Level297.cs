namespace Orvick.Quorrel.MakeUp;

/// <summary>
/// A make-up suitcase opens and its things spill out: lipsticks and nail polishes come in halves to be joined, and every
/// finished thing goes onto its stand or into a little drawer. Won when every stand is full of finished things and every
/// drawer is shut on its own.
/// </summary>
public sealed class Level297 : PellinLevelBase<Level297>
{
    private const float Edge = 2, MaxTilt = 90;

    /// <summary>How long the things take to spill out to where they lie.</summary>
    public const float SpillSeconds = 0.5f;

    /// <summary>A little bare rug kept round each spilled thing, in the games where the draws leave room for it.</summary>
    private const float Gap = 0.3f;

    public required List<Item> items;
    public required List<BoxHolder> boxHolders;
    public List<BoxDrawer> boxDrawers = [];
    /// <summary>What the spill keeps off: the open suitcase and the drawers.</summary>
    public List<Rect> keepClear = [];
    public required float distanceCheck;
    public required Sound tapSfx;

    /// <summary>The layers of the things' colliders; every collider on them carries an <see cref="Item"/>.</summary>
    public required int layerMask;
    public int indexSorting;

    /// <summary>The suitcase has thrown its things out.</summary>
    public bool IsSpilled { get; private set; }
    public Item? itemDrag;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnInit();
    }

    public void OnInit()
    {
        Item.maxLayer = items.Count + 1;
        indexSorting = 1;
        foreach (var item in items)
        {
            item.IsPerfect = !item.isHave2Part;
            item.Node.Position = Vec3.Zero;
            item.Node.LocalScale = Vec3.Zero;
            item.SetOrder(indexSorting++);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsBlocked)
        {
            itemDrag?.ResetItem();
            itemDrag = null;
            return;
        }
        itemDrag = PolledPick.Step(itemDrag, layerMask);
    }

    /// <summary>
    /// The things are thrown out across the room, two units in from each side and between the two heights, each turned by
    /// up to a quarter either way; of the draws within that range, ones that keep them apart and clear of the case are kept.
    /// </summary>
    public void DropItem_MakeUp(float minY, float maxY)
    {
        IsSpilled = true;
        var w = Camera.Main.Size * Screen.Aspect;
        var range = Rect.FromCorners((Edge - w, minY), (w - Edge, maxY));
        var angles = items.Select(_ => Rng.Range(-MaxTilt, MaxTilt)).ToList();
        var sizes = items.Select(item => item.spriteRenderer.Sprite!.Size * item.spriteRenderer.Node.LocalScale.X).ToList();
        // The largest find their room first, while the floor is still open; each is judged as it lies turned.
        var order = Enumerable.Range(0, items.Count).OrderByDescending(i => sizes[i].X * sizes[i].Y).ToList();
        Vec2[] ordered = [.. order.Select(i => sizes[i])];
        float[] turned = [.. order.Select(i => angles[i])];
        var spots = Places.Apart(range, ordered, turned, Gap, keepClear);
        // Where that leaves two touching or one on the case, the floor is too full for the room round each: they are
        // drawn again, only apart.
        if (!Clear(spots, ordered, turned))
            spots = Places.Apart(range, ordered, turned, 0, keepClear);
        foreach (var (i, at) in order.Zip(spots))
        {
            var item = items[i];
            item.Node.ScaleTo(Vec3.One, SpillSeconds);
            item.Node.RotateTo(new Vec3(0, 0, angles[i]), SpillSeconds);
            item.Node.MoveTo(at.WithZ(0), Rng.Range(0.3f, SpillSeconds)).Ease(Ease.InQuad);
        }
    }

    /// <summary>Whether things of these sizes and turns, lying at these spots, each lie clear of the others and of the case.</summary>
    private bool Clear(Vec2[] spots, Vec2[] sizes, float[] angles)
    {
        for (var i = 0; i < spots.Length; i++)
        {
            if (keepClear.Any(spot => Places.OverlapArea(spots[i], sizes[i], angles[i], spot.Center, spot.Size, 0) > 0))
                return false;
            for (var j = i + 1; j < spots.Length; j++)
                if (Places.OverlapArea(spots[i], sizes[i], angles[i], spots[j], sizes[j], angles[j]) > 0)
                    return false;
        }
        return true;
    }

    public void CheckWin()
    {
        if (boxHolders.All(box => box.IsCorrect) && boxDrawers.All(drawer => drawer.IsCorrect))
            EndGame();
    }
}
