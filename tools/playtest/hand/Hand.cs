using System.Runtime.CompilerServices;

namespace Quorrel.Playtest;

/// <summary>
/// Plays through the real input queue, stepping the frames itself, at a person's speed and with a person's aim.
/// It refuses what a player could not do: pressing off the screen, under the HUD, or on something that cannot be seen
/// there, and moving faster than a finger. It taps no faster than a person, and reacts no sooner than one.
/// </summary>
public sealed partial class Hand(TestWorld world, int finger = 0)
{
    /// <summary>Pixels a second.</summary>
    public const float UsualSpeed = 2200;

    /// <summary>The quickest a finger crosses the screen, in pixels a second.</summary>
    public const float FastestSpeed = 4000;

    private const float DropError = 6;

    /// <summary>The fewest seconds from seeing something to acting on it.</summary>
    public const float Reaction = 0.15f;

    /// <summary>The fewest seconds from one press to the next.</summary>
    private const float QuickestTap = 1 / 8f;

    private float lastPress = float.NegativeInfinity;

    /// <summary>
    /// Points looked at before a thing is taken to be hidden; each look draws a pixel twice. Enough to look past a small
    /// thing that sits on its middle, some 110 pixels out, as a person taps beside it.
    /// </summary>
    private const int MostLooks = 120;

    private readonly Random tremor = new(world.Seed);

    /// <summary>Raised when the solution shows a moment worth a picture.</summary>
    public event Action? HintMarked, ThumbnailMarked, Pressing;

    /// <summary>Raised with each press, move and release that the finger puts into the input queue.</summary>
    public event Action<TouchPhase, Vec2>? Touched;

    /// <summary>Raised as the finger, down, sets off to bring something to a place: what it carries, and where to.</summary>
    public event Action<Aim, Aim>? Carrying;

    /// <summary>The limits of a person's hand that it holds to: none unless set, as a solution's hand is.</summary>
    public HandLimit Limits { get; set; }

    /// <summary>
    /// Seconds from seeing something to acting on it while it keeps to <see cref="HandLimit.Pace"/>: longer than
    /// <see cref="Reaction"/> for moves that a mouse repeats blind in a window, whose clock may run a little behind.
    /// </summary>
    public float Patience { get; set; } = Reaction;

    /// <summary>How long it takes to act on what it waited for, for a solution to lead a moving thing by.</summary>
    public float ReactionTime => Limits.HasFlag(HandLimit.Pace) ? Patience : 0;

    /// <summary>
    /// Pixels by which each press and each drop may miss its aim, over the few of a drop: a player's imprecise hand, such
    /// as <c>./playtest play --clumsy</c> tries. None for a solution's hand.
    /// </summary>
    public float Wobble { get; set; }

    /// <summary>
    /// Pixels to a screen pixel in what it looks at: a real window's, so that looking makes none of the finer rasters that
    /// the screen's full size would and a player's game never does.
    /// </summary>
    public float SightScale { get; set; } = 1;

    /// <summary>Where its touches go; a second finger sends them the same way.</summary>
    public IFingers Fingers { get; set; } = IFingers.Queue;

    /// <summary>In screen pixels.</summary>
    public Vec2 Position { get; private set; } = Screen.Size / 2;
    public bool IsDown { get; private set; }

    /// <summary>Another finger on the same screen.</summary>
    public Hand SecondFinger
    {
        get
        {
            field ??= new(world, finger + 1);
            (field.Limits, field.Fingers, field.SightScale) = (Limits, Fingers, SightScale);
            return field;
        }
    }

    /// <summary>Bakes the screen as it is now into the level's next hint; at most four.</summary>
    public void MarkHint() => HintMarked?.Invoke();

    /// <summary>Bakes the screen as it is now into the thumbnail, in place of the moment before the first press.</summary>
    public void MarkThumbnail() => ThumbnailMarked?.Invoke();

    public void Wait(float seconds) => world.Run(seconds);
    public void WaitFrames(int frames = 1) => world.Step(frames);

