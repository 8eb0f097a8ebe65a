namespace Quorrel.Kit;

/// <summary>
/// Mimes a move over and over, or rests pressed on the thing to tap, and goes away for good at the player's first touch
/// or the level's end.
/// </summary>
public sealed class GuideHand : Component
{
    /// <summary>The hand's two pictures: a finger lifted, and one pressed on what it touches.</summary>
    internal const string Lifted = "hands/point", Pressed = "hands/point-pressed";

    /// <summary>Seconds the finger stays still at each end of a move, and seconds the hand fades in or out.</summary>
    private const float PauseSeconds = 0.3f, FadeSeconds = 0.2f;

    private static readonly Wait Pause = Wait.Seconds(PauseSeconds);

    private SpriteRenderer hand = null!;
    private ITinted[] pictures = [];
    private TrailRenderer[] trails = [];
    private bool held;
    private bool shown;

    /// <summary>Whether the showing that ended left the hand in sight, so that the next goes on without fading in.</summary>
    private bool inSight;

    /// <summary>Whether no showing has begun since the mime started: the opening's is shown at once.</summary>
    private bool opening;

    /// <summary>The stop the hand rests on between strokes; it keeps to it while the thing or the view moves.</summary>
    private Node? restingOn;

    /// <summary>One node is a tap; several are a drag through them.</summary>
    public Node[] Path { get; init; } = [];

    /// <summary>
    /// For a move among things that the rules make once play begins: asked afresh before each showing, and nothing is
    /// shown while it answers an empty path.
    /// </summary>
    public Func<Node[]>? FindPath { get; init; }

    /// <summary>Hidden while the hand shows, and shown once it goes: a pointer of the level's own to the move after.</summary>
    public Node? Then
    {
        get;
        set
        {
            field = value;
            value?.Active = false;
        }
    }

    /// <summary>
    /// A picture of the tool that the touch brings in, put under the hand's node where the fingertip holds it: it shows,
    /// fades and goes with the hand. A trail in it streaks each stroke afresh, as the finger's own would.
    /// </summary>
    public Node? Tool { get; set; }

    /// <summary>
    /// For a tap that must be timed: the hand rests lifted on its thing and presses only while this holds, as when a drop
    /// must fall as a swinging dropper passes over its mark.
    /// </summary>
    public Func<bool>? PressesWhen { get; set; }

    /// <summary>
    /// A touch while <see cref="PressesWhen"/> does not hold leaves the hand waiting on its thing, as when the thing answers
    /// a touch before its time with a refusal and the move it shows is still to be made.
    /// </summary>
    public bool OutlastsEarlyTouches { get; set; }

    /// <summary>
    /// For a move that can fall due again: a touch that would end the hand only sends it away, and it comes back whenever
    /// this holds, as when a cord let go too soon must be pulled again.
    /// </summary>
    public Func<bool>? ComesBackWhen { get; set; }

    /// <summary>Sent away by a touch, until <see cref="ComesBackWhen"/> holds.</summary>
    private bool away;

    /// <summary>Each node of the path is tapped in turn, as when two things are picked to go together.</summary>
    public bool TapsEach { get; init; }

    /// <summary>
    /// A touch before the move has first been shown leaves the hand waiting for it, as when the thing to move only comes
    /// once play has begun and an early press could not have been that move.
    /// </summary>
    public bool WaitsToShow { get; set; }

    /// <summary>
    /// A drag that keeps in sight between strokes: faded out where the finger lets go, the hand fades in on the start
    /// again with no pause unseen, so that nearly any still of the opening shows the move.
    /// </summary>
    public bool StaysInSight { get; set; }

    /// <summary>Seconds from one node of the path to the next; short for a flick.</summary>
    public float StrokeSeconds { get; set; } = 0.8f;

    /// <summary>
    /// Seconds the finger rests pressed on the start before each stroke: longer for a short drag that ends by another
    /// thing, so that a still mostly finds the finger on what to pick up.
    /// </summary>
    public float HoldSeconds { get; set; } = 0.3f;

    protected override void OnCreated()
    {
        hand = Node.Get<SpriteRenderer>();
        pictures = [hand, .. Tool?.AllBelow<ITinted>(includeInactive: true) ?? []];
        trails = [.. Tool?.AllBelow<TrailRenderer>(includeInactive: true) ?? []];
        foreach (var picture in pictures)
            picture.Alpha = 0;
        foreach (var node in Tool?.Tree() ?? [])
            node.Layer = LevelScene.FlourishLayer;
        Node.Layer = LevelScene.FlourishLayer;
        StartRoutine(Mime());
    }

    // A two-player countdown draws its digits where the first move is; the hand starts its mime once it is over.
    private static bool IsHeld => UIFormGame.instance is { uiPVPinGame: { IsCountingDown: true } };

    protected override void OnFrame()
    {
        if (IsHeld != held)
        {
            held = !held;
            Vanish();
            if (!held && !away)
                StartRoutine(Mime());
        }
        // Gone by the end, so that the end dialog's picture of the level has no hand in it.
        if (!away && Input.PointerPressed && !Input.IsPointerOverUi && (shown || !WaitsToShow) && !(OutlastsEarlyTouches && PressesWhen?.Invoke() is false))
        {
            Then?.Active = true;
            if (ComesBackWhen is null)
            {
                Node.Destroy();
                return;
            }
            away = true;
            Vanish();
        }
        else if (LevelBase.instance.OrNull() is { IsInEndGameState: true })
        {
            Node.Destroy();
        }
        else if (away && !held && ComesBackWhen!())
        {
            away = false;
            StartRoutine(Mime(fresh: false));
        }
    }

