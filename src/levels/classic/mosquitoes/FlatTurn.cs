namespace Quorrel.Levels.Classic;

/// <summary>
/// Draws a mosquito that turns about its upright axis as a flat picture that narrows and flips, never narrower than a
/// share of its width: seen edge-on, a turning sprite is a thin sliver for a moment, which reads as nothing at all.
/// Its parent keeps its own turn, which the rules set; only the pictures beneath this node are flattened.
/// </summary>
public sealed class FlatTurn : Component
{
    /// <summary>The least share of its width that a turning mosquito shows.</summary>
    public const float LeastWidth = 0.5f;

    protected override void OnLateFrame()
    {
        var turn = Node.Parent!.Rotation;
        var (up, right) = (turn * Vec3.Up, turn * Vec3.Right);
        // The turn in the plane of the screen that its upright axis shows, and how wide its right side then looks along it.
        var angle = MathF.Atan2(-up.X, up.Y);
        var width = right.X * MathF.Cos(angle) + right.Y * MathF.Sin(angle);
        var shown = (width < 0 ? -1 : 1) * MathF.Max(MathF.Abs(width), LeastWidth);
        Node.LocalRotation = turn.Inverse * Rotation.FromAngle(angle * Maths.ToDegrees);
        Node.LocalScale = (shown, 1, 1);
    }
}
