namespace Orvick.Plovar.Freezer;

/// <summary>
/// Frozen food falls into view: put each into the freezer's compartment for its kind; then a tray slides in, its treats fall
/// in, and once they are put away the lid comes down.
/// </summary>
public sealed class LevelFreezer : PellinLevelBase<LevelFreezer>
{
    public Sprite? hintStep1, hintStep2;
    private const float MaxTilt = 90;

    public float distanceCheck = 0.75f;
    public required List<Item> itemsStage1, itemsStage2;
    public required List<BoxHolder> boxHoldersStage1, boxHoldersStage2;
    public required List<Node> minMaxStage1, minMaxStage2;
    public Sound? traySfx;
    public required Tray tray;
    public required Node cap;
    public required int layerMask;
    public int currentStage = 1;
    public int indexSorting;
    public Item? itemDrag;

    private bool stageEnding;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnInit();
    }

    public void OnInit()
    {
        onBlockPlayerInteractChanged.Add(OnBlockChanged);
        _hint = hintStep1;
        Item.maxLayer = itemsStage1.Count + itemsStage2.Count + 1;
        indexSorting = 1;
        foreach (var item in itemsStage1)
            item.SortingOrder = indexSorting++;
        DropItem(itemsStage1, minMaxStage1, 0.3f);
        // The cover lifts on the food lying on the floor: seen in mid-air, or above the screen, it does not read as what to
        // put away.
        TransitionManager.OpeningSetsIn(Item.LongestFirstFall);
        foreach (var item in itemsStage2)
        {
            item.SortingOrder = indexSorting++;
            item.Node.Active = false;
        }
    }

    /// <summary>The items fall between the two corners, each to a spot of its own where it lies whole, at a tilt.</summary>
    public void DropItem(List<Item> items, List<Node> corners, float rate)
    {
        var area = Rect.FromCorners(corners[0].Position.XY, corners[1].Position.XY);
        var sizes = items.Select(item => item.spriteRenderer.Sprite!.Size * item.spriteRenderer.Node.LocalScale.X).ToList();
        foreach (var (item, (at, angle)) in items.Zip(Places.Landings(sizes, area, MaxTilt)))
        {
            item.Node.Angle = angle;
            item.OnInit(at.X);
            item.StartRoutine(item.OnDrop(at.Y, rate, currentStage));
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsBlocked)
            return;
        var pointer = GetMouseWorldPos();
        if (Input.PointerPressed)
        {
            var hits = PointerRouter.PickInWorld(Input.Pointer, point => Physics.AllAtPoint(point, layerMask) is { Count: > 0 } found ? found : null);
            if (hits is not null && GetItemOnTop(hits) is { } item)
            {
                itemDrag = item;
                item.MouseDown(pointer);
            }
        }
        else if (Input.PointerHeld && itemDrag is { } held)
            held.SetPos(pointer);
        else if (Input.PointerReleased && itemDrag is { } dropped)
        {
            itemDrag = null;
            dropped.MouseUp();
        }
    }

    private void OnBlockChanged() => itemDrag = null;

    /// <summary>The item drawn over the others; of equal ones, the first hit.</summary>
    public Item? GetItemOnTop(IEnumerable<Collider2D> hits)
    {
        Item? top = null;
        foreach (var hit in hits)
        {
            if (PellinCache<Item>.GetCol2D(hit) is { } item && (top is null || item.SortingOrder > top.SortingOrder))
                top = item;
        }
        return top;
    }

    public static Vec3 GetMouseWorldPos() => PellinUtilities.GetMouseWorldPos(0);

    public static bool CheckDoneStage(List<BoxHolder> boxes) => boxes.All(box => box.IsFull);

    public void CheckWin()
    {
        if (stageEnding)
            return;
        if (currentStage == 1 && CheckDoneStage(boxHoldersStage1))
        {
            stageEnding = true;
            StartRoutine(NextStage());
        }
        else if (currentStage == 2 && CheckDoneStage(boxHoldersStage2))
        {
            stageEnding = true;
            BeforeEndGame();
        }
    }

    // The tray's and the lid's moves hold the pointer back, with the tray as their source.
    private IEnumerator NextStage()
    {
        BlockPlayerInteractModifiers.AddModifier(tray);
        yield return Wait.Seconds(0.5f);
        tray.Node.MoveTo(new Vec3(0, 0.1f, 0), 1).Ease(Ease.InQuad).OnComplete(() =>
        {
            BlockPlayerInteractModifiers.RemoveModifier(tray);
            _hint = hintStep2;
            currentStage = 2;
            stageEnding = false;
            AudioManager.PlaySFX(traySfx, 1);
            foreach (var item in itemsStage1)
                item.Node.Destroy();
            foreach (var box in boxHoldersStage1)
                box.Node.Destroy();
            tray.EndDrop();
        });
        yield return Wait.Seconds(2);
        foreach (var item in itemsStage2)
            item.Node.Active = true;
        DropItem(itemsStage2, minMaxStage2, 0.45f);
    }

    public void BeforeEndGame()
    {
        isEndingGame = true;
        BlockPlayerInteractModifiers.AddModifier(tray);
        cap.Position = new Vec3(0, Camera.Main.Size + 5, 0);
        cap.Active = true;
        cap.MoveYTo(1.13f, 1).Ease(Ease.OutQuad).OnComplete(() =>
        {
            BlockPlayerInteractModifiers.RemoveModifier(tray);
            AudioManager.PlaySFX(traySfx, 1);
            WinGame();
        });
    }
}
