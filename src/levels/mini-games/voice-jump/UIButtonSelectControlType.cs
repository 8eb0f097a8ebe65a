/*
 * Turns a press of its button into a click sound and an OnSelectControlType call, which
 * UILevelVoiceJump listens to.
 */
namespace Alvenor;

/// <summary>One button of the choice screen, standing for one way to steer.</summary>
public sealed class UIButtonSelectControlType : Component
{
    public required Button btnSlelect;
    public required TypeControl controlType;
    public bool isBlock;

    public TypeControl ControlType => controlType;

    public Callbacks<TypeControl> OnSelectControlType { get; } = [];

    public void OnSelect()
    {
        if (isBlock)
            return;
        AudioManager.PlaySFX(Sounds.Click);
        OnSelectControlType.Invoke(controlType);
    }

    /// <summary>
    /// UILevelVoiceJump blocks its buttons at launch, so presses while they slide away do nothing.
    /// </summary>
    public void SetBlock() => isBlock = true;

    protected override void OnCreated() => btnSlelect.Clicked.Add(OnSelect);
}
