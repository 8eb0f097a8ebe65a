namespace Marrowin.Pet.Balloon;

/// <summary>A worm that crawls along its own up axis and turns back at whatever it meets.</summary>
public sealed class Worm : PoolItem
{
    public required Body2D rb;
    public float speed = 2;

    private Vec2 Up => (Node.Rotation * Vec3.Up).XY;

    protected override void OnFrame()
    {
        base.OnFrame();
        rb.Velocity = Up * speed;
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        base.OnContactBegan(contact);
        var up = Up;
        float? turn = Vec2.Distance(up, Vec2.Up) < 0.1f ? 180
            : Vec2.Distance(up, Vec2.Down) < 0.1f ? 0
            : Vec2.Distance(up, Vec2.Right) < 0.1f ? 90
            : Vec2.Distance(up, Vec2.Left) < 0.1f ? -90
            : null;
        if (turn is { } angle)
            Node.Rotation = Rotation.FromAngle(angle);
    }
}
