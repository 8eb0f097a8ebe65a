namespace Quorrel.Engine;

/// <summary>
/// A value between two ends, set by pressing or dragging along the rect.
/// With no blocking graphic it is a meter.
/// </summary>
public sealed class Slider : UiControl, IDragListener
{
    [Copied] private float amount;

    public Slider() => (PressedScale, PressedTint, DisabledTint) = (1, Color.White, Color.White);

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>One of the four straight directions.</summary>
    public FillDirection Direction { get; set; }
    public UiImage? Bar { get; set; }

    /// <summary>It travels from edge to edge of its parent.</summary>
    public UiRect? Knob { get; set; }
    public Callbacks<float> Changed { get; } = [];

    /// <summary>Kept within the ends. A change raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => Maths.Clamp(amount, Min, Max);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed.Invoke(Value);
        }
    }

    /// <summary>The value as 0 to 1.</summary>
    public float Fraction { get => Maths.InverseLerp(Min, Max, Value); set => Value = Maths.Lerp(Min, Max, value); }

    private bool IsUpright => Direction is FillDirection.FromBottom or FillDirection.FromTop;

    public void SetSilently(float value)
    {
        amount = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!AcceptsInput)
            return;
        var track = Knob?.Node.Parent?.Rect ?? Rect;
        var along = (track.ScreenToLocal(pointer.Position) - track.Area.Min) / track.Size;
        Fraction = Oriented(IsUpright ? along.Y : along.X);
    }

    protected override void OnLateFrame() => Show();

    private float Oriented(float fraction) =>
        Direction is FillDirection.FromRight or FillDirection.FromTop ? 1 - fraction : fraction;

    private void Show()
    {
        if (Bar is not null)
            (Bar.FillDirection, Bar.Fill) = (Direction, Fraction);
        var anchor = IsUpright ? new Vec2(0.5f, Oriented(Fraction)) : new Vec2(Oriented(Fraction), 0.5f);
        Knob?.Place = Knob.Place with { AnchorMin = anchor, AnchorMax = anchor };
    }
}