    /// <summary>Out of sight at once, in mid-stroke or not.</summary>
    private void Vanish()
    {
        StopAllRoutines();
        Node.KillTweens();
        restingOn = null;
        foreach (var picture in pictures)
        {
            ((Component)picture).KillTweens();
            picture.Alpha = 0;
        }
    }

    protected override void OnLateFrame()
    {
        if (restingOn is { } stop && stop.IsAlive())
            Stand(stop);
    }

    /// <summary>
    /// Under a camera with perspective, or one turned from the front, a node's depth moves it on the screen, so the hand
    /// goes to it in depth too.
    /// </summary>
    private static bool IsDeep => Camera.MainOrNull is { } camera && (camera.FieldOfView is not null || camera.Node.Rotation != Rotation.None);

    private Vec3 Goal(Node stop) => IsDeep ? stop.Position : stop.XY.WithZ(Node.Position.Z);

    private void Stand(Node stop)
    {
        if (!IsDeep)
        {
            Node.XY = stop.XY;
            return;
        }
        // Facing the camera, as a hand held up to the screen would.
        (Node.Position, Node.Rotation) = (stop.Position, Camera.Main.Node.Rotation);
    }

    private ValueTween<float> Fade(float alpha)
    {
        foreach (var tool in pictures.Skip(1))
            tool.FadeTo(alpha, FadeSeconds);
        return hand.FadeTo(alpha, FadeSeconds);
    }

    /// <summary>From one stop to the next, keeping to both on the way, so that a stroke onto a moving thing ends on it.</summary>
    private IEnumerator Stroke(Node from, Node to)
    {
        for (var t = 0f; t < StrokeSeconds; t += GameTime.Delta)
        {
            Node.Position = Vec3.Lerp(Goal(from), Goal(to), Ease.InOutSine.Evaluate(t / StrokeSeconds));
            yield return Wait.Frame;
        }
        restingOn = to;
    }

    private string TapPicture() => PressesWhen?.Invoke() is false ? Lifted : Pressed;

    /// <param name="fresh">Whether it starts with the opening, rather than coming back later in play.</param>
    private IEnumerator Mime(bool fresh = true)
    {
        (inSight, opening) = (false, fresh);
        while (true)
        {
            var path = FindPath?.Invoke() ?? Path;
            if (path.Length == 0)
            {
                if (inSight)
                {
                    inSight = false;
                    yield return Fade(0);
                }
                // A move that comes once play has begun fades in when it does, as later showings do; one that comes
                // while the cover over the opening still lifts is the opening's, in full sight when the cover has gone.
                opening &= TransitionManager.IsRunning;
                yield return Wait.Frame;
                continue;
            }
            if (!path.All(stop => stop.IsAlive()))
                yield break;

            // The first showing stands the hand at once, with no wait before it, so that it is there as the cover lifts.
            Stand(restingOn = path[0]);
            shown = true;
            var first = opening;
            opening = false;
            Array.ForEach(trails, trail => trail.Clear());
            yield return path is [var only] ? ShowTap(only) : ShowDrag(path, first);
        }
    }

    /// <summary>A tap rests on its thing and holds its press, so that any still of the opening shows what to touch.</summary>
    private IEnumerator ShowTap(Node only)
    {
        foreach (var picture in pictures)
            picture.Alpha = 1;
        hand.Sprite = Art.Get(TapPicture());
        while (only.IsAlive() && (FindPath?.Invoke() ?? Path) is [var same] && same == only)
        {
            yield return Wait.Frame;
            hand.Sprite = Art.Get(TapPicture());
        }
        hand.Sprite = Art.Get(Lifted);
        // A drag that starts where the hand waited goes on from there in one motion, with no fade between.
        if (only.IsAlive() && (FindPath?.Invoke() ?? Path) is [var next, _, ..] && next == only)
        {
            inSight = true;
            yield break;
        }
        inSight = false;
        yield return Fade(0);
    }

    /// <param name="first">Whether this is the opening's showing.</param>
    private IEnumerator ShowDrag(Node[] path, bool first)
    {
        // A drag shown from the opening is in full sight from its first frame, so that the opening's first still
        // shows the move; later showings fade in.
        if (!inSight && first)
            Array.ForEach(pictures, picture => picture.Alpha = 1);
        else if (!inSight)
            yield return Fade(1);
        yield return Pause;
        hand.Sprite = Art.Get(Pressed);
        yield return Wait.Seconds(HoldSeconds);
        foreach (var (from, stop) in path.Zip(path.Skip(1)))
        {
            restingOn = null;
            if (TapsEach)
            {
                hand.Sprite = Art.Get(Lifted);
                yield return Stroke(from, stop);
                hand.Sprite = Art.Get(Pressed);
                yield return Pause;
            }
            else
            {
                yield return Stroke(from, stop);
            }
        }
        // The finger lets go and the hand fades from there at once: resting over the place, with what it carries, any still
        // would show the move as made.
        hand.Sprite = Art.Get(Lifted);
        inSight = false;
        yield return Fade(0);
        if (!StaysInSight)
            yield return Pause;
    }
}
