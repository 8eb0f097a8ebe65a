/*
 * Carries the fish through catch, swing, cut and eating. A hook sets LastHook and then calls
 * ConnectHook, which tweens the fish to its swing point; when that tween ends, IsHanging and
 * IsOscillation let OnPhysicsStep place it along the arc. OnCutted ends the hold and turns the
 * last step into a push, while OnTriggerEntered deals with reaching a target. A pooled fish needs
 * OnInit before it is used again, since eating leaves it kinematic, shrunk and transparent.
 */
namespace Orvick.Plovar.RopeCuttingRemake;

/// <summary>
/// The fish on the line. Caught, it hangs below its hook and swings there as a pendulum placed step by step; cut free,
/// it falls, flung sideways by its last swing step.
/// </summary>
public class Fish : PellinUnit
{
    public const string TWEEN_OSCILLATION = "Oscillation";
    private const float Length = 1.45f, ApproachSeconds = 0.65f, StillTurnSeconds = 1, Fling = 5000;
    private const float EatMoveSeconds = 0.2f, FadeSeconds = 0.25f;
    private static readonly Vec2 HookAnchor = (0, 0.4f);

    public required Body2D rb;
    public required Collider2D col;
    public required SpriteRenderer spr;
    public required Sprite normal, hooked, fail;
    public float maxAngle = 30;

    public HingeJoint? hingeJoint;
    public Vec3 pos, oldPos;
    public float g, l, w, t, p, s0;
    public FishState currentState;

    public HookHolder? LastHook { get; set; }
    public bool IsHanging { get; set; }
    public bool IsOscillation { get; set; }
    public Routine? CorToFail { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        g = -Physics.Gravity.Y;
        (t, l) = (0, Length);
        // Gravity.Y and -Length are both negative, so the root is real: the small-swing pendulum's
        // angular speed, in radians per second.
        w = MathF.Sqrt(Physics.Gravity.Y / -Length);
        p = maxAngle * 3.1415927f / 180;
        // With maxAngle at 30, p is about 0.524 and s0 is 0.5 * 1.45 = 0.725, the widest sideways
        // reach.
        s0 = MathF.Sin(p) * Length;
    }

    /// <summary>Set up afresh for a new attempt.</summary>
    public virtual void OnInit()
    {
        IsHanging = false;
        rb.Stop();
        rb.Kind = BodyKind.Dynamic;
        Node.Angle = 0;
        spr.Color = Color.White;
        Node.LocalScale = Vec3.One;
        ChangeState(FishState.Normal);
    }

    public float S() => s0 * MathF.Cos(w * t + p);
    /// <summary>
    /// Height above the lowest point: at t = 0, S() is about 0.628, so this gives 1.45 - 1.307 =
    /// 0.143.
    /// </summary>
    public float Y() => l - MathF.Sqrt(l * l - S() * S());

    /// <summary>The swing point in the hook's space, on a circle of the pendulum's length below it.</summary>
    public Vec3 Pos()
    {
        var (x, y) = (S(), Y() - l);
        pos = new Vec3(x, y, pos.Z);
        return pos;
    }

    public void ChangeState(FishState state)
    {
        currentState = state;
        spr.Sprite = state switch { FishState.Hooked => hooked, FishState.Fail => fail, _ => normal };
    }

    public bool IsState(FishState state) => currentState == state;

    public void StopCor()
    {
        CorToFail?.Stop();
        CorToFail = null;
    }

    public void ConnectHook(Body2D endRB, bool isOscillation)
    {
        ChangeState(FishState.Hooked);
        col.IsTrigger = true;
        hingeJoint = Node.Add(new HingeJoint { Anchor = HookAnchor, ConnectedAnchor = Vec2.Zero, Connected = endRB });
        if (isOscillation)
        {
            // Physics steps leave the fish alone until the tween lands; t advances only while
            // swinging, so the swing starts at the point tweened to.
            OnMoveToAmplitude(() => (IsHanging, IsOscillation, col.IsTrigger) = (true, true, false));
            return;
        }
        (IsHanging, IsOscillation) = (true, false);
        Node.RotateTo(Vec3.Zero, StillTurnSeconds).Linear().Id(TWEEN_OSCILLATION);
    }

    public void OnMoveToAmplitude(Action? action)
    {
        var start = Pos();
        var world = Node.Parent is { } parent ? parent.ToWorld(start) : start;
        var d = (LastHook!.Node.XY - world.XY);
        var a = SignedAngleFromUp(d);
        Node.RotateTo(new Vec3(0, 0, LastHook.IsOnRight ? -a : a), ApproachSeconds).Linear().Id(TWEEN_OSCILLATION);
        Node.LocalMoveTo(start, ApproachSeconds).Linear().Id(TWEEN_OSCILLATION).OnComplete(() => action?.Invoke());
    }

    private static float SignedAngleFromUp(Vec2 d)
    {
        var length = d.Length;
        if (length < 1e-15f)
            return 0;
        // Rounding could push the ratio just past 1, where Acos gives NaN.
        var cos = Math.Clamp(d.Y / length, -1, 1);
        var angle = MathF.Acos(cos) * 57.29578f;
        // A hook up and to the right, d = (1, 1), gives -45; one up and to the left gives 45.
        return -d.X < 0 ? -angle : angle;
    }

    protected override void OnPhysicsStep()
    {
        if (hingeJoint is null || !IsHanging || !IsOscillation)
            return;
        oldPos = Node.Position;
        Node.LocalPosition = Pos();
        // Placed, not driven: what the joints pulled at it must not fling it when it is cut.
        rb.Stop();
        // Pos() left hook-space coordinates in pos; the world position replaces them, so that
        // OnCutted subtracts two world points.
        pos = Node.Position;
        t += GameTime.PhysicsStep;
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (PellinCache<Target>.GetCol2D(other) is not { } target || IsState(FishState.Fail))
            return;
        var level = IRopeCuttingLevel.Of;
        StopCor();
        if (IsHanging)
            LastHook?.OnReset();
        target.Eat();
        level.OnEat();
        // Kinematic, so that gravity does not pull against the move to the target.
        rb.Kind = BodyKind.Kinematic;
        rb.Stop();
        Node.MoveTo((target.Node.XY + other.Offset).WithZ(Node.Z), EatMoveSeconds).Linear();
        Node.ScaleTo(Vec3.Zero, FadeSeconds).Linear();
        spr.FadeTo(0, FadeSeconds).Linear().OnComplete(level.EatSfx.Play);
    }

    /// <summary>Lets go of the rope, flung sideways when it was swinging.</summary>
    public void OnCutted()
    {
        IsHanging = false;
        // An approach or turn still running would go on moving the freed fish.
        Tween.KillAll(TWEEN_OSCILLATION);
        if (hingeJoint is not null)
        {
            hingeJoint.Destroy();
            hingeJoint = null;
        }
        col.IsTrigger = false;
        // A last step of 0.02 to the right gives a force of 100; cut before the approach ends, the
        // flag is still false and the fish just drops.
        if (IsOscillation)
            rb.AddForce(((pos.X - oldPos.X) * Fling, 0));
        IsOscillation = false;
    }
}
