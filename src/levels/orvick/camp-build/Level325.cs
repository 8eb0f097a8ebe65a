namespace Orvick.Quorrel.CapiBuilding;

/// <summary>
/// A camp built for the capybara in two stages. First the work: dig the lake and fill it, stand the pillar up, cut the
/// roof and the bush free, mend the stove with the rock and lay the bricks. Then the furnishing: stand the mailbox up,
/// put away what comes out of it, sow the lake and the roof, light the stove, grill the food and seat the capybara.
/// </summary>
public sealed class Level325 : PellinLevelBase<Level325>
{
    private const float StageWaitSeconds = 0.5f, DigWaitSeconds = 0.4f, RockSeconds = 0.75f, BrickSeconds = 0.75f;
    private const float FlagsY = 10.3f, RopesY = 10, WinSlideSeconds = 0.5f;

    public required Capi capi;
    public required Roof roof;
    public required List<Clod> clods;
    public required Lake lake;
    public required Node minSpawnStone, maxSpawnStone;
    public required List<Item> bricks;
    public required Rock rock;
    public required List<BoxHolder> boxHoldersBrick;
    public float distanceCheck = 0.8f;
    public required Mailbox mailbox;
    public required List<BoxHolder> boxHoldersItem;
    public required List<Item> items;
    public required WaterTap waterTap;
    public required CampingStove campingStove;
    public required Node minSpawnItem, maxSpawnItem;
    public required Node flags, ropes, speaker;
    public required ParticleEmitter digEff, seedingEff, leafEff;
    public required Sound putSfx, tapSfx, cutSfx, digGroundSfx, dropSfx, seedSfx;
    public required SoundSource musicEnd;
    public required List<Sound> musicsSfx;
    public required int layerMask;
    public List<Sprite?> hints = [];

    /// <summary>Raised whenever the level's input block changes; the level, the mailbox and the tools listen.</summary>
    public Callbacks onBlockChanged { get; } = [];

    /// <summary>The numbers, from 1, of the things still in the mailbox.</summary>
    public List<int> nums = [];
    public bool isCheckBrick;
    public Vec2 offset;
    private Item? itemDragging;
    private bool isWinning;

    public Item? ItemDragging { get => itemDragging; set => itemDragging = value; }

    /// <summary>The shears may cut the roof's ropes, once the pillar under it stands straight.</summary>
    public bool IsCanUseCutterForRoof { get; set; }

