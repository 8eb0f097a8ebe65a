namespace Marrowin.PictureFraming;

/// <summary>Dragging sideways pans the layers.</summary>
public sealed class ControlHorizontal : ControlBase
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
            Value = Clamp(past + (Input.Pointer.X - start.X) * SPEED);
    }
}
