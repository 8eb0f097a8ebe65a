using Alvenor;

namespace Orvick.Halloween.MCR;

/// <summary>
/// A pumpkin cabinet of three floors behind two shutters: fill every floor's places, shutters down, then light both
/// candles with a struck match. Items are picked by polling the pointer, not by draggables.
/// </summary>
public sealed class LevelMCR : PellinLevelBase<LevelMCR>
{
    public const string SKIN_LIGHT = "light", ANIM_OPEN_CASE = "x-open-case", ANIM_LIGHT = "xx-light-done",
        ANIM_END = "transform-endgame", ANIM_END_LOOP = "transform-loop";

    /// <summary>How far from the sides of the view the items fall in; the view here is narrower than the margin of 3.</summary>
    private const float DropMargin = 0.45f, ShutterRollSeconds = 0.5f;

    /// <summary>How far over the view's top the things wait before they fall.</summary>
    public const float WaitsAbove = 5;

    public float distanceCheck = 0.75f;
    public List<Item> items = [];
    public List<Holder> holders = [];
    public List<BoxHolder> boxHolders = [];
    public required Animator pumpkinAnim;

    /// <summary>The pumpkin's lit face, shown over the dark one at the win.</summary>
    public Node? litCabinet;
    public required Node minPos, maxPos;
    public required MatchObject matchObject;
    public List<Fire> fires = [];
    public float timeCdValue = 1;
    public List<Node> matchs = [];
    public required Node matchesSpawnPos;
    public List<Vec3> posDropMatch = [];
    public List<float> timeCds = [];
    public List<Candle> candles = [];
    public required Animator animEndgame;
    public required Sound dropSfx, putSfx, gargoylesSfx, candleLightingSfx;
    public int layerMask = Layers.All;
    public List<Sprite> hints = [];
    public Item? itemDragging;
    public Vec2 offset;
    public bool isCheckFloorHolder;

    /// <summary>The order of the next item picked up.</summary>
    internal int maxLayer;

    private bool isWinning;

    /// <summary>Raised by scene wiring only; the pumpkin's swipes forget a half-made swipe on it.</summary>
    public Callbacks onBlockChanged { get; } = [];

    private static Camera Cam => Camera.Main;

