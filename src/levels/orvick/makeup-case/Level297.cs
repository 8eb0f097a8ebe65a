namespace Orvick.Quorrel.MakeUp;

/// <summary>
/// A make-up suitcase opens and its things spill out: lipsticks and nail polishes come in halves to be joined, and every
/// finished thing goes onto its stand or into a little drawer. Won when every stand is full of finished things and every
/// drawer is shut on its own.
/// </summary>
public sealed class Level297 : PellinLevelBase<Level297>
{
    private const float Edge = 0.4f, MaxTilt = 45;

    public required List<Item> items;
    public required List<BoxHolder> boxHolders;
    public List<BoxDrawer> boxDrawers = [];
    /// <summary>Patches of floor beside the open suitcase, one thing to each, so that the rest have room below it.</summary>
    public List<Rect> besideCase = [];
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

    /// <summary>The things are thrown out across the room, landing between the two heights.</summary>
    public void DropItem_MakeUp(float minY, float maxY)
    {
        IsSpilled = true;
        var w = Camera.Main.Size * Screen.Aspect;
        // One landing in each cell of a grid over the floor and of the patches beside the case, each thing whole in its
        // own, so that the spill never lands in a heap.
        var sizes = items.Select(item => item.spriteRenderer.Sprite!.Size * item.spriteRenderer.Node.LocalScale.X).ToList();
        var floor = Rect.FromCorners((Edge - w, minY), (w - Edge, maxY));
        var count = Math.Max(1, items.Count - besideCase.Count);
        var columns = Math.Max(1, (int)MathF.Round(MathF.Sqrt(count * floor.Width / floor.Height)));
        var rows = (count + columns - 1) / columns;
        var cell = new Vec2(floor.Width / columns, floor.Height / rows);
        var cells = Enumerable.Range(0, columns * rows)
            .Select(k => new Rect(floor.X + cell.X * (k % columns), floor.Y + cell.Y * (k / columns), cell.X, cell.Y))
            .Concat(besideCase).ToList();
        var landings = Places.Landings(sizes, cells, MaxTilt);
        foreach (var (item, (at, angle)) in items.Zip(landings))
        {
            item.Node.ScaleTo(Vec3.One, 0.5f);
            item.Node.RotateTo(new Vec3(0, 0, angle), 0.5f);
            item.Node.MoveTo(at.WithZ(0), Rng.Range(0.3f, 0.5f)).Ease(Ease.InQuad);
        }
    }

    public void CheckWin()
    {
        if (boxHolders.All(box => box.IsCorrect) && boxDrawers.All(drawer => drawer.IsCorrect))
            EndGame();
    }
}
