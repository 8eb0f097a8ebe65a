namespace Quorrel.Engine;

/// <summary>A switch or a tick box, or with a <see cref="Group"/> one choice of several.</summary>
public sealed class Toggle : UiControl, IClickListener
{
    private const float SlideSeconds = 0.12f;

    [Copied] private bool isOn;
    private int lastShownIn = -1;

    public Callbacks<bool> Changed { get; } = [];

    /// <summary>Active only while the toggle is on.</summary>
    public Node? OnMark { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public Node? OffMark { get; set; }

    /// <summary>Slides to the right edge of its parent when on, and to the left when off.</summary>
    public UiRect? Knob { get; set; }

    /// <summary>It must be on a node above the toggle.</summary>
    public ToggleGroup? Group { get; set; }

    /// <summary>A change raises <see cref="Changed"/>, after that of any toggle that it turns off.</summary>
    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    public void SetSilently(bool on) => Set(on, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput && !(isOn && Group is { AllowsNone: false }))
            IsOn = !isOn;
    }

    protected override void OnEnabled() => ShowMarks();

    protected override void OnLateFrame()
    {
        if (Knob is null)
            return;
        // A toggle that has just appeared shows its state at once.
        var step = GameTime.Frame - lastShownIn == 1 ? GameTime.RealDelta / SlideSeconds : 1;
        var anchor = new Vec2(Maths.MoveTowards(Knob.AnchorMin.X, isOn ? 1 : 0, step), 0.5f);
        Knob.Place = Knob.Place with { AnchorMin = anchor, AnchorMax = anchor };
        lastShownIn = GameTime.Frame;
    }

    private void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;

        isOn = on;
        ShowMarks();
        if (on && Group is not null)
        {
            foreach (var other in Group.Toggles.Where(other => other != this))
                other.Set(false, notify);
        }
        if (notify)
            Changed.Invoke(on);
    }

    private void ShowMarks()
    {
        OnMark?.Active = isOn;
        OffMark?.Active = !isOn;
    }
}

/// <summary>Keeps at most one of the toggles that name it on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may turn off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    public IEnumerable<Toggle> Toggles => Node.AllBelow<Toggle>(includeInactive: true).Where(toggle => toggle.Group == this);
}
