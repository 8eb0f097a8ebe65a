/*
 * Copies the target's position in the late frame pass, leaving rotation and scale alone.
 */
namespace Marrowin.Cooking;

/// <summary>Stays where another object is.</summary>
public sealed class FollowPoint : Component
{
    public required Node target;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Node.Position = target.Position;
    }
}
