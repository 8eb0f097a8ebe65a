namespace Orvick.Campain.Wardrobe;

/// <summary>
/// The wardrobe's five rooms, one class: each scene's set-up and its answer to a failed drop are chosen by its level
/// number. Things go into their boxes and drawers; the level is won when every box and drawer is right.
/// </summary>
public sealed class Level295 : LevelBase
{
    private const int SpawnWaitMs = 250, DropSettleMs = 1500;
    private const float BagGoneSeconds = 0.3f, DropSpinDegrees = 90, Apart = 0;

    public required int levelId;
    public required List<Item> items;
    public Bag? bag;
    public required Node minPos, maxPos;
    /// <summary>Spots that the things strewn by <see cref="RandomPos"/> or tipped out by <see cref="DropItem297"/> keep off.</summary>
    public List<Rect> keepClear = [];
    /// <summary>The thing that the hand shows first, and where the hand stands then, from that thing's middle.</summary>
    public Item? shown;
    public Rect shownHand;
    public List<BoxController> boxControllers = [];
    public List<BoxDrawer> boxDrawers = [];
    public required Sound putSfx, tapSfx;
    public List<int> nums = [];
    public int indexSorting;
    public Item? itemDrag;
    public Node? xe;
    public SoundSource? xeSfx;

    public static Level295 Ins => World.Get<InstanceSlot<Level295>>().Value!;

    public bool IsBlocked { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A second live level of the class is a duplicate; a closed scene's or a retry's has let go of the slot.
        if (!World.Get<InstanceSlot<Level295>>().TryTake(this))
        {
            Node.Destroy();
            return;
        }
        Tween.DefaultEase = Ease.Linear;
    }

    protected override void OnDestroyed()
    {
        World.Get<InstanceSlot<Level295>>().Release(this);
        base.OnDestroyed();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        onBlockPlayerInteractChanged.Add(OnBlockedInteractChanged);
        CallMethodById(this, "Init", levelId);
    }

    private void OnBlockedInteractChanged()
    {
        itemDrag?.Node.ScaleTo(Vec3.One, 0.15f);
        itemDrag = null;
    }

    /// <summary>Calls the public parameterless method named <paramref name="methodName"/> and the number, if there is one.</summary>
    public static void CallMethodById(object obj, string methodName, int id) =>
        obj.GetType().GetMethod($"{methodName}{id}", Type.EmptyTypes)?.Invoke(obj, null);

    public void DropFailed(Item item) => CallMethodById(item, "OnDropFail", levelId);

    public void OnInit()
    {
        Item.maxLayer = items.Count + 1;
        indexSorting = 1;
    }

    public void Init295()
    {
        OnInit();
        for (var k = 1; k <= items.Count; k++)
        {
            nums.Add(k);
            items[k - 1].Node.Active = false;
        }
        bag!.spriteRenderer.SortingOrder = items.Count + 1;
        foreach (var item in items)
        {
            item.Node.LocalScale = Vec3.All(0.8f);
            item.Node.Position = bag.Node.Position;
        }
        foreach (var drawer in boxDrawers)
            drawer.SwitchDrawer(false);
    }

    public void Init296()
    {
        OnInit();
        RandomPos();
    }

    public void Init297()
    {
        OnInit();
        foreach (var item in items)
        {
            item.Node.Position = Vec3.Zero;
            item.Node.LocalScale = Vec3.Zero;
            item.SetOrder(indexSorting++);
        }
    }

    public void Init298()
    {
        IsBlocked = true;
        OnInit();
        foreach (var item in items)
            item.SetOrder(indexSorting++);
        xeSfx?.Play();
        xe!.RollTo(0).OnComplete(() =>
        {
            AudioManager.StopSFX();
            xeSfx?.Stop();
            IsBlocked = false;
        });
    }

    public void Init299()
    {
        OnInit();
        RandomPos();
    }

