namespace Quorrel.Levels.Classic;

/// <summary>
/// A stop of the guide's sweep, carried by the minute hand a turn ahead of it. The finger takes the hand halfway along,
/// inside the ring of figures; where the stop points down, nearer the pivot, so the cuff below the finger keeps off them.
/// </summary>
public sealed class Lv131_GuideStop : Component
{
    private const float Along = 0.65f, AlongPointingDown = 0.35f;

    /// <summary>Degrees clockwise from where the hand points.</summary>
    public required float turn;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var down = -Vec2.FromAngle(90 - turn + Node.Parent!.Angle).Y;
        Node.LocalPosition = (Vec2.FromAngle(90 - turn) * Maths.Lerp(Along, AlongPointingDown, down)).WithZ(0);
    }
}
