/*
 * Passes on each squared length that the tool raises, scaled, as an angle for the orbits.
 */
namespace Fennick;

/// <summary>Lets other things circle along with a stirring tool.</summary>
public class OrbitChangeByMoveAroundObject : Component
{
    public List<EllipseOrbit> ellipseOrbits = [];
    public required MoveAroundObjectOneDirection moveAroundObject;
    public float speedMultiplier = 1;

    protected override void OnFirstFrame() => moveAroundObject.OnPositionChanged.Add(Advance);

    private void Advance(float value)
    {
        // A move of 0.5 raises 0.25, which a multiplier of 2 makes 0.5.
        foreach (var orbit in ellipseOrbits)
            orbit.AddAngle(speedMultiplier * value);
    }
}