    /// <summary>
    /// Each thing lands anywhere between the two corners, drawn again while it would lie over one placed before it or over
    /// a spot the room keeps clear, so that none starts heaped or on a place. The thing the hand shows first is drawn
    /// first, again while the hand would stand off the screen, and the rest keep clear of the hand too.
    /// </summary>
    public void RandomPos()
    {
        var range = Rect.FromCorners(minPos.Position.XY, maxPos.Position.XY);
        var view = Camera.Main.View;
        List<Rect> taken = [.. keepClear];
        var spots = new Vec2[items.Count];
        // The largest go down first, while there is most room.
        var order = Enumerable.Range(0, items.Count).OrderBy(i => items[i] == shown ? 0 : 1).ThenByDescending(i => Extent(items[i]) is var e ? e.X * e.Y : 0);
        foreach (var i in order)
        {
            var size = Extent(items[i]);
            var grown = size / 2 + new Vec2(Apart / 2, Apart / 2);
            List<Rect> clear = items[i] == shown
                ? [.. taken,
                    // A box that reaches into these bands puts its hand past the bottom or the right of the screen.
                    Rect.FromCorners(view.Min - (1, 1), (view.Right + 1, view.Bottom - shownHand.Bottom - grown.Y)),
                    Rect.FromCorners((view.Right - shownHand.Right + grown.X, view.Bottom - 1), view.Max + (1, 1))]
                : taken;
            spots[i] = Places.Apart([range], [size], Apart, clear)[0];
            taken.Add(Rect.Around(spots[i], size).Grown(Apart / 2));
            if (items[i] == shown)
                taken.Add(shownHand with { X = shownHand.X + spots[i].X, Y = shownHand.Y + spots[i].Y });
        }
        foreach (var (item, at) in items.Zip(spots))
        {
            item.Node.Position = at.WithZ(0);
            item.SetOrder(indexSorting++);
        }
    }

    /// <summary>The width and height a thing covers as it lies.</summary>
    private static Vec2 Extent(Item item) =>
        Places.Extent(item.spriteRenderer.Sprite!.Size * item.spriteRenderer.Node.LocalScale.X, item.Node.Angle);

    public async void SpawnItem()
    {
        if (nums.Count == 0)
        {
            bag?.CanTap = false;
            return;
        }
        var index = Rng.Range(0, nums.Count);
        var item = items[nums[index] - 1];
        item.Node.Active = true;
        item.SetOrder(indexSorting);
        item.Spawn();
        nums.RemoveAt(index);
        indexSorting++;
        // Owned by the level, so a wait still running when the level closes never touches it.
        await this.RealDelay(SpawnWaitMs / 1000f);
        if (nums.Count == 0 && bag.IsAlive())
        {
            // The empty bag sinks away rather than vanishing at once.
            var empty = bag!;
            bag = null;
            empty.CanTap = false;
            empty.Node.KillTweens();
            _ = empty.Node.ShrinkAway(BagGoneSeconds, destroy: true);
            _ = empty.spriteRenderer.FadeTo(0, BagGoneSeconds);
        }
    }

    /// <summary>The things tumble out across the room; they can be taken once they have settled.</summary>
    public async void DropItem297()
    {
        IsBlocked = true;
        var halfWidth = Camera.Main.Size * Screen.Aspect;
        // Each lands anywhere across the floor between the two heights, drawn again while it would land on another.
        var spins = items.Select(_ => Rng.Range(-DropSpinDegrees, DropSpinDegrees)).ToList();
        var sizes = items.Zip(spins, (item, spin) =>
            Places.Extent(item.spriteRenderer.Sprite!.Size * item.spriteRenderer.Node.LocalScale.X, spin)).ToList();
        var floor = Rect.FromCorners((1 - halfWidth, minPos.Y), (halfWidth - 1, maxPos.Y));
        foreach (var (item, spin, to) in items.Zip(spins, Places.Apart(floor, sizes, Apart, keepClear)))
        {
            _ = item.Node.ScaleTo(Vec3.One, 0.5f);
            _ = item.Node.RotateTo(new Vec3(0, 0, spin), 0.5f);
            _ = item.Node.MoveTo(to.WithZ(0), Rng.Range(0.3f, 0.5f)).Ease(Ease.InQuad);
        }
        await this.RealDelay(DropSettleMs / 1000f);
        IsBlocked = false;
    }

    public void CheckWin()
    {
        if (boxControllers.All(box => box.IsCorrect) && boxDrawers.All(drawer => drawer.IsCorrect))
            EndGame();
    }

    public override void EndGame()
    {
        IsBlocked = true;
        base.EndGame();
    }
}
