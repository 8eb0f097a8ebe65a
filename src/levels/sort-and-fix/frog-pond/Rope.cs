namespace Fennick.LevelCutRope;

/// <summary>A chain of links from a hook, with a weight on its end, made in its first frame.</summary>
public sealed class Rope : Component
{
    public required Body2D hook;

    /// <summary>A link: a body with a hinge, and a collider tagged "Link".</summary>
    public required Node linkPrefab;

    public required Weight weigth;

    /// <summary>At least one, since the weight hangs from the last.</summary>
    public int links = 7;

    /// <summary>The last link made.</summary>
    public Node? link;

    protected override void OnFirstFrame()
    {
        // Each link is made hanging straight on from the one above, so that the rope shows no kinks while it settles.
        var joint = linkPrefab.Get<HingeJoint>();
        var down = Node.ToWorld(-joint.Anchor) - Node.Position;
        var above = hook;
        for (var index = 0; index < links; index++)
        {
            var top = above.Node.ToWorld(joint.ConnectedAnchor ?? Vec2.Zero);
            link = linkPrefab.Copy(Node, at: top + down, rotation: Node.Rotation);
            link.Get<HingeJoint>().Connected = above;
            above = link.Get<Body2D>();
        }
        weigth.ConnectRopeEnd(above);
    }
}
