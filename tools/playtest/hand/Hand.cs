using System.Runtime.CompilerServices;

namespace Quorrel.Playtest;

/// <summary>
/// Plays through the real input queue, stepping the frames itself, at a person's speed and with a person's aim.
/// It refuses what a player could not do: pressing off the screen, under the HUD, or on something that is covered.
/// </summary>
public sealed partial class Hand(TestWorld world, int finger = 0)
{
    /// <summary>Pixels a second.</summary>
    public const float UsualSpeed = 2200;

    private const float DropError = 6;

    private readonly Random tremor = new(world.Seed);

    /// <summary>Raised when the solution shows a moment worth a picture.</summary>
    public event Action? HintMarked, ThumbnailMarked, Pressing;

    /// <summary>Raised with each press, move and release that the finger puts into the input queue.</summary>
    public event Action<TouchPhase, Vec2>? Touched;

    /// <summary>In screen pixels.</summary>
    public Vec2 Position { get; private set; } = Screen.Size / 2;
    public bool IsDown { get; private set; }

    /// <summary>Another finger on the same screen.</summary>
    public Hand SecondFinger => field ??= new(world, finger + 1);

    /// <summary>Bakes the screen as it is now into the level's next hint; at most four.</summary>
    public void MarkHint() => HintMarked?.Invoke();

    /// <summary>Bakes the screen as it is now into the thumbnail, in place of the moment before the first press.</summary>
    public void MarkThumbnail() => ThumbnailMarked?.Invoke();

    public void Wait(float seconds) => world.Run(seconds);
    public void WaitFrames(int frames = 1) => world.Step(frames);

    public void WaitUntil(Func<bool> condition, float seconds = 15, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Repeat(() => world.Step(), condition, seconds, what);

    /// <summary>Does something over and over until a condition holds. It must let time pass.</summary>
    public void Repeat(Action gesture, Func<bool> until, float seconds = 60, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        for (var deadline = GameTime.RealNow + seconds; !until();)
        {
            if (GameTime.RealNow > deadline)
                throw Failure($"after {seconds} s it is still not so that {what}");

            var frame = GameTime.Frame;
            gesture();
            if (GameTime.Frame == frame)
                world.Step();
        }
    }

    /// <summary>Puts the finger down and leaves it there.</summary>
    public void Press(Aim at)
    {
        if (IsDown)
            throw Failure($"pressing {at} with the finger already down");

        var point = at.Grip() ?? throw Failure($"pressing {at}, which is covered, switched off or off the screen");
        if (!Screen.Rect.Contains(point))
            throw Failure($"pressing {at}, which is off the screen");
        if (at.Node?.Find<UiRect>() is null && IsUnderHud(point))
            throw Failure($"pressing {at}, which is under {PointerRouter.UiAt(point)}");

        Pressing?.Invoke();
        (Position, IsDown) = (point, true);
        InputQueue.Press(point, finger);
        Touched?.Invoke(TouchPhase.Press, point);
        world.Step();
    }

    public void Release()
    {
        InputQueue.Release(Position, finger);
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

    public void PressKey(Key key, float seconds = 0.05f)
    {
        InputQueue.PressKey(key);
        Wait(seconds);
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
        Position = point;
        InputQueue.Move(point, finger);
        Touched?.Invoke(TouchPhase.Move, point);
        world.Step();
    }

    private PlaytestException Failure(string gesture) => new($"{gesture} (frame {GameTime.Frame}, seed {world.Seed})");
}
