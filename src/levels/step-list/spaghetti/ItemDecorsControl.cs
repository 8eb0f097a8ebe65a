namespace Marrowin.Cooking.Spageti;

/// <summary>Watches a group of decorations, and tells when the last of them is placed.</summary>
public sealed class ItemDecorsControl : Component
{
    public ItemType ItemType;
    public List<ItemDecors> itemDecors = [];
    public Callbacks OnDoneEvent { get; } = [];
    public HintText hintText = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var piece in itemDecors)
            piece.pieceDoneEvent.Add(ItemDone);
    }

    public void ItemDone(ItemDecors item)
    {
        if (!itemDecors.Remove(item) || itemDecors.Count > 0)
            return;
        OnDoneEvent.Invoke();
        hintText.OnActiveHint();
    }

    /// <summary>Gathers every piece of its kind in the scene, the hidden too.</summary>
    public void SearchItem() =>
        itemDecors = [.. Node.Top.Tree().SelectMany(node => node.All<ItemDecors>()).Where(piece => piece.ItemType == ItemType)];
}
