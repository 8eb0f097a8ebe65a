/*
 * Resolves each tapped dart by raycasts along its direction, then moves it; the balloons pop
 * themselves as it enters their triggers. OnFirstFrame gathers the balloons and subscribes
 * OnPickDark to the darts. A dart flies off the board, stops at the last balloon of its run, or
 * stays put, and CheckWin runs when a flight ends.
 */
namespace Alvenor;

/// <summary>Darts at the edge of a board of balloons: each pops the run of its colour that it meets first.</summary>
public sealed class LvBubbleShoot : LevelBase
{
    private const float RayLength = 15, FlyOffTime = 1.2f, StopTime = 0.3f, OffLeft = -5, OffBottom = -7;

    public required DartObject[] dartObjects;
    public required Sound pickSfx;

    public BalloonObject[] balloonObjects { get; private set; } = [];
    private int layerMask;

    public static Vec2 DirectionOf(DartDirection direction) => direction == DartDirection.Left ? Vec2.Left : Vec2.Down;

    /// <summary>
    /// Taken once, so popped balloons stay in the array after their nodes go inactive and CheckWin
    /// can still count them.
    /// </summary>
    public void SetUpBalloon() => balloonObjects = [.. Scenes.All<BalloonObject>()];

    public void SetUpDart()
    {
        foreach (var dart in dartObjects)
            dart.OnPickDark.Add(OnPickDark);
    }

    public static Vec3 GetEndPos(Node transform, DartDirection direction) => direction switch
    {
        DartDirection.Left => (OffLeft, transform.Y, 0),
        DartDirection.Down => (transform.X, OffBottom, 0),
        _ => Vec3.Zero,
    };

    public void OnPickDark(DartObject dart)
    {
        Haptics.Play(HapticPattern.MediumImpact);
        var d = DirectionOf(dart.dartDirection);
        var hits = Physics.AllOnRay(dart.Node.XY, d, RayLength, layerMask).OrderBy(hit => hit.Distance).ToList();
        // The ray starts at the dart's centre, so hit 0 is taken as the dart's own collider and
        // hit 1 as the first thing in its way.
        if (hits.Count < 2)
        {
            FlyOff(dart, GetEndPos(dart.Node, dart.dartDirection));
            return;
        }
        if (hits[1].Node.Find<BalloonObject>() is not { } first || first.colorType != dart.colorType)
            return;

        var candidate = first;
        // For the green dart beside the row BRGG, the hits are dart, G, G, R, B: candidate moves
        // on to the second G and the loop ends at R.
        for (var i = 2; i < hits.Count && hits[i].Node.Find<BalloonObject>() is { } next && next.colorType == candidate.colorType; i++)
            candidate = next;

        // This count includes candidate itself, so two or more hits mean something still stands
        // behind the run and the dart must stop there.
        var beyond = Physics.AllOnRay(candidate.Node.XY, d, RayLength, layerMask);
        if (beyond.Count >= 2)
            dart.Node.MoveTo(candidate.Node.Position, StopTime).OnComplete(CheckWin);
        else
            FlyOff(dart, GetEndPos(candidate.Node, dart.dartDirection));
    }

    // Gone off the board, it is nothing to tap any more.
    private void FlyOff(DartObject dart, Vec3 to) => dart.Node.MoveTo(to, FlyOffTime).OnComplete(() =>
    {
        dart.Node.Active = false;
        CheckWin();
    });

    public void CheckWin()
    {
        if (balloonObjects.All(balloon => balloon.isExploded))
            EndGame();
    }

    public override void EndGame()
    {
        foreach (var dart in dartObjects)
            dart.isBlocked = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        layerMask = Layers.Mask("Default");
        SetUpBalloon();
        SetUpDart();
    }
}
