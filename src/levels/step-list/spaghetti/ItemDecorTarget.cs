namespace Marrowin.Cooking.Spageti;

/// <summary>The place of one decoration, which takes that one only.</summary>
public sealed class ItemDecorTarget : ItemIdleBase
{
    public ItemDecor? itemDecor;
    public Collider2D? col;

    public override bool OnTake(IItemMoving item)
    {
        if (item != itemDecor)
            return false;
        itemDecor.Node.SetParent(Node);
        itemDecor.OnMove(Node.Position, Node.Rotation, 0.2f);
        itemDecor.OnDone();
        OnDone();
        return true;
    }

    public override void OnDone()
    {
        base.OnDone();
        col?.Enabled = false;
    }

    /// <summary>Takes its hit area, and the decoration of the scene that has its name.</summary>
    public void Editor()
    {
        col = Node.Find<Collider2D>();
        itemDecor = Node.Top.Tree().SelectMany(node => node.All<ItemDecor>()).FirstOrDefault(decor => decor.Node.Name == Node.Name);
    }
}
