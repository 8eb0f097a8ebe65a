namespace Quorrel.Game;

/// <summary>A press on its collider puts the node's first child back at the node's origin.</summary>
public sealed class ZeroChildOnClick : Component
{
    protected override void OnPointerPressed()
    {
        if (Node.Children is [var first, ..])
            first.LocalPosition = Vec3.Zero;
    }
}
