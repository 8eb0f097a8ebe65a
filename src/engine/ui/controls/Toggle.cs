namespace Quorrel.Engine;

/// <summary>A switch or a tick box, or with a <see cref="Group"/> one choice of several.</summary>
public sealed class Toggle : UiControl, IClickListener
{
    [Copied] private bool isOn;

    public Callbacks<bool> Changed { get; } = [];

    /// <summary>Active only while the toggle is on.</summary>
    public Node? OnMark { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public Node? OffMark { get; set; }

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
