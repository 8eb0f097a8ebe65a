namespace Orvick.Plovar.BowlsAndChopsticks;

/// <summary>
/// Two stages of putting tableware in its places. The pieces lie scattered; some carry a place of their own, and some
/// places open only once others are filled. When every place of the first stage is taken the view slides on to the
/// second, and when those are taken too the level is won.
/// </summary>
public sealed class Level408 : PellinLevelBase<Level408>, IHoldsDragged<Item>
{
    /// <summary>How far apart the scattered pieces are kept.</summary>
    private const float Gap = 0.1f;

    /// <summary>How many times a stage's cloth is strewn at most before the best of them is kept.</summary>
    private const int ScattersTried = 40;

    public float distanceCheck = 0.5f;
    public required Node s1, s2;
    public List<Item> items_1 = [];
    public List<Item> items_2 = [];
    public List<BoxHolder> boxHolders_1 = [];
    public List<BoxHolder> boxHolders_2 = [];
    public required Node minSpawn_1, maxSpawn_1, minSpawn_2, maxSpawn_2;
    public required Sound putSfx, pickSfx;
    public List<Sprite> hints = [];
    public bool isS2;

    /// <summary>The order of the next item picked up.</summary>
    internal int maxLayer;

    /// <summary>The widest gap between the first two pictures of any item.</summary>
    internal int maxOffsetLayer;

    private bool isChangingStage, isWinning;

    public Item? ItemDragging { get; set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        onBlockPlayerInteractChanged.Add(OnBlockedInteractChanged);
        _hint = hints.ElementAtOrDefault(0);
        SetStep(0);
        maxLayer = items_1.Count + items_2.Count + 1;
        Shuffle(items_1);
        Shuffle(items_2);
        Scatter(items_1, minSpawn_1, maxSpawn_1, s1, 1);
        Scatter(items_2, minSpawn_2, maxSpawn_2, s2, items_1.Count + 1);
    }

    private static void Shuffle(List<Item> items)
    {
        for (var k = 0; k < items.Count - 1; k++)
        {
            var j = Rng.Range(k, items.Count);
            (items[k], items[j]) = (items[j], items[k]);
        }
    }

    /// <summary>
    /// Each item at a random place of its stage's rectangle, given in the stage's own space, turned at random as it
    /// inits itself, and lying wholly within the rectangle as it lies turned, so that nothing crosses the cloth's border;
    /// a draw that would lie over an item placed before it is drawn again. The biggest are placed first, while the cloth
    /// is still open, so that the small ones fit in between.
    /// </summary>
    private static void Scatter(List<Item> items, Node min, Node max, Node stage, int firstOrder)
    {
        var area = Rect.FromCorners((min.LocalX, min.LocalY), (max.LocalX, max.LocalY));
        var (bestSpots, bestTurns, least) = ((Vec2[])[], (float[])[], float.MaxValue);
        var biggestFirst = items.OrderByDescending(item => Size(item).X * Size(item).Y).ToList();
        // Long chopsticks lying aslant can leave no clear spot for the last piece: the whole cloth is strewn again, turns
        // and all, and the draw where the pieces touch least is kept.
        for (var draw = 0; draw < ScattersTried && least > 0; draw++)
        {
            foreach (var (k, item) in items.Index())
                item.OnInit(Vec3.Zero, firstOrder + k, stage);
            var turns = biggestFirst.Select(Lying).ToArray();
            var ranges = biggestFirst.Select(item => Within(area, Size(item), Lying(item))).ToArray();
            var spots = Places.Apart(ranges, [.. biggestFirst.Select(Size)], turns, Gap);
            var touching = 0f;
            for (var i = 0; i < spots.Length; i++)
            {
                for (var j = i + 1; j < spots.Length; j++)
                    touching += Places.OverlapArea(spots[i], Size(biggestFirst[i]), turns[i], spots[j], Size(biggestFirst[j]), turns[j]);
            }
            if (touching < least)
                (bestSpots, bestTurns, least) = (spots, [.. biggestFirst.Select(item => item.Node.Angle)], touching);
        }
        foreach (var (k, item) in biggestFirst.Index())
            (item.Node.LocalPosition, item.Node.Angle) = (bestSpots[k].WithZ(0), bestTurns[k]);

        // Where the middle of a thing of this size, turned so, may lie with all of it inside the area.
        static Rect Within(Rect area, Vec2 size, float angle)
        {
            var half = Places.Extent(size, angle) / 2;
            var (low, high) = (area.Min + half, area.Max - half);
            return Rect.FromCorners(Vec2.Min(low, area.Center), Vec2.Max(high, area.Center));
        }
        static Vec2 Size(Item item) => item.sprs.Select(spr => spr.Sprite!.Size * spr.Node.Scale.X).MaxBy(size => size.Length);
        // A bowl, dish or plate is round seen from above and covers the same at any turn; its upright box is judged.
        static float Lying(Item item) => Size(item) is var size && MathF.Abs(size.X - size.Y) < 0.05f ? 0 : item.Node.Angle;
    }

    public void CheckWin()
    {
        if (!isS2)
        {
            if (isChangingStage || !boxHolders_1.All(box => box.IsFull))
                return;
            isChangingStage = true;
            // Real time, but owned by the level, so that nothing moves on once it has closed.
            this.WaitToDoUnscaled(() =>
            {
                _hint = hints.ElementAtOrDefault(1);
                SetStep(1);
                isS2 = true;
                // Done and out of sight, it is put away whole.
                s1.MoveXTo(-20, 1).OnComplete(() => s1.Active = false);
                s2.MoveXTo(0, 1);
            }, 0.5f);
        }
        else if (!isWinning && boxHolders_2.All(box => box.IsFull))
        {
            isWinning = true;
            this.WaitToDoUnscaled(WinGame, 1);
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
