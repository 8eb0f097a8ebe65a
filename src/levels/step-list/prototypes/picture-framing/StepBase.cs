namespace Marrowin.PictureFraming;

/// <summary>
/// The layers of one picture and the controls that move them: the first control pans, the second scales and the third,
/// when there is one, raises them; any further control only counts towards the framing being right.
/// </summary>
public class StepBase : Component
{
    public LayerPoint[] layerPoints = [];
    public ControlBase[] controlBases = [];

    public float Horizontal => controlBases[0].Value;

    public float Forward => controlBases[1].Value;

    public float Updown => controlBases.Length >= 3 ? controlBases[2].Value : 0;

    public virtual void OnInit()
    {
        foreach (var control in controlBases)
            control.OnInit();
        UpdateView(Horizontal, Forward, Updown);
        LevelControl.Instance.SetSlider(controlBases.Length > 2);
    }

    public virtual void OnExecute()
    {
        UpdateControl();
        UpdateView(Horizontal, Forward, Updown);
    }

    public virtual void OnExit()
    {
        foreach (var control in controlBases)
            control.OnExit();
    }

    public void OnStart()
    {
        foreach (var control in controlBases)
            control.OnStart();
    }

    public void OnEnd()
    {
        foreach (var control in controlBases)
            control.OnEnd();
    }

    public void UpdateControl()
    {
        foreach (var control in controlBases)
            control.OnExecute();
    }

    public void UpdateView(float horizontal, float forward, float vertical)
    {
        foreach (var layer in layerPoints)
        {
            layer.SetHorizontal(horizontal);
            layer.SetForward(forward);
            layer.SetVertical(vertical);
        }
    }

    public bool IsExact() => controlBases.All(control => control.IsExact());
}
