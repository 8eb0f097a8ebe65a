namespace Marrowin.Cooking.Spageti;

/// <summary>One leaf of a bunch: pulled off and let go, it drops away.</summary>
public sealed class LeafFail : ItemMovingBase
{
    public Action<LeafFail>? OnDoneAction;
    public Body2D? rb;

    public override bool IsCanMove => true;

    public void OnActive()
    {
        if (collider is not null)
            collider.Enabled = true;
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OnDone();
    }

    public override void OnDone()
    {
        base.OnDone();
        Node.SetParent(null);
        if (rb is not null)
            rb.IsKinematic = false;
        OnDoneAction?.Invoke(this);
    }

    /// <summary>A leaf starts out of reach, until its bunch lies on the board.</summary>
    public void Editor()
    {
        rb = Node.Find<Body2D>();
        collider ??= Node.Find<Collider2D>();
        collider?.Enabled = false;
    }
}