    /// <summary>The floor whose places take items now: 1-based, the first shutter still down; 3 with both up.</summary>
    public int HolderFloor
    {
        get
        {
            for (var i = 0; i < boxHolders.Count; i++)
            {
                if (!boxHolders[i].IsAbove)
                    return i + 1;
            }
            return 3;
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnInit();
    }

    private void OnInit()
    {
        isCheckFloorHolder = true;
        SetHint();
        timeCds = [.. fires.Select(_ => timeCdValue)];
        foreach (var match in matchs)
            (match.Position, match.LocalScale) = (matchesSpawnPos.Position, Vec3.Zero);
        if (matchs is [var left, var right, ..])
        {
            left.Position -= new Vec3(1.5f, 0, 0);
            right.Position += new Vec3(1.5f, 0, 0);
        }

        maxLayer = items.Count + 1;
        var a = Cam.Size * Screen.Aspect;
        var lawn = Rect.FromCorners((DropMargin - a, minPos.Y), (a - DropMargin, maxPos.Y));
        var landings = Landings(items.Count + candles.Count, lawn);
        for (var k = 1; k <= items.Count; k++)
            items[k - 1].OnInit(new Vec3(landings[k - 1].X, Cam.Size + WaitsAbove, 0), k, landings[k - 1].Y);
        for (var j = 0; j < candles.Count; j++)
            candles[j].OnInit(new Vec3(landings[items.Count + j].X, Cam.Size + WaitsAbove, 0), items.Count + 1 + j, landings[items.Count + j].Y);
    }

    /// <summary>
    /// Two staggered rows across the lawn, a spot each and in a random order, so that the narrow strip holds them all
    /// side by side rather than heaped where the empty cells of a grid leave gaps.
    /// </summary>
    private static Vec2[] Landings(int count, Rect lawn)
    {
        var columns = Math.Max(1, (count + 1) / 2);
        var step = lawn.Width / columns;
        var spots = Enumerable.Range(0, count).Select(i =>
        {
            var (row, column) = (i % 2, i / 2);
            var x = lawn.Min.X + step * (column + 0.5f) + (row == 0 ? -0.25f : 0.25f) * step;
            return new Vec2(x + Rng.Range(-0.05f, 0.05f), row == 0 ? lawn.Max.Y : lawn.Min.Y);
        }).ToArray();
        for (var i = 0; i < spots.Length; i++)
        {
            var k = Rng.Range(i, spots.Length);
            (spots[i], spots[k]) = (spots[k], spots[i]);
        }
        return spots;
    }

    public void SetHint()
    {
        if (isCheckFloorHolder)
        {
            var floor = HolderFloor;
            _hint = hints.ElementAtOrDefault(floor - 1);
            for (var i = 0; i < boxHolders.Count; i++)
                boxHolders[i].TriggerLayer(i + 1 == floor);
        }
        else
        {
            _hint = hints.ElementAtOrDefault(3);
            foreach (var box in boxHolders)
                box.TriggerLayer(true);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Input.PointerPressed && PointerRouter.PickInWorld(Input.Pointer, TopItemAt) is { } hit)
        {
            var pointer = Input.PointerInWorld;
            itemDragging = hit;
            hit.MouseDown(pointer);
            if (itemDragging is not null)
                offset = itemDragging.Node.XY - pointer;
        }
        if (itemDragging is null)
            return;
        if (Input.PointerHeld)
            itemDragging.SetPos(Input.PointerInWorld, offset);
        else if (Input.PointerReleased)
        {
            itemDragging.MouseUp();
            itemDragging = null;
        }
    }

    /// <summary>The item drawn on top among those under a point; the first found on equal orders.</summary>
    private Item? TopItemAt(Vec2 point) => Physics.AllAtPoint(point, layerMask)
        .Select(PellinCache<Item>.GetCol2D).OfType<Item>().MaxBy(item => item.SortingOrder);

    /// <summary>Bound to the match's drag: a burning match held at a standing candle's wick lights it in time.</summary>
    public void OnMatchDrag()
    {
        for (var i = 0; i < fires.Count; i++)
        {
            var fire = fires[i];
            if (Vec2.Distance(matchObject.Node.XY, fire.Node.XY) < 0.5f && timeCds[i] > 0 && matchObject.IsFired && fire.IsCanFire)
            {
                timeCds[i] -= GameTime.Delta;
                if (timeCds[i] <= 0)
                {
                    fire.OnFire();
                    return;
                }
            }
            else
                timeCds[i] = timeCdValue;
        }
    }

    public void CheckWin()
    {
        if (isWinning || !holders.All(holder => holder.ItemInHolder is not null) || boxHolders.Any(box => box.IsAbove))
            return;
        if (isCheckFloorHolder)
        {
            isCheckFloorHolder = false;
            SetHint();
            pumpkinAnim.Play(ANIM_OPEN_CASE);
            StartRoutine(SpawnMatchesLater());
        }
        else if (candles.All(candle => candle.IsFired))
            OnWin();
    }

    private IEnumerator SpawnMatchesLater()
    {
        yield return Wait.RealTime(1);
        for (var i = 0; i < matchs.Count && i < posDropMatch.Count; i++)
        {
            matchs[i].MoveTo(posDropMatch[i], 0.5f).Ease(Ease.InQuad);
            matchs[i].ScaleTo(0.4f, 0.5f).Ease(Ease.InQuad);
        }
    }

    private void OnWin()
    {
        isWinning = true;
        // The show is part of the win: it holds the clock and the hands, so a finished level cannot run out of time.
        StopTimeCounterModifiers.AddModifier(this);
        BlockPlayerInteractModifiers.AddModifier(this);
        animEndgame.Node.Active = true;
        animEndgame.Play(ANIM_END);
        AudioManager.PlaySFX(gargoylesSfx);
        StartRoutine(EndShow());
        // The match leaves for good: switched off, it no longer burns down and slides back in for another strike.
        matchObject.Enabled = false;
        foreach (var match in matchs)
            match.MoveYTo(-5 - Cam.Size, 1);
        pumpkinAnim.Play(ANIM_LIGHT);
        litCabinet?.FadeIn(0.6f);
    }

    private IEnumerator EndShow()
    {
        yield return PellinCache.GetWFS(1);
        // The shutters roll up behind the bands above them, as a swipe lifts them, to show the filled floors.
        foreach (var box in boxHolders)
            box.Node.MoveTo(box.posUp, ShutterRollSeconds).Ease(Ease.InOutQuad).OnComplete(() => box.Node.Active = false);
        yield return PellinCache.GetWFS(3);
        animEndgame.Play(ANIM_END_LOOP);
        yield return PellinCache.GetWFS(6);
        EndGame();
    }
}
