using System.Runtime.CompilerServices;

namespace Quorrel.Playtest;

// Whole gestures. Those that rub or turn use the finger as it is: press a tool first, and release it afterwards.
public sealed partial class Hand
{
    /// <summary>The breath that a person takes between gestures.</summary>
    private const float Beat = 0.35f;

    public void Tap(Aim at, float thenWait = Beat) => Hold(at, 0.05f, thenWait);

    public void Hold(Aim at, float seconds, float thenWait = Beat)
    {
        Press(at);
        Wait(seconds);
        Release();
        Wait(thenWait);
    }

    public void Hold(Aim at, Func<bool> until, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        Press(at);
        WaitUntil(until, 60, what);
        Release();
        Wait(Beat);
    }

    /// <summary>
    /// Picks something up and lets go when its origin is on the target, a few pixels out unless <paramref name="exact"/>. A
    /// <paramref name="hint"/> is marked just before letting go.
    /// </summary>
    public void Drag(Aim what, Aim to, float speed = UsualSpeed, bool exact = false, bool hint = false)
    {
        Press(what);
        Carry(what, to, speed, exact);
        if (hint)
            MarkHint();
        Release();
        Wait(Beat);
    }

    /// <summary>With the finger down, brings something that follows it (or a part of that, such as a tool's tip) to a target.</summary>
    public void Carry(Aim what, Aim to, float speed = UsualSpeed, bool exact = false)
    {
        Carrying?.Invoke(what, to);
        var error = exact ? Vec2.Zero : Miss(DropError + Wobble);
        var offset = OffsetFrom(what);
        Glide(() => Screen.Rect.Grown(-1).Clamp(to.Point + offset + error), speed, to);
        Wait(0.2f);

        // Things turn, grow or centre themselves once picked up, so look again before letting go.
        if (what.Node is not { IsDestroyed: false } || Vec2.Distance(what.Point, to.Point) is var apart && (apart < 2 * DropError + Wobble || apart > 300))
            return;
        offset = OffsetFrom(what);
        Glide(() => Screen.Rect.Grown(-1).Clamp(to.Point + offset + error), speed, to);
        Wait(0.1f);
    }

    /// <summary>
    /// A flick: the finger leaves the screen while still moving. The distance is in world units. A <paramref name="hint"/>
    /// is marked halfway, so that its picture shows the finger on its way.
    /// </summary>
    public void Swipe(Aim from, Vec2 by, float seconds = 0.15f, bool hint = false)
    {
        Press(from);
        var start = Position;
        var end = Camera.Main.WorldToScreen(Camera.Main.ScreenToPlane(start) + by).XY;
        var speed = Vec2.Distance(start, end) / seconds;
        if (hint)
        {
            MoveTo(Aim.OnScreen(Vec2.Lerp(start, end, 0.5f)), speed);
            MarkHint();
        }
        MoveTo(Aim.OnScreen(end), speed);
        Release();
        Wait(Beat);
    }

    /// <summary>Presses the first point, passes through the others and lets go.</summary>
    public void Trace(IEnumerable<Aim> path, float speed = UsualSpeed)
    {
        foreach (var point in path)
        {
            if (IsDown)
                MoveTo(point, speed);
            else
                Press(point);
        }
        Release();
        Wait(Beat);
    }

    /// <summary>Rubs to and fro over a world area, a row every <paramref name="spacing"/> units, until a condition holds.</summary>
    /// <param name="tip">The part of the held tool that should cover the area, if that is not the finger.</param>
    public void Scrub(Rect area, Func<bool> until, Aim? tip = null, float spacing = 0.4f, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        var rows = Math.Max(1, Maths.CeilingToInt(area.Height / spacing));
        var stroke = 0;
        Repeat(() =>
        {
            // Each pass runs between the rows of the one before.
            var (pass, turn) = Math.DivRem(stroke++, 2 * rows + 2);
            var height = Maths.Clamp01(1 - (turn / 2 + Maths.Wrap(pass * 0.618f, 1)) / rows);
            Aim corner = area.At(((turn + 1) / 2 % 2, height));
            var goal = Screen.Rect.Grown(-1).Clamp(corner.Point + (tip is null ? Vec2.Zero : OffsetFrom(tip)));
            while (Position != goal && !until())
                Nudge(Aim.OnScreen(goal));
        }, until, 120, what);
    }

    /// <summary>Goes round a centre at the finger's present distance; positive is counter-clockwise.</summary>
    public void Turn(Aim around, float degrees, float degreesPerSecond = 360)
    {
        var (centre, arm) = (around.Point, Position - around.Point);
        for (var turned = 0f; turned != degrees;)
        {
            turned = Maths.MoveTowards(turned, degrees, degreesPerSecond * GameTime.RealDelta);
            Put(Screen.Rect.Grown(-1).Clamp(centre + arm.Rotated(turned)));
        }
    }

    /// <summary>Stirs round a centre, at a radius in world units, until a condition holds.</summary>
    public void Circle(Aim around, float radius, Func<bool> until, bool clockwise = false, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        Aim centre = Camera.Main.ScreenToPlane(around.Point);
        MoveTo(Camera.Main.ScreenToPlane(centre.Point) + Vec2.Right * radius);
        Repeat(() => Turn(centre, clockwise ? -8 : 8, 480), until, 60, what);
    }

    /// <summary>Waits until a UI element can be pressed and has come to rest, then taps it.</summary>
    public void Click(Node element)
    {
        Aim aim = element;
        var last = new Vec2(-1, -1);
        WaitUntil(() => Vec2.Distance(last, last = aim.Point) < 1 && CanBePressed(element), what: $"{element} can be pressed");
        Tap(aim);
    }

    /// <summary>As <see cref="Click(Node)"/>, unless the element closes before it can be pressed; says whether it was pressed.</summary>
    public bool ClickUnlessClosed(Node element)
    {
        Aim aim = element;
        var last = new Vec2(-1, -1);
        WaitUntil(() => !element.IsActiveInScene || (Vec2.Distance(last, last = aim.Point) < 1 && CanBePressed(element)),
            what: $"{element} can be pressed or closes");
        if (!element.IsActiveInScene)
            return false;
        Tap(aim);
        return true;
    }

    /// <summary>Clicks the active button of that name, once there is one that can be pressed.</summary>
    public void Click(string buttonName)
    {
        Repeat(() => WaitFrames(5), () => Button(buttonName) is not null, 15, $"a button '{buttonName}' can be pressed");
        Click(Button(buttonName)!);
    }

    /// <summary>The active button of that name that can be pressed now, if there is one.</summary>
    public static Node? Button(string name) => Buttons(name).LastOrDefault();

    /// <summary>The active buttons of that name that can be pressed now, in the order of the scenes' nodes.</summary>
    public static IEnumerable<Node> Buttons(string name) => Scenes.Nodes().Where(node =>
        node.Name == name && node.Find<IClickListener>() is not null && CanBePressed(node));

    private static bool CanBePressed(Node element) =>
        element.Find<UiControl>() is not { AcceptsInput: false } && ((Aim)element).Grip() is not null;

    private Vec2 OffsetFrom(Aim held) => held.Node.IsAlive() ? Position - held.Point : Vec2.Zero;
}
