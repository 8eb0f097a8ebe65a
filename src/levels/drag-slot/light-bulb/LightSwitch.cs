namespace Quorrel.Levels.DragSlot;

/// <summary>A wall switch that a tap turns over, while the component is enabled.</summary>
public sealed class LightSwitch : Component, IClickListener
{
    public required Node _offTransform, _onTransform;

    public Callbacks<bool> OnValueChanged { get; } = [];

    /// <summary>Every write shows its look and is reported, even of the same value.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            _onTransform.Active = value;
            _offTransform.Active = !value;
            OnValueChanged.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Enabled)
            IsOn = !IsOn;
    }
}
