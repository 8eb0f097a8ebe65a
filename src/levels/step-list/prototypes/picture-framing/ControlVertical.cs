namespace Marrowin.PictureFraming;

/// <summary>The slider raises and lowers the layers: at 0 it gives the top of its limits, at 1 the bottom.</summary>
public sealed class ControlVertical : ControlBase
{
    public override void OnInit() => LevelControl.Instance.OnSliderChangeAction.Add(OnExecute);

    public override void OnExit() => LevelControl.Instance.OnSliderChangeAction.Remove(OnExecute);

    public override void OnExecute() => Value = Clamp(LevelControl.Instance.SliderValue);

    public override float Clamp(float value) => limit.Y + Maths.Clamp01(value) * (limit.X - limit.Y);
}
