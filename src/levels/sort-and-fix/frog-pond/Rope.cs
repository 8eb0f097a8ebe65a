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
        var above = hook;
        for (var index = 0; index < links; index++)
        {
            link = linkPrefab.Copy(Node, at: Node.Position, rotation: Node.Rotation);
            link.Get<HingeJoint>().Connected = above;
            above = link.Get<Body2D>();
        }
        weigth.ConnectRopeEnd(above);
    }
}
