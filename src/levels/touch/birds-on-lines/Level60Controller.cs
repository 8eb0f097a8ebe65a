using System.Collections;

namespace Dellamy.Game.Level60;

/// <summary>
/// Birds perch on two lines. Pick them up and set them down again until, on each line, every two neighbours differ by
/// exactly one in weight.
/// </summary>
public sealed class Level60Controller : PommerLevelBase
{
    public const string SelectName = "ColliderSelect";

    public required BirdController[] gobBirds;

    /// <summary>All ten perching points; the lines' own lists, in line order.</summary>
    public required Node[] transPoints;
    public required Node[] transPointsSmall;
    public required Node[] transPointsBig;

    /// <summary>Picking up, perching, and the music.</summary>
    public required Sound?[] sfxs;

    /// <summary>The height at which the first bird of the opening is in sight as the level opens: clear sky, not a seat.</summary>
    public float firstSeenAt;

    /// <summary>Most birds that fly about at once; the rest wait off screen.</summary>
    public int birdLimitFlyOnScreen = 2;

    /// <summary>Each bird of the opening flies onto its point in this long, the next setting off this much later.</summary>
    private const float Flight = 2, NextBird = 0.5f;

    private readonly Queue<BirdController> queueBirds = [];
    private readonly Dictionary<int, BirdController?> dictPointAndBirds = [];

    public static Level60Controller Instance => (Level60Controller)instance;

    public int birdFlyOnScreen { get; private set; }

    /// <summary>Set once every bird has flown in.</summary>
    public bool isCanControl { get; private set; }

    public int queueCount => queueBirds.Count;

    private BirdController? Held => gobTouchSelected?.Parent?.Find<BirdController>();

    public BirdController? BirdOn(Node point) => dictPointAndBirds.GetValueOrDefault(point.InstanceId);

    public bool isSlotStatusFree(int pointId) => dictPointAndBirds.GetValueOrDefault(pointId) is null;

    /// <summary>A bird reports that it has left a point, or perched on one.</summary>
    public void BirdStatus(BirdStatus status, int pointId, BirdController bird)
    {
        if (status == Level60.BirdStatus.Fly)
        {
            dictPointAndBirds[pointId] = null;
            birdFlyOnScreen++;
            return;
        }

        dictPointAndBirds[pointId] = bird;
        AddBirdToLine();
    }

    public void AddBirdToLine()
    {
        birdFlyOnScreen--;
        if (birdFlyOnScreen < birdLimitFlyOnScreen && queueBirds.TryDequeue(out var parked))
        {
            parked.BirdActiveFromBorder();
            birdFlyOnScreen++;
        }

        AudioManager.PlaySFX(sfxs[1], 0.3f);
        CheckWin();
    }

    /// <summary>A bird in flight has reached a side of the screen. With too many about, it waits there.</summary>
    public void BirdFlyToBorder(BirdController bird)
    {
        if (birdFlyOnScreen <= birdLimitFlyOnScreen)
            return;

        bird.Node.KillTweens();
        queueBirds.Enqueue(bird);
        bird.Node.Active = false;
        birdFlyOnScreen--;
    }

    public void CheckWin()
    {
        if (dictPointAndBirds.Values.Any(bird => bird is null) || !InOrder(transPointsSmall) || !InOrder(transPointsBig))
            return;

        isEndingGame = true;
        foreach (var bird in dictPointAndBirds.Values)
            bird!.SetBirdWin();
        isWinLevel = true;
        Tween.After(this, 1, EndGame, realTime: false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The points are dealt out at once, so that while the flock flies in the opening can already show which bird
        // will have to move.
        List<BirdController> left = [.. gobBirds], shuffled = [];
        while (left.Count > 0)
        {
            var index = Rng.Range(0, left.Count);
            shuffled.Add(left[index]);
            left.RemoveAt(index);
        }
        foreach (var (point, bird) in transPoints.Zip(shuffled))
            dictPointAndBirds[point.InstanceId] = bird;
        StartRoutine(Opening());
    }

    protected override void BeganEvent(Vec2 screenPos)
    {
        if (isWinLevel || !isCanControl)
            return;

        base.BeganEvent(screenPos);
        if (gobTouchSelected?.Name == SelectName && Held is { } bird)
        {
            bird.OnSelect();
            AudioManager.PlaySFX(sfxs[0]);
        }
        else
        {
            RemoveSelected();
        }
    }

    protected override void MoveEvent(Vec2 screenPos)
    {
        base.MoveEvent(screenPos);
        var move = TakeMove();
        if (Held is { } bird)
            bird.Node.Position += move;
    }

    protected override void UpEvent(Vec2 screenPos)
    {
        Held?.OnDrop();
        base.UpEvent(screenPos);
    }

    private bool InOrder(Node[] line)
    {
        for (var i = 1; i < line.Length; i++)
        {
            if (Math.Abs(BirdOn(line[i])!.birdWeight - BirdOn(line[i - 1])!.birdWeight) != 1)
                return false;
        }
        return true;
    }

    /// <summary>
    /// The flock flies down one bird after another, each to the random point dealt it. The first is already in sight as
    /// the level opens, whole within the screen's side, so that the first picture shows a bird coming in to the seats, not
    /// bare wires; the flight waits for the cover over the screen to lift, and the first perches half a second before the
    /// next, as the rest do.
    /// </summary>
    private IEnumerator Opening()
    {
        var first = dictPointAndBirds[transPoints[0].InstanceId]!;
        first.Node.Active = true;
        first.Node.XY = InSight(first);
        yield return Wait.Until(() => !TransitionManager.IsRunning);
        AudioManager.PlayMusic(sfxs[2], 0.5f);
        for (var i = 0; i < transPoints.Length; i++)
        {
            var point = transPoints[i];
            var bird = dictPointAndBirds[point.InstanceId]!;
            bird.Node.Active = true;
            if (i == 0)
            {
                bird.ForceSetBirdToLine(point.InstanceId, point, Flight - NextBird);
                continue;
            }
            bird.ForceSetBirdToLine(point.InstanceId, point, Flight);
            yield return Wait.Seconds(NextBird);
        }

        yield return Wait.Seconds(1.5f);
        isCanControl = true;
    }

    /// <summary>Where the first bird is seen coming in, just within the side it waits beyond, at <see cref="firstSeenAt"/>.</summary>
    private Vec2 InSight(BirdController bird)
    {
        var from = bird.Node.XY;
        var half = MathF.Abs(bird.Node.FindChild(SelectName)!.Get<BoxShape>().Size.X / 2);
        var view = Camera.Main.View;
        return (view.Center.X + MathF.Sign(from.X - view.Center.X) * (view.Width / 2 - half - 0.3f), firstSeenAt);
    }
}
