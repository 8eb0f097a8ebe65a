namespace Quorrel.Engine;

/// <summary>Moves a child rect under its own by drag and wheel. It glides on after a flick, on real time.</summary>
public class ScrollView : UiComponent, IPressListener, IDragListener, IWheelListener
{
    private const float WheelStep = 160;

    /// <summary>The share of the speed that is left after a second's glide.</summary>
    private const float Friction = 0.135f;
    private const float SpringRate = 14;
    private const float RestSpeed = 8;

    /// <summary>How far past an end a drag can pull, at most.</summary>
    private const float Give = 260;

    private PointerEvent? drag;
    private Vec2 grip;
    private Vec2 lastOffset;
    private Vec2 wheelToGo;
    private bool runsFromRight;

    /// <summary>A child of this node.</summary>
    public required UiRect Content { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>
    /// Starts at the content's right end, as a language that reads from the right lists things: content shorter than the
    /// view stands at the right, and the wheel turned down goes on leftward.
    /// </summary>
    public bool RunsFromRight
    {
        get => runsFromRight;
        set
        {
            if (value != runsFromRight)
                Content.Place = Content.Place.MirroredX();
            runsFromRight = value;
        }
    }

    /// <summary>Whether the content can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>The content's, in pixels a second.</summary>
    public Vec2 Velocity { get; set; }
    public bool IsDragging => drag is not null;

    /// <summary>Gives <see cref="Fraction"/> in every frame in which the content has moved.</summary>
    public Callbacks<Vec2> Scrolled { get; } = [];

    /// <summary>How far it is scrolled: (0, 0) shows the content's bottom left and (1, 1) its top right.</summary>
    public Vec2 Fraction
    {
        get
        {
            var (travel, (x, y)) = (Travel, Offset);
            return (Maths.InverseLerp(travel.Right, travel.Left, x), Maths.InverseLerp(travel.Top, travel.Bottom, y));
        }
        set
        {
            Stop();
            Content.LayOutNow();
            Offset = Travel.At(Vec2.One - value);
        }
    }

    public float HorizontalFraction { get => Fraction.X; set => Fraction = Fraction with { X = value }; }
    public float VerticalFraction { get => Fraction.Y; set => Fraction = Fraction with { Y = value }; }

    /// <summary>The content's local position. Only the axes that scroll are written.</summary>
    protected Vec2 Offset
    {
        get => Content.Node.LocalPosition.XY;
        set => Content.Node.LocalPosition += (value - Offset) * Axes;
    }

    /// <summary>The offsets that a drag may reach. Content smaller than the view has one, chosen by its pivot.</summary>
    protected virtual Rect Travel
    {
        get
        {
            var (view, content) = (Rect.Area, Content.Area);
            var spare = Vec2.Max(Vec2.Zero, view.Size - content.Size);
            return Engine.Rect.FromCorners(
                view.Min - content.Min + spare * Content.Pivot,
                view.Max - content.Max - spare * (Vec2.One - Content.Pivot));
        }
    }

    /// <summary>The offsets at which the content may come to rest.</summary>
    protected virtual Rect Rest => Travel;

    private Vec2 Axes => (Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void Stop() => Velocity = wheelToGo = Vec2.Zero;

    /// <summary>Jumps to where the content begins: its top, and its left or, running from the right, its right.</summary>
    public void ShowStart() => Fraction = (RunsFromRight ? 1 : 0, 1);

    /// <summary>Jumps so that a rect in the content is as near the middle of the view as the ends allow.</summary>
    public void CenterOn(UiRect item)
    {
        Stop();
        Content.LayOutNow();
        Offset = Travel.Clamp(Offset + Rect.Area.Center - Node.ToLocal(item.Node.ToWorld(item.Area.Center)).XY);
    }

    public void OnPointerDown(PointerEvent pointer) => Stop();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        var moved = pointer.Position - pointer.PressPosition;
        var sideways = MathF.Abs(moved.X) > MathF.Abs(moved.Y);
        if (!(sideways ? Horizontal : Vertical) && Node.Parent?.FindAbove<ScrollView>() is { IsRunning: true } outer)
        {
            pointer.Dragged = outer;
            outer.OnBeginDrag(pointer);
            return;
        }
        Stop();
        (drag, grip) = (pointer, Offset - Rect.ScreenToLocal(pointer.Position - pointer.Delta));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer != drag)
            return;
        var wanted = grip + Rect.ScreenToLocal(pointer.Position);
        var allowed = Travel.Clamp(wanted);
        var past = (wanted - allowed) * Axes;
        Offset = Elastic ? allowed + past * Give / (past.Length + 2 * Give) : allowed;
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (pointer == drag)
            drag = null;
    }

    public virtual void OnWheel(Vec2 notches) =>
        wheelToGo += (Vertical ? -notches : ((RunsFromRight ? -notches.Y : notches.Y) - notches.X, 0)) * Axes * WheelStep;

    protected override void OnLateFrame()
    {
        var seconds = GameTime.RealDelta;
        if (IsDragging)
            Velocity = Vec2.Lerp(Velocity, (Offset - lastOffset) / seconds, 0.4f);
        else
            Coast(seconds);

        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        Scrolled.Invoke(Fraction);
    }

    protected override void OnDisabled()
    {
        drag = null;
        Stop();
    }

    private void Coast(float seconds)
    {
        var (rest, pull) = (Rest, 1 - MathF.Exp(-SpringRate * seconds));
        if (wheelToGo != Vec2.Zero)
        {
            var step = wheelToGo.Length < 1 ? wheelToGo : wheelToGo * pull;
            Offset = rest.Clamp(Offset + step);
            wheelToGo -= step;
        }

        var next = Offset + Velocity * seconds;
        var back = (rest.Clamp(next) - next) * Axes;
        Offset = next + (Elastic && back.Length > 0.5f ? back * pull : back);
        var kept = MathF.Pow(Friction, seconds);
        var braked = Elastic ? 1 - 2 * pull : 0;
        Velocity *= Velocity.Length < RestSpeed ? Vec2.Zero : (back.X == 0 ? kept : braked, back.Y == 0 ? kept : braked);
    }
}
