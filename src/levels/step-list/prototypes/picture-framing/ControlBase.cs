namespace Marrowin.PictureFraming;

/// <summary>One way of moving the picture: a value between limits, right when it lies in its own range.</summary>
public abstract class ControlBase : Component
{
    public Vec3 start;
    public float past;
    public float Value;
    public Vec2 limit;
    public Vec2 complete;

    public virtual void OnInit() { }

    public virtual void OnStart() { }

    public virtual void OnExecute() { }

    public virtual void OnEnd() { }

    public virtual void OnExit() { }

    public bool IsExact() => complete.X <= Value && Value <= complete.Y;

    public virtual float Clamp(float value) => Maths.Clamp(value, limit.X, limit.Y);

    /// <summary>A drag is one finger: a second finger pinches instead.</summary>
    protected static bool IsOneFinger => Input.Touches.Count <= 1;
}
