namespace Marrowin.Cooking;

/// <summary>A piece carrying portions, which fills each empty slot of its kind that it touches, using one portion a slot.</summary>
public sealed class ItemDrag2D : Component
{
    public ItemCookType itemCookType;

    /// <summary>The visible portions, hidden in order as slots fill.</summary>
    public List<Node> items = [];

    public Callbacks doneEvent { get; } = [];
    public List<ItemDrop2D> drop2Ds = [];
    public Sound? audioClip;

    public enum ItemCookType { Item_1, Item_2, Item_3, Item_4, Item_5, Item_6 }

    protected override void OnTriggerEntered(Collider2D other)
    {
        base.OnTriggerEntered(other);
        if (other.Node.Find<ItemDrop2D>() is not { IsActive: false } slot || slot.ItemType != itemCookType || drop2Ds.Contains(slot))
            return;
        drop2Ds.Add(slot);
        slot.OnActive();
        items[drop2Ds.Count - 1].Active = false;
        if (drop2Ds.Count == items.Count)
            doneEvent.Invoke();
        if (audioClip is not null)
            SoundControl.Ins?.PlayFX(audioClip, false);
    }

    /// <summary>The portions are the pictures below the piece.</summary>
    public void Editor() => items = [.. Node.AllBelow<SpriteRenderer>(includeInactive: true).Select(sprite => sprite.Node)];
}
