using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Dynamics = nkast.Aether.Physics2D.Dynamics;

namespace Quorrel.Engine;

/// <summary>
/// Ties the <see cref="Body2D"/> on its node to another body or to the world. What is left to be measured is measured
/// in the next physics step. It lets go while it is disabled, tied to its own body, or either body is off or destroyed.
/// </summary>
public abstract class Joint2D : Component
{
    private Ends built;
    private bool isStale;
    private bool isOutOfTune;

    private protected Joint2D()
    {
    }

    /// <summary>Null ties it to the world.</summary>
    public Body2D? Connected { get; set; }

    /// <summary>Where it holds its own body, in the node's space.</summary>
    public Vec2 Anchor { get; set; }

    /// <summary>
    /// Where it holds the other end, in that node's space or else the world's. Null leaves it to the kind of joint.
    /// </summary>
    public Vec2? ConnectedAnchor { get; set; }

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool CollidesWithConnected { get; set => Rebuild(ref field, value); }

    /// <summary>Under a greater load the joint raises <see cref="Broke"/> and is destroyed.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;
    public float BreakTorque { get; set; } = float.PositiveInfinity;
    public Callbacks Broke { get; } = [];

    public Body2D? Body => Node.Find<Body2D>();

    /// <summary>The force that it exerted on its body in the last physics step.</summary>
    public Vec2 Force { get; private set; }

    internal Joint? Raw { get => field?.World is null ? null : field; private set; }

    protected override void OnEnabled() => World.Get<Space2D>().Joints.Add(this);

    protected override void OnDisabled()
    {
        Release();
        World.Get<Space2D>().Joints.Remove(this);
    }

    internal void Mirror(Space2D space)
    {
        if (Body?.Solver is not { } own || Connected is { Solver: null } || Connected == Body)
        {
            Release();
            return;
        }

        var other = Connected?.Solver;
        var otherAnchor = ConnectedAnchor is { } given ? other?.PlacementOf(Connected!.Node).Apply(given) ?? given : (Vec2?)null;
        var ends = new Ends(own.Raw, own.PlacementOf(Node).Apply(Anchor), other?.Raw ?? space.Ground, otherAnchor);
        if (Raw is null || isStale || !ends.IsNear(built))
        {
            Release();
            if (this is HingeJoint && Body.IsDynamic && own.Raw.JointList is null)
                own.Nudge(Node, ends.Gap);
            var joint = Create(ends);
            if (joint is RevoluteJoint pin)
            {
                own.Brace(Body, pin.LocalAnchorB.ToVec2());
                other?.Brace(Connected!, pin.LocalAnchorA.ToVec2());
            }
            joint.CollideConnected = CollidesWithConnected || other is null;
            space.Solver.Add(joint);
            (Raw, built, isStale, isOutOfTune) = (joint, ends, false, true);
        }

        if (isOutOfTune)
        {
            Tune(Raw!);
            ends.Own.Awake = ends.Other.Awake = true;
            isOutOfTune = false;
        }
    }

    internal void BreakIfOverloaded(float step)
    {
        Force = Raw?.GetReactionForce(1 / step).ToVec2() ?? Vec2.Zero;
        if (Raw is null || (Force.Length <= BreakForce && MathF.Abs(Raw.GetReactionTorque(1 / step)) <= BreakTorque))
            return;

        Enabled = false;
        Destroy();
        try
        {
            Broke.Invoke();
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }

    /// <summary>The other end is the solver's first body, so that angles and forces read as this body's.</summary>
    private protected abstract Joint Create(in Ends ends);

    /// <summary>Hands over the settings that can change without making the joint anew.</summary>
    private protected virtual void Tune(Joint joint) { }

    private protected void Retune<T>(ref T setting, T value) => isOutOfTune |= Change(ref setting, value);
    private protected void Rebuild<T>(ref T setting, T value) => isStale |= Change(ref setting, value);

    private static bool Change<T>(ref T setting, T value)
    {
        var differs = !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
        return differs;
    }

    private void Release()
    {
        Raw?.World.Remove(Raw);
        Raw = null;
    }

    /// <summary>The two bodies, each with its anchor in its own frame.</summary>
    private protected readonly record struct Ends(Dynamics.Body Own, Vec2 OwnAnchor, Dynamics.Body Other, Vec2? OtherAnchor)
    {
        /// <summary>The other anchor, or else the other body's point that lies under the own anchor now.</summary>
        public Vector2 Pin => OtherAnchor?.ToSolver() ?? Other.GetLocalPoint(Own.GetWorldPoint(OwnAnchor.ToSolver()));

        /// <summary>From the own anchor to the other one, if that is given.</summary>
        public Vec2 Gap =>
            OtherAnchor is null ? Vec2.Zero : (Other.GetWorldPoint(Pin) - Own.GetWorldPoint(OwnAnchor.ToSolver())).ToVec2();

        public bool IsNear(in Ends ends) =>
            Own == ends.Own && Other == ends.Other && (OwnAnchor - ends.OwnAnchor).LengthSquared < 1e-6f
            && (OtherAnchor == ends.OtherAnchor || (OtherAnchor - ends.OtherAnchor)?.LengthSquared < 1e-6f);
    }
}
