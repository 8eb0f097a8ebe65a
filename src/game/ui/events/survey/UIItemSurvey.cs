/*
 * Keeps one answer's on or off state and draws it on the button and its caption. A click is only
 * passed on through onClicked; the group that listens toggles this item and, where one answer is
 * allowed, switches the others off. Changes of state go through Show, which reads the config, so
 * SetUp has to come first.
 */
namespace Quorrel.UI;

/// <summary>One answer of the survey, which is on or off.</summary>
public sealed class UIItemSurvey : Component
{
    /// <summary>What analytics calls the answer.</summary>
    public required string _id;
    public required Button _btn;
    public required Label _text;

    private GeneralConfig _config = null!;
    private Tween? colouring;

    public string Id => _id;
    public bool IsOn { get; private set; }
    public Callbacks<UIItemSurvey> onClicked { get; } = [];

    public void SetUp(GeneralConfig config)
    {
        _config = config;
        // Completing the tween at once draws the state without animation. IsOn is passed back in,
        // so setting up again when the form is reopened keeps the player's answer.
        Show(IsOn).Complete();
    }

    public void Toggle() => Show(!IsOn);

    public void SetOn()
    {
        if (!IsOn)
            Toggle();
    }

    public void SetOff()
    {
        if (IsOn)
            Toggle();
    }

    public void SetOnImmediate() => Show(isOn: true).Complete();

    public void SetOffImmediate() => Show(isOn: false).Complete();

    protected override void OnCreated() => _btn.Clicked.Add(() => onClicked.Invoke(this));

    private Tween Show(bool isOn)
    {
        IsOn = isOn;
        // Without this, a quick second toggle would leave two tweens pulling at the same colours.
        colouring?.Kill();
        _btn.Image.Sprite = isOn ? _config.onIcon : _config.offIcon;
        return colouring = Tween.Sequence(this)
            .Append(_btn.Image.ColorTo(isOn ? _config.onColor : _config.offColor, _config.durationAnim))
            .Join(_text.ColorTo(isOn ? _config.onTextColor : _config.offTextColor, _config.durationAnim))
            .RealTime();
    }

    public sealed record GeneralConfig(
        float durationAnim, Sprite onIcon, Sprite offIcon, Color onColor, Color offColor, Color onTextColor, Color offTextColor)
        : IShared;
}
