namespace Orvick.Plovar.Remake295;

/// <summary>
/// The laundry comes out of a bag one tap at a time: shirts go onto the rail by their hangers, and socks, gloves and
/// towels into the drawers for their kind, which open and shut with a tap. Won when the rail is full and every drawer
/// has all of its things.
/// </summary>
public sealed class Level295 : PellinLevelBase<Level295>, IHangLevel
{
    private const float SpawnHalfWidth = 3, SpawnSeconds = 0.25f, TiltInBag = 30;

    public float distanceCheck = 0.5f;

    /// <summary>Thing k − 1 is the bag's number k.</summary>
    public required List<Item> items;
    public required List<BoxHolder> boxHolders;
    public List<BoxDrawer> boxDrawers = [];
    public required Bag bag;
    public required Sound pickSfx, putSfx, tapSfx;

    /// <summary>The things land between these heights.</summary>
    public required Node minSpawn, maxSpawn;

    /// <summary>The numbers still in the bag.</summary>
    public List<int> nums = [];

    public Item? ItemDragging { get; set; }
    public Holder? PreHolder { get; set; }

    float IHoldLevel<Item, Holder>.DistanceCheck => distanceCheck;
    Sound IHoldLevel<Item, Holder>.PickSfx => pickSfx;
    Sound IHoldLevel<Item, Holder>.PutSfx => putSfx;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        onBlockPlayerInteractChanged.Add(OnBlockedInteractChanged);
        foreach (var drawer in boxDrawers)
            drawer.numDrawerItem += items.Count(item => item.IsOnDrawer && item.drawerType == drawer.drawerType);
        for (var k = 1; k <= items.Count; k++)
        {
            var item = items[k - 1];
            nums.Add(k);
            item.Node.Active = false;
            item.Node.SetParent(bag.Node);
            item.Node.LocalPosition = Vec3.Zero;
            item.Node.LocalEuler = new Vec3(0, 0, Rng.Range(-TiltInBag, TiltInBag));
            item.ToggleLockObj(false);
            item.SortingOrder = k;
        }
        bag.OnInit(items.Count + 1);
        Item.MAX_LAYER = items.Count + 2;
    }

    private void OnBlockedInteractChanged() => ((IHangLevel)this).DropHeld();

    /// <summary>One thing, drawn at random from those still in the bag, jumps out onto the floor.</summary>
    public void SpawnItem()
    {
        if (nums.Count == 0)
            return;
        var index = Rng.Range(0, nums.Count);
        var item = items[nums[index] - 1];
        nums.RemoveAt(index);
        item.Node.Active = true;
        item.Node.SetParent(null);
        item.Node.Euler = Vec3.Zero;
        var to = new Vec3(Rng.Range(-SpawnHalfWidth, SpawnHalfWidth), Rng.Range(minSpawn.Y, maxSpawn.Y), 0);
        item.Node.ScaleTo(Vec3.One, SpawnSeconds).Ease(Ease.OutQuad);
        item.Node.MoveTo(to, SpawnSeconds).Ease(Ease.OutQuad);
        if (nums.Count == 0)
            bag.DestroyCol();
    }

    public void CheckWin()
    {
        if (boxHolders.All(box => box.IsCorrect) && boxDrawers.All(drawer => drawer.IsCorrect))
            WinGame();
    }
}
