namespace Orvick.Plovar.SMarket;

/// <summary>
/// A shop's cabinet to stock: each tap on the cart throws one of its goods onto the street, and each goes to its place
/// on the shelves or onto the pile of tins. A sliding glass door shuts one half of the cabinet at a time.
/// </summary>
public sealed class Level351 : PellinLevelBase<Level351>
{
    private const float ClosingShowSeconds = 3;

    public float distanceCheck = 0.5f;
    public required List<Item> items;
    public required List<BoxHolder> boxHolders;
    public required List<Door> doors;
    public required ShopBasket shopBasket;
    public required Node minSpawnItem, maxSpawnItem;
    public required float rightDoorPos, leftDoorPos;
    public required List<Node> lights;
    public required List<SpriteRenderer> lightsOn;
    public required Sound putSfx, pickSfx, tapSfx, doorSfx;

    /// <summary>The 1-based places in <see cref="items"/> of the goods still in the cart.</summary>
    public List<int> nums = [];

    private bool isWon;

    public Item? ItemDragging { get; set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        onBlockPlayerInteractChanged.Add(OnBlockedInteractChanged);
        Item.maxLayer = 1;
        for (var i = 1; i <= items.Count; i++)
        {
            items[i - 1].OnInit(shopBasket.Node);
            if (!items[i - 1].isSortOnInit)
                nums.Add(i);
        }
        foreach (var door in doors)
            door.xInit = door.Node.X;
        shopBasket.OnInit();
    }

    private void OnBlockedInteractChanged()
    {
        if (ItemDragging is not { } item)
            return;
        item.Node.ScaleTo(item.LooseScale, SortIntoHolders.TweenTime);
        item.EndHold();
        ItemDragging = null;
    }

    /// <summary>True when a door stands on that side.</summary>
    public bool IsBlockPos(bool isOnRight) => doors.Any(door => door.IsOnRight == isOnRight);

    public void SpawnItemFromShopBasket()
    {
        var k = Rng.Range(0, nums.Count);
        var x = Rng.Range(minSpawnItem.X, maxSpawnItem.X);
        var y = Rng.Range(minSpawnItem.Y, maxSpawnItem.Y);
        var item = items[nums[k] - 1];
        item.SortingOrder = Item.maxLayer++;
        item.Spawn(x, y, 0);
        nums.RemoveAt(k);
        if (nums.Count == 0)
            shopBasket.DestroyCol();
    }

    public void CheckWin()
    {
        if (!isWon && boxHolders.All(box => box.IsCorrect))
            OnWin();
    }

    /// <summary>The doors open, the lights come on and the cart drives off; the win follows the show.</summary>
    private async void OnWin()
    {
        isWon = true;
        BlockPlayerInteractModifiers.AddModifier(Node);
        isEndingGame = true;
        foreach (var door in doors)
            door.OnWin();
        foreach (var light in lights)
            light.Active = true;
        foreach (var light in lightsOn)
            light.Enabled = false;
        shopBasket.OnWin();
        // Owned by the level, so a show cut short by leaving never wins a closed level.
        await this.RealDelay(ClosingShowSeconds);
        BlockPlayerInteractModifiers.RemoveModifier(Node);
        WinGame();
    }
}
