/*
 * Places the followers afresh from this node's position on each frame, so no error builds up; a
 * dead follower is skipped.
 */
namespace Quorrel.Game;

/// <summary>Parallax: places each follower at this node's position times 1 plus the follower's factor.</summary>
public sealed class RelativePositionShift : Component
{
    public required List<RelativeTransform> relativeTransforms;
    public bool isLocal = true;

    protected override void OnFrame()
    {
        foreach (var (follower, posMult) in relativeTransforms)
        {
            if (!follower.IsAlive())
                continue;
            // With this node at x 10, a factor of 0.5 gives 15, 0 gives 10 and -1 gives 0.
            if (isLocal)
                follower.LocalPosition = Node.LocalPosition * (Vec3.One + posMult);
            else
                follower.Position = Node.Position * (Vec3.One + posMult);
        }
    }

    public sealed record RelativeTransform(Node? transform, Vec3 posMult);
}
