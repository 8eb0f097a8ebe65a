namespace Fennick;

/// <summary>Its points are anchored positions. On a node that has no rect it switches itself off.</summary>
public abstract class UiShuttle : Shuttle
{
    public UiRect RectTf => Node.Rect;
    public Vec2 RectAnchorPosition => Position;

    protected override Vec2 Position { get => RectTf.AnchoredPosition; set => RectTf.AnchoredPosition = value; }

    protected override void OnCreated()
    {
        if (Node.Find<UiRect>() is null)
            Enabled = false;
        else
            base.OnCreated();
    }
}
