namespace Marrowin.PictureFraming;

/// <summary>Dragging up and down scales the layers: dragging down raises the value.</summary>
public sealed class ControlForward : ControlBase
{
    public const float SPEED = 0.004f;

    public override void OnStart()
    {
        if (!IsOneFinger)
            return;
        start = Input.Pointer.WithZ(0);
        past = Value;
    }

    public override void OnExecute()
    {
        if (IsOneFinger)
            Value = Clamp(past + (start.Y - Input.Pointer.Y) * SPEED);
    }
}
