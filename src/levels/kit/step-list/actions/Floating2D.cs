/*
 * Starting records the picture's world position, and each late frame sets it to that position plus
 * the curve's height, overriding other movement until a stop eases it to local zero.
 */
namespace Marrowin;

/// <summary>Bobs the object's "Square" child gently up and down until stopped.</summary>
public sealed class Floating2D : ActionBase
{
    public float speed = 1;
    public Node? Square { get; set; }

    public Curve floatCurve = new(new(0, 0), new(1, 0.05f), new(3, -0.05f), new(4, 0));

    public float time;
    public Vec3 pos;

    private bool isOn;
    private Tween? pending;

    public override void Active()
    {
        pending?.Kill();
        isOn = true;
        pos = Picture.Position;
        time = 0;
    }

    public void Active(float delay)
    {
        pending?.Kill();
        // A newer request, a direct start or a stop cancels this wait.
        pending = Tween.After(this, delay, Active, realTime: false);
    }

    public override void OnStop()
    {
        pending?.Kill();
        isOn = false;
        Picture.LocalMoveTo(Vec3.Zero, 0.1f);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!isOn)
            return;
        time += GameTime.Delta * speed;
        Picture.Position = pos + new Vec3(0, floatCurve.At(time), 0);
    }

    public override void Setup()
    {
        isOn = false;
        Square = Node.FindChild("Square");
        // Both ends are at height 0, so the repeat joins without a jump; at speed 2 the 4-unit
        // cycle takes 2 s.
        floatCurve = new(new(0, 0, SlopeOut: 0.05f), new(1, 0.05f), new(3, -0.05f), new(4, 0, SlopeIn: -0.05f))
        {
            Wrap = CurveWrap.Repeat,
        };
    }

    /// <summary>
    /// Without a "Square" child, the object itself bobs.
    /// </summary>
    private Node Picture => Square ??= Node.FindChild("Square") ?? Node;
}
