namespace Alvenor;

/// <summary>A coloured bubble of the toy, which sits in one pocket at a time.</summary>
public sealed class PopItNode : Component
{
    public required PopItColor nodeColor;

    private SpriteRenderer spriteRenderer = null!;

    public PopItColor NodeColor => nodeColor;
    public Node Tf => Node;

    public void SetLayer(int layer) => spriteRenderer.SortingOrder = layer;

    protected override void OnCreated() => spriteRenderer = Node.Get<SpriteRenderer>();
}
