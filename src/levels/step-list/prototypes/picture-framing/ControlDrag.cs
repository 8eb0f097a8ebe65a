namespace Marrowin.PictureFraming;

/// <summary>A one-finger drag that moves the value from where it was at the press, by how far the finger has gone.</summary>
public abstract class ControlDrag : ControlBase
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
            Value = Clamp(past + Travel * SPEED);
    }

    /// <summary>How far the finger has gone since the press, the way that raises the value.</summary>
    protected abstract float Travel { get; }
}