    public void WaitUntil(Func<bool> condition, float seconds = 15, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Repeat(() => world.Step(), condition, seconds, what);

    /// <summary>Does something over and over until a condition holds, and takes a moment to see that it does. It must let time pass.</summary>
    public void Repeat(Action gesture, Func<bool> until, float seconds = 60, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        var waited = false;
        for (var deadline = GameTime.RealNow + seconds; !until(); waited = true)
        {
            if (GameTime.RealNow > deadline)
                throw Failure($"after {seconds} s it is still not so that {what}");

            var frame = GameTime.Frame;
            gesture();
            if (GameTime.Frame == frame)
                world.Step();
        }
        if (waited && Limits.HasFlag(HandLimit.Pace))
            world.Run(Patience);
    }

    /// <summary>Puts the finger down and leaves it there.</summary>
    public void Press(Aim at)
    {
        if (IsDown)
            throw Failure($"pressing {at} with the finger already down");

        if (Limits.HasFlag(HandLimit.Pace) && GameTime.RealNow < lastPress + QuickestTap)
            world.Run(lastPress + QuickestTap - GameTime.RealNow);

        var point = at.Grip(this) ?? throw Failure($"pressing {at}, which is covered, switched off, not to be seen or off the screen");
        if (Wobble > 0)
            point = Screen.Rect.Grown(-1).Clamp(point + Miss(Wobble));
        if (!Screen.Rect.Contains(point))
            throw Failure($"pressing {at}, which is off the screen");
        if (at.Node?.Find<UiRect>() is null && IsUnderHud(point))
            throw Failure($"pressing {at}, which is under {PointerRouter.UiAt(point)}");

        lastPress = GameTime.RealNow;
        Pressing?.Invoke();
        (Position, IsDown) = (point, true);
        Fingers.Press(point, finger);
        Touched?.Invoke(TouchPhase.Press, point);
        world.Step();
    }

    public void Release()
    {
        Fingers.Release(Position, finger);
        Touched?.Invoke(TouchPhase.Release, Position);
        IsDown = false;
        world.Step();
    }

    /// <summary>Moves in a straight line, following the aim if it moves.</summary>
    public void MoveTo(Aim to, float speed = UsualSpeed) => Glide(() => to.Point, speed, to);

    /// <summary>Moves by a distance in world units.</summary>
    public void MoveBy(Vec2 offset, float speed = UsualSpeed) => MoveTo(Camera.Main.ScreenToPlane(Position) + offset, speed);

    /// <summary>Moves for one frame towards an aim: for steering from a loop.</summary>
    public void Nudge(Aim towards, float speed = UsualSpeed) =>
        Put(Vec2.MoveTowards(Position, Screen.Rect.Grown(-1).Clamp(towards.Point), speed * GameTime.RealDelta));

    /// <param name="hint">Marks the hint just before the key is let go, while what it does still shows.</param>
    public void PressKey(Key key, float seconds = 0.05f, bool hint = false)
    {
        InputQueue.PressKey(key);
        Wait(seconds);
        if (hint)
            MarkHint();
        InputQueue.ReleaseKey(key);
        world.Step();
    }

    public void Scroll(Aim over, float notches)
    {
        MoveTo(over);
        InputQueue.Scroll((0, notches));
        world.Step();
    }

    public void Type(string text)
    {
        InputQueue.Type(text);
        world.Step();
    }

    /// <summary>
    /// Whether a player sees something at a screen point: one of its renderers shows in the pixel there. What draws
    /// nothing at all, such as an unseen zone over the setting, is taken to be the setting that it stands for; a flourish,
    /// such as the hand that mimes the first move, covers nothing.
    /// </summary>
    internal bool IsSeen(Vec2 point, Node thing)
    {
        if (!Limits.HasFlag(HandLimit.Sight))
            return true;
        var drawn = thing.AllBelow<Renderer>(includeInactive: true).ToList();
        return drawn.Count == 0
            || World.Get<FrameRenderer>().Shows(point, drawn.Contains, renderer => renderer.Node.Layer == LevelScene.FlourishLayer, SightScale);
    }

    /// <summary>Those of the points at which the thing is seen, giving up after a number of them where it is not.</summary>
    internal IEnumerable<Vec2?> Seen(IEnumerable<Vec2> points, Node thing)
    {
        var looks = 0;
        foreach (var point in points)
        {
            if (IsSeen(point, thing))
                yield return point;
            else if (++looks == MostLooks)
                yield break;
        }
    }

    /// <summary>Whether blocking UI from outside the level's own scene is at a screen point.</summary>
    internal static bool IsUnderHud(Vec2 point) => PointerRouter.UiAt(point) is { } ui && ui.Scene != Scenes.Active;

    private void Glide(Func<Vec2> goal, float speed, Aim aim)
    {
        for (var deadline = GameTime.RealNow + 30; ;)
        {
            var point = goal();
            if (!Screen.Rect.Contains(point))
                throw Failure($"moving to {aim}, which is off the screen");
            if (GameTime.RealNow > deadline)
                throw Failure($"chasing {aim}, which keeps getting away");

            Put(Vec2.MoveTowards(Position, point, speed * GameTime.RealDelta));
            if (Position == point)
                return;
        }
    }

    private void Put(Vec2 point)
    {
        if (Limits.HasFlag(HandLimit.Speed) && Vec2.Distance(Position, point) > FastestSpeed * GameTime.RealDelta * 1.01f)
            throw Failure($"moving at {Vec2.Distance(Position, point) / GameTime.RealDelta:0} pixels a second, faster than a finger can");
        Position = point;
        Fingers.Move(point, finger);
        Touched?.Invoke(TouchPhase.Move, point);
        world.Step();
    }

    private Vec2 Miss(float most) => Vec2.FromAngle(tremor.Next(360)) * most * tremor.NextSingle();

    private PlaytestException Failure(string gesture) => new($"{gesture} (frame {GameTime.Frame}, seed {world.Seed})");
}
