namespace Marrowin.PictureFraming;

/// <summary>
/// The framing game: while a gesture is in progress the step's controls move the layers, and the camera button shows
/// while the framing is right. What the button does is the scene's to wire; the game itself records nothing and never ends.
/// </summary>
public sealed class LevelControl : Singleton<LevelControl>
{
    public required Node cameraButton;
    public required Slider slider;
    public required StepBase stepBase;
    public bool isControl;

    public Callbacks OnSliderChangeAction { get; } = [];

    public float SliderValue => slider.Value;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnInit();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isControl)
            return;
        stepBase.OnExecute();
        SetCamera(stepBase.IsExact());
    }

    public void OnInit()
    {
        OnSliderChangeAction.Clear();
        stepBase.OnInit();
    }

    public void StartControl()
    {
        isControl = true;
        stepBase.OnStart();
    }

    public void EndControl()
    {
        isControl = false;
        stepBase.OnEnd();
    }

    public void SliderChange() => OnSliderChangeAction.Invoke();

    public void SetSlider(bool active) => slider.Node.Active = active;

    public void SetCamera(bool active) => cameraButton.Active = active;

    public void AddControl(ControlState moveLeftRight) { }

    public void RemoveControl(ControlState moveLeftRight) { }

    public void NextStep() { }
}
