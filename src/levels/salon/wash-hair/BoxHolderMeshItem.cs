namespace Alvenor;

/// <summary>The round drop area for the hair things; it slides away once they are all in.</summary>
public sealed class BoxHolderMeshItem : Component
{
    private const float Delay = 0.1f, AwayY = -15, AwayTime = 0.8f;

    public float radius;
    public Vec2 centerBox;

    /// <summary>Takes the drop circle from the holder's own circle collider.</summary>
    public void InitItem()
    {
        var circle = Node.Get<CircleShape>();
        (radius, centerBox) = (circle.Radius * Node.Scale.X, circle.Offset);
    }

    public bool IsMeshItemInsideBox(MeshDecorationItem item) => Vec2.Distance(item.Node.XY, Node.XY + centerBox) < radius;

    public void DisableBoxHolder() => Node.MoveYTo(AwayY, AwayTime).Delay(Delay).OnComplete(() => Node.Active = false);

    protected override void OnCreated() => InitItem();
}
