namespace Marrowin.Cooking;

/// <summary>A slot that a piece of its kind fills by touch; its first child is its filled look.</summary>
public sealed class ItemDrop2D : Component
{
    public ItemDrag2D.ItemCookType ItemType { get; set; }
    public ClipPlayer? anim;
    public Node? child;
    public Collider2D? col;

    public bool IsActive => child is { Active: true };

    public void OnActive()
    {
        if (child is not null)
            child.Active = true;
        anim?.Play();
    }

    public void Editor()
    {
        anim ??= Node.Find<ClipPlayer>();
        col ??= Node.Find<Collider2D>() ?? Node.Add(new CircleShape());
        child = Node.Children.FirstOrDefault();
        if (child is not null)
            child.Active = false;
    }

    public void Setup()
    {
        Editor();
        if (child is not null)
            child.Active = true;
    }
}
