using nkast.Aether.Physics2D.Dynamics.Joints;
using Dynamics = nkast.Aether.Physics2D.Dynamics;

namespace Quorrel.Engine;

/// <summary>Freezes a body along x or y with a joint to the ground, so that contacts know that it cannot give way.</summary>
internal sealed class AxisLock
{
    private Joint? joint;
    private (bool X, bool Y) held;

    public void Hold(Dynamics.Body body, Dynamics.Body ground, bool x, bool y)
    {
        if (held == (x, y))
            return;

        Release();
        held = (x, y);
        body.Awake = true;
        if (!x && !y)
            return;

        joint = x && y
            ? new RevoluteJoint(ground, body, body.WorldCenter, useWorldCoordinates: true)
            : new WheelJoint(ground, body, body.WorldCenter, (x ? Vec2.Up : Vec2.Right).ToSolver(), useWorldCoordinates: true)
            {
                Frequency = 0,
            };
        body.World.Add(joint);
    }

    public void Release()
    {
        joint?.World?.Remove(joint);
        (joint, held) = (null, default);
    }
}
