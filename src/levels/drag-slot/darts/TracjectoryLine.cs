/*
 * UpdateTrajectory turns the force into a starting velocity and samples the arc under gravity,
 * from the start position on.
 */
namespace Brantle;

/// <summary>Draws the first part of the flight that a force would give a body.</summary>
public sealed class TracjectoryLine : Component
{
    public required LineRenderer _lineRenderer;
    public int _lineSegmentCount = 20;
    public float _showPercentage = 0.5f;
    public bool _useCustomFlyDuration;
    public float _flyDuration = 5;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <param name="forceVector">Acts for one physics step.</param>
    public void UpdateTrajectory(Vec3 forceVector, Body3D rb, Vec3 startPosition)
    {
        var velocity = forceVector / rb.Mass * GameTime.PhysicsStep;
        var gravity = Physics3D.Gravity.Y;
        // Time to come back to the starting height: rising at 5 under a gravity of -10 takes 1
        // second.
        var duration = _useCustomFlyDuration ? _flyDuration : MathF.Abs(2 * velocity.Y / gravity);
        // 20 segments at 0.5 give 10 points, from 0 to 9/20 of the duration; at least one point is
        // kept.
        var count = Math.Max(1, (int)(_showPercentage * _lineSegmentCount));
        _lineRenderer.Points = [.. Enumerable.Range(0, count).Select(i => PlaceAt(duration / _lineSegmentCount * i))];

        Vec3 PlaceAt(float time) => startPosition + velocity * time + Vec3.Up * (gravity * time * time / 2);
    }
}
