namespace Quorrel.Engine;

/// <summary>Shows a node between its last two simulated poses, and puts it back before the game's logic looks again.</summary>
internal sealed class PoseSmoother
{
    private (Vec3 Position, Rotation Rotation) before;
    private (Vec3 Position, Rotation Rotation) after;
    private (Vec3 Position, Rotation Rotation)? shown;

    public void BeforeMove(Node node) => before = PoseOf(node);
    public void AfterMove(Node node) => after = PoseOf(node);

    public void Show(Node node, float share)
    {
        // A node that code has moved since the step stays where it was put.
        if (PoseOf(node) != after)
            before = after;
        if (before == after)
            return;

        node.LocalPosition = Vec3.Lerp(before.Position, after.Position, share);
        if (before.Rotation != after.Rotation)
            node.LocalRotation = Rotation.Lerp(before.Rotation, after.Rotation, share);
        shown = PoseOf(node);
    }

    /// <summary>Keeps whatever was written in the meantime, axis by axis.</summary>
    public void Restore(Node node)
    {
        if (shown is not var (position, rotation))
            return;

        shown = null;
        var now = node.LocalPosition;
        node.LocalPosition = (
            now.X == position.X ? after.Position.X : now.X,
            now.Y == position.Y ? after.Position.Y : now.Y,
            now.Z == position.Z ? after.Position.Z : now.Z);
        if (node.LocalRotation == rotation && rotation != after.Rotation)
            node.LocalRotation = after.Rotation;
    }

    private static (Vec3, Rotation) PoseOf(Node node) => (node.LocalPosition, node.LocalRotation);
}
