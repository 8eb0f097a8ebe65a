namespace Orvick.Quorrel.SortDesk;

/// <summary>
/// Three steps at the desk: wipe the dust off with the duster, sort the things into their boxes, and, as the room grows
/// dark, switch on the desk lamp.
/// </summary>
public sealed class Level316 : PellinLevelMultiStepBase<Level316>
{
    private const float DusterOutSeconds = 2, WinWaitSeconds = 0.5f, DimSeconds = 3, LightSeconds = 1.5f, ScreenMargin = 0.1f, BoxesFadeSeconds = 0.4f, SpotGap = 0.2f, SwitchClear = 0.3f;

    /// <summary>Draws tried for each thing: the desk is crowded, and the usual few draws often find no spot clear of all the rest.</summary>
    private const int Draws = 200, SettleRounds = 3;

    public required List<PaintCounter> cleanCounters;

    /// <summary>The share of dust below which the desk counts as clean.</summary>
    public float thresholdEndClean = 0.005f;
    public required Duster duster;
    public required Vec3 endPosDuster;
    public required Node boxesObject;
    public required List<Item> items;
    public required List<BoxHolder> boxHolders;
    public float distanceCheck = 0.75f;
    public required Sound putSfx;
    public required Node minPos, maxPos;
    public required SpriteRenderer sprTurnOnLight;
    public required Node sparkle;

    /// <summary>The room's darkness, in 256ths, while the lamp waits and once it is lit.</summary>
    public required int alphaSprTurnOn, alphaAfterSprTurnOn;
    public required PowerLight powerLight;

    /// <summary>Where the lamp's base stands: drawn over the things, so none starts with an end hidden under it.</summary>
    public required Rect lampBase;

    /// <summary>Where the pencil case's tray comes in after the dust: no thing starts there, to be drawn over the tray.</summary>
    public required Rect trayPlace;

    /// <summary>
    /// Where the tall things, the crayons, start: side by side along the desk's front, each in its own share of it. Drawn
    /// at random among the rest, they left so crowded a desk no room for the low, wide things, and these started on them.
    /// </summary>
    public required Rect tallRange;
    public required int layerMask;
    public Item? itemDrag;
    public float currentProgress;
    public bool isTouched;

    private bool isDimming;

    protected override void OnCreated()
    {
        base.OnCreated();
        stepActions = [StepCleaning, StepSort];
        onBlockPlayerInteractChanged.Add(OnBlockChanged);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        duster.OnInit();
        boxesObject.Active = false;
        sparkle.Active = false;
        Item.maxLayer = items.Count + 1;
        // The tall ones stand side by side in their own range; the rest go each at random between the corners, but never
        // so near the side that its picture runs off the screen, and drawn again while it would lie on one placed before it,
        // on a crayon, on the lamp's switch, under its base or under the duster, so that none starts heaped on another or
        // half hidden.
        var edge = Camera.Main.Size * Screen.Aspect - ScreenMargin;
        var sizes = items.Select(item => item.spriteRenderer.Bounds.Size.XY).ToList();
        var tall = Enumerable.Range(0, items.Count).Where(i => sizes[i].Y > 2 * sizes[i].X).ToList();
        var share = tallRange.Width / Math.Max(1, tall.Count);
        var cells = tall.Select((_, k) => new Rect(tallRange.X + share * k + SpotGap / 2, tallRange.Y, share - SpotGap, tallRange.Height)).ToList();
        var stood = Places.Landings([.. tall.Select(i => sizes[i])], cells, maxTilt: 0);
        // The largest of the rest are placed first, while the desk is still clear.
        var order = Enumerable.Range(0, items.Count).Except(tall).OrderByDescending(i => sizes[i].X * sizes[i].Y).ToList();
        var ranges = order.Select(i => ClearOf(trayPlace.Grown(SpotGap), sizes[i], Rect.FromCorners(
            (Math.Max(minPos.X, sizes[i].X / 2 - edge), minPos.Y), (Math.Min(maxPos.X, edge - sizes[i].X / 2), maxPos.Y)))).ToList();
        Rect[] keepClear = [powerLight.collider.Bounds.Rect.Grown(SwitchClear), lampBase.Grown(SpotGap), duster.Node.FindBelow<SpriteRenderer>()!.Bounds.Rect.Grown(SpotGap),
            .. tall.Select((i, k) => Rect.Around(stood[k].At, sizes[i]).Grown(SpotGap / 2))];
        Vec2[] ordered = [.. order.Select(i => sizes[i])];
        var spots = Places.Apart(ranges, ordered, gap: SpotGap, keepClear: keepClear, draws: Draws);
        // The last and smallest find only the gaps the rest left: each is drawn again against all the others.
        Places.Settle(spots, ranges, ordered, gap: SpotGap, keepClear: keepClear, rounds: SettleRounds, draws: Draws);
        foreach (var (i, k) in tall.Select((i, k) => (i, k)))
            items[i].OnInit(stood[k].At.WithZ(0), i + 1);
        foreach (var (i, k) in order.Select((i, k) => (i, k)))
            items[i].OnInit(spots[k].WithZ(0), i + 1);
    }

