namespace Orvick.Campain.Wardrobe;

/// <summary>
/// The wardrobe's five rooms, one class: each scene's set-up and its answer to a failed drop are chosen by its level
/// number. Things go into their boxes and drawers; the level is won when every box and drawer is right.
/// </summary>
public sealed class Level295 : LevelBase
{
    private const int SpawnWaitMs = 250, DropSettleMs = 1500;
    private const float CartSeconds = 1.5f, DropSpinDegrees = 90, FloorTilt = 12;

    public required int levelId;
    public required List<Item> items;
    public Bag? bag;
    public required Node minPos, maxPos;
    /// <summary>Where the things of a room strewn by <see cref="RandomPos"/> land, item k's kind on the spots of items of its kind.</summary>
    public List<(Vec2 At, float Angle)> landings = [];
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
        xe!.MoveXTo(0, CartSeconds).Ease(Ease.OutQuad).OnComplete(() =>
        {
            AudioManager.StopSFX();
            xeSfx?.Stop();
            IsBlocked = false;
        });
    }

    /// <summary>Each thing lies whole in a patch of the floor of its own, a little askew, and nearer ones in front.</summary>
    public void Init299()
    {
        OnInit();
        var sizes = items.Select(item => item.spriteRenderer.Sprite!.Size * item.spriteRenderer.Node.LocalScale.X).ToList();
        var landings = Places.Landings(sizes, Rect.FromCorners(minPos.Position.XY, maxPos.Position.XY), FloorTilt);
        foreach (var (item, (at, angle)) in items.Zip(landings).OrderByDescending(pair => pair.Second.At.Y))
        {
            item.Node.Position = at.WithZ(0);
            item.Node.Angle = angle;
            item.SetOrder(indexSorting++);
        }
    }

    /// <summary>
    /// Each thing lands on a spot of its own, drawn at random among the spots kept for things of its box, so that the
    /// spots can leave room under each towel for the hand that takes it. Nearer ones lie in front, as on a floor.
    /// </summary>
    public void RandomPos()
    {
        var placed = items.Zip(landings).GroupBy(pair => pair.First.targetBoxs[0]).SelectMany(kind =>
        {
            var spots = kind.Select(pair => pair.Second).ToList();
            spots.Shuffle();
            return kind.Select(pair => pair.First).Zip(spots);
        });
        foreach (var (item, (at, angle)) in placed.OrderByDescending(pair => pair.Second.At.Y))
        {
            item.Node.Position = at.WithZ(0);
            item.Node.Angle = angle;
            item.SetOrder(indexSorting++);
        }
    }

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
            bag!.Node.Destroy();
            bag = null;
        }
    }

    /// <summary>The things tumble out across the room; they can be taken once they have settled.</summary>
    public async void DropItem297()
    {
        IsBlocked = true;
        var halfWidth = Camera.Main.Size * Screen.Aspect;
        foreach (var item in items)
        {
            var to = new Vec3(Rng.Range(1 - halfWidth, halfWidth - 1), Rng.Range(minPos.Y, maxPos.Y), 0);
            _ = item.Node.ScaleTo(Vec3.One, 0.5f);
            _ = item.Node.RotateTo(new Vec3(0, 0, Rng.Range(-DropSpinDegrees, DropSpinDegrees)), 0.5f);
            _ = item.Node.MoveTo(to, Rng.Range(0.3f, 0.5f)).Ease(Ease.InQuad);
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
