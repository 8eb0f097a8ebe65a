namespace Alvenor;

/// <summary>
/// A dotted way from a bird in flight down to its perch on the wire, so that while the birds cannot yet be touched the
/// scene says where they are going; it shortens as the bird comes in and is gone once the bird perches.
/// </summary>
public sealed class FlightLine : Component
{
    public required Bird22 bird;
    public required LineRenderer line;

    /// <summary>Where the dots end, from the perch.</summary>
    public required Vec2 landing;

    protected override void OnLateFrame()
    {
        if (bird.coll.Enabled)
        {
            Node.Destroy();
            return;
        }
        line.SetPoints(bird.Node.XY.WithZ(0), (bird.posObject.XY + landing).WithZ(0));
    }
}