    /// <summary>
    /// The part of a thing's range, a place at its lower right, where the thing's picture stays clear of that place: cut
    /// from below for the low, wide things and from the right for the tall, narrow crayons, whichever keeps more of the
    /// range. A spot kept clear instead would throw away most draws and leave the crowded desk too little room.
    /// </summary>
    private static Rect ClearOf(Rect place, Vec2 size, Rect range)
    {
        var over = Rect.FromCorners(place.Min - size / 2, place.Max + size / 2);
        if (!range.Overlaps(over))
            return range;
        var raised = Rect.FromCorners((range.Left, Math.Max(range.Bottom, over.Top)), range.Max);
        var narrowed = Rect.FromCorners(range.Min, (Math.Min(range.Right, over.Left), range.Top));
        return raised.Width * raised.Height >= narrowed.Width * narrowed.Height ? raised : narrowed;
    }

    public void OnBlockChanged()
    {
        if (itemDrag is null)
            return;
        itemDrag.OnReset();
        itemDrag = null;
    }

    public void StepCleaning()
    {
        RefuseThingsUnderDust();
        isTouched |= IsMouseDown;
        currentProgress = PaintCounter.RatioOf(cleanCounters);
        if (currentProgress >= thresholdEndClean || IsMouseDown || !isTouched)
            return;
        foreach (var counter in cleanCounters)
            counter.Node.Destroy();
        cleanCounters.Clear();
        // The places for the things fade in as the dust goes, rather than appearing in one frame.
        boxesObject.FadeInTree(BoxesFadeSeconds);
        duster.OnMoveOut(endPosDuster, DusterOutSeconds);
        foreach (var item in items)
            item.OnDropItem(item.Node.Y, 0, null);
        stepIndex++;
    }

    /// <summary>
    /// A press on one of the things while the dust is still there shakes it with a buzz, so that the touch says "the duster
    /// first" rather than go unanswered; the duster, held or pressed, takes its own touches.
    /// </summary>
    private void RefuseThingsUnderDust()
    {
        if (!Input.PointerPressed || IsMouseDown || (!duster.collider.IsDestroyed && duster.collider.Contains(PellinUtilities.GetMouseWorldPos(0).XY)))
            return;
        var hits = PointerRouter.PickInWorld(Input.Pointer, point => Physics.AllAtPoint(point, layerMask) is { Count: > 0 } found ? found : null);
        if (hits is not null && PolledPick.GetItemOnTop<Item>(hits) is { } thing)
            Refusal.Play(thing.Node);
    }

    public void StepSort() => itemDrag = PolledPick.Step(itemDrag, layerMask);

    /// <summary>Once every box is right, the room grows dark and the lamp's switch can be pressed.</summary>
    public async Task CheckWin()
    {
        if (isDimming || !boxHolders.All(box => box.IsCorrect))
            return;
        isDimming = true;
        await this.Delay(WinWaitSeconds);
        _ = sprTurnOnLight.FadeTo(alphaSprTurnOn / 256f, DimSeconds).OnComplete(() =>
        {
            powerLight.ColTrigger(true);
            sparkle.Active = true;
        });
        stepIndex++;
    }

    public void OnLighten(Action done)
    {
        sparkle.Active = false;
        sprTurnOnLight.FadeTo(alphaAfterSprTurnOn / 256f, LightSeconds).OnComplete(done);
    }
}