    /// <summary>Whether the camp is finished and its closing song has begun.</summary>
    public bool IsWinning => isWinning;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShaderValues.Global.Set("_WindStrength", 1);
        onBlockChanged.Add(OnBlockInteractChanged);
        onBlockPlayerInteractChanged.Add(onBlockChanged.Invoke);
        Init();
    }

    private void Init()
    {
        _hint = Hint(0);
        capi.ToggleCollider(false);
        isCheckBrick = true;
        Item.maxLayer = bricks.Count + items.Count + 2;
        for (var k = 1; k <= items.Count; k++)
        {
            nums.Add(k);
            var item = items[k - 1];
            item.Node.Active = false;
            item.Node.LocalScale = Vec3.Zero;
            item.Node.Position = mailbox.Node.Position with { Z = item.Node.Z };
            item.SetSortingOrder(k);
        }
        for (var j = 0; j < bricks.Count; j++)
            bricks[j].SetSortingOrder(items.Count + 1 + j);
        rock.SetSortingOrder(items.Count + 1 + bricks.Count);
    }

    private Sprite? Hint(int stage) => hints.ElementAtOrDefault(stage) ?? _hint;

    private void OnBlockInteractChanged()
    {
        IsMouseDown = false;
        itemDragging = null;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsBlocked)
            return;
        var pointer = PellinUtilities.GetMouseWorldPos(0);
        if (Input.PointerPressed)
        {
            var hits = PointerRouter.PickInWorld(Input.Pointer, point => Physics.AllAtPoint(point, layerMask) is { Count: > 0 } found ? found : null);
            itemDragging = hits is null ? null : GetItemOnTop(hits);
            if (itemDragging is { } item)
            {
                item.MouseDown(pointer);
                offset = item.Node.XY - pointer.XY;
            }
        }
        else if (Input.PointerHeld && itemDragging is { } held)
            held.SetPos(pointer, offset);
        else if (Input.PointerReleased && itemDragging is { } dropped)
        {
            itemDragging = null;
            dropped.MouseUp();
        }
    }

    /// <summary>The item drawn over the others among those hit; of equal ones, the first hit.</summary>
    public static Item? GetItemOnTop(IEnumerable<Collider2D> hits) => PolledPick.GetItemOnTop<Item>(hits);

    /// <summary>Judges the stage after a change, a moment later; a finished camp wins once.</summary>
    public void CheckWin() => StartRoutine(JudgeStage());

    private IEnumerator JudgeStage()
    {
        if (isCheckBrick)
        {
            if (!boxHoldersBrick.All(box => box.IsCorrect) || !campingStove.IsOnNew || !roof.IsDropRoof)
                yield break;
            isCheckBrick = false;
            mailbox.IsCanInteract = true;
            capi.ToggleCollider(true);
            capi.ShowEmoji(true);
            yield break;
        }
        if (isWinning || !IsCampDone)
            yield break;
        // Done is done: the clock and the hand stop while the song plays, and a second judge finds the win taken.
        isWinning = true;
        isEndingGame = true;
        BlockPlayerInteractModifiers.AddModifier(this);
        yield return Wait.Seconds(StageWaitSeconds);
        campingStove.grillSfx.Stop();
        OnWin();
    }

    private bool IsCampDone =>
        boxHoldersItem.All(box => box.IsCorrect) && campingStove.IsGrilling && campingStove.IsHaveFood && lake.IsSeedingLotus
        && roof.IsSeedingFlower;

    public void OnWin()
    {
        flags.LocalMoveYTo(FlagsY, WinSlideSeconds);
        ropes.LocalMoveYTo(RopesY, WinSlideSeconds);
        foreach (var clip in musicsSfx)
            musicEnd.PlayOnce(clip);
        speaker.Active = true;
        capi.OnWin();
        AudioManager.StopMusic();
        StartRoutine(AfterSong(musicsSfx.Count > 0 ? musicsSfx[0].Length : 0));
    }

    private IEnumerator AfterSong(float seconds)
    {
        yield return Wait.Seconds(seconds);
        AfterWin();
        WinGame();
    }

    public void AfterWin()
    {
        AudioManager.StopSFX();
        musicEnd.Stop();
    }

    public void ShowEmoji(bool isHappy) => capi.ShowEmoji(isHappy);

    public void OnCanCutRope() => IsCanUseCutterForRoof = true;

    public void OnDropRoof() => roof.OnMoveToTarget();

    public void OnDigLake() => StartRoutine(DigLake());

    private IEnumerator DigLake()
    {
        yield return Wait.Seconds(DigWaitSeconds);
        lake.OnDigLake();
    }

    public void OnEarthRoof()
    {
        var grass = roof.grassOnRoof;
        for (var i = 0; i < clods.Count; i++)
        {
            var index = i;
            clods[i].OnMoveToRoof(i, () => grass.OnShow(index));
        }
    }

    public void SpawnStone() => StartRoutine(SpawnStones());

    private IEnumerator SpawnStones()
    {
        _hint = Hint(1);
        foreach (var brick in bricks)
        {
            brick.Node.Active = true;
            brick.StartRoutine(brick.OnMove(RandomPoint(minSpawnStone, maxSpawnStone, 0), BrickSeconds));
        }
        yield return Wait.Seconds(Rng.Range(200, 1000) / 1000f);
        rock.Node.Active = true;
        rock.Node.MoveTo(RandomPoint(minSpawnStone, maxSpawnStone, -1), RockSeconds).Ease(Ease.OutQuad);
        rock.Node.ScaleTo(1, RockSeconds);
    }

    public void OnMailboxStand() => _hint = Hint(2);

    public void SpawnItemFromMailbox()
    {
        if (nums.Count == 0)
        {
            _hint = Hint(3);
            mailbox.DestroyCol();
            return;
        }
        var index = Rng.Range(0, nums.Count);
        var item = items[nums[index] - 1];
        var point = RandomPoint(minSpawnItem, maxSpawnItem, 0);
        item.Node.Active = true;
        item.Spawn(point);
        nums.RemoveAt(index);
    }

    private static Vec3 RandomPoint(Node min, Node max, float z) =>
        new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), z);
}
