namespace Marrowin.Cooking.Lobster;

/// <summary>The garnishes of one kind: it tells when the last of them has found its place.</summary>
public sealed class DecoreItemControl : Component
{
    public DecoreItem.NameType ItemType;
    public List<DecoreItem> itemDecors = [];
    public Callbacks OnDoneEvent { get; } = [];
    public HintText hintText = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var item in itemDecors)
            item.OnDoneEvent.Add(ItemDone);
    }

    public void ItemDone(DecoreItem item)
    {
        itemDecors.Remove(item);
        if (itemDecors.Count > 0)
            return;
        OnDoneEvent.Invoke();
        hintText.OnActiveHint();
    }
}
