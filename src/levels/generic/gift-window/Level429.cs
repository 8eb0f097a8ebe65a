namespace Orvick.Christmas.SortStore;

/// <summary>
/// Dressing a shop window for Christmas: a gift box floats down under a balloon, taps open it and pop the decorations
/// out one at a time, and each goes to its place on the tree or the mantel. Once all are in place the snow falls, the
/// window's glass goes in and shines, and the level ends after a long look.
/// </summary>
public sealed class Level429 : PellinLevelBase<Level429>, IHoldsDragged<ItemXmas>
{
    private const float ScatterSpacing = 1.1f;
    /// <summary>How long the finished window is shown before the level ends: long enough to take it in, short enough not to wait on.</summary>
    private const float WinPause = 12;

    public float distanceCheck = 0.5f;
    public List<ItemXmas> items = [];
    public List<BoxHolder> boxHolders = [];
    public required BoxSpawnXmas boxSpawn;
    public required SpriteRenderer glass;
    public required Material blinkGlass;
    public required ParticleEmitter snowEff;
    public required Sound pickSfx, putSfx, tapSfx, shinySfx, dropSfx, winSfx;
    public required Node minSpawn, maxSpawn;
    public float xCamSize;

    /// <summary>The numbers, from 1, of the items still in the gift box.</summary>
    public List<int> nums = [];

    /// <summary>The order of the next item picked up.</summary>
    internal int maxLayer;

    private readonly List<Vec2> landed = [];
    private bool isWinning;

    public ItemXmas? ItemDragging { get; set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        onBlockPlayerInteractChanged.Add(OnBlockedInteractChanged);
        blinkGlass["_ShineLocation"] = 0;
        SetStep(0);
        xCamSize = Camera.Main.Size * Screen.Aspect;
        for (var k = 0; k < items.Count; k++)
        {
            items[k].OnInit(boxSpawn.Node, 3 + k);
            nums.Add(k + 1);
        }
        boxSpawn.OnInit(items.Count + 3);
        maxLayer = items.Count + 5;
    }

    /// <summary>One item, drawn at random from those still inside, pops out onto the floor.</summary>
    public void SpawnItem()
    {
        if (nums.Count == 0)
            return;
        var index = Rng.Range(0, nums.Count);
        items[nums[index] - 1].Spawn(Landing().WithZ(0));
        nums.RemoveAt(index);
        if (nums.Count == 0)
            boxSpawn.DestroyCol();
    }

    /// <summary>A random place on the floor, kept inside the view and clear of the items already out.</summary>
    private Vec2 Landing()
    {
        var half = Math.Min(3, xCamSize - 0.7f);
        return ScatterPoint.Draw(() => (Rng.Range(-half, half), Rng.Range(minSpawn.Y, maxSpawn.Y)), landed, ScatterSpacing);
    }

    public void CheckWin()
    {
        if (!isWinning && boxHolders.All(box => box.IsCorrect))
            OnWin();
    }

    private void OnWin()
    {
        isWinning = true;
        isEndingGame = true;
        BlockPlayerInteractModifiers.AddModifier(this);
        snowEff.Rate = 50;
        snowEff.Play();
        Tween.Sequence(this)
            .Append(glass.FadeTo(1, 2))
            .Append(blinkGlass.FloatTo(this, "_ShineLocation", 1, 1).OnStart(() =>
            {
                AudioManager.PlaySFX(shinySfx);
                AudioManager.PlaySFX(winSfx, 0.3f);
            }))
            .Wait(WinPause)
            .Append(() =>
            {
                AudioManager.StopSFX();
                BlockPlayerInteractModifiers.RemoveModifier(this);
                WinGame();
            });
    }

    private void OnBlockedInteractChanged()
    {
        if (ItemDragging is not { } item)
            return;
        item.EndHold();
        ItemDragging = null;
    }
}
