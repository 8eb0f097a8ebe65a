/*
 * Fills a scrolling list from items and passes clicks on to the subclass's Select. Fill copies the
 * template only when entries run short, then sets up those it needs and hides the rest.
 */
namespace Quorrel.Game;

/// <summary>A scrolling list of the pet shop. Its entries are made as needed and used again.</summary>
public abstract class UIListPet<TEntry, TItem> : FadePanelUIWithTransition
    where TEntry : UIItemListPet<TItem>
    where TItem : PetItemSO
{
    public required TEntry _prefabItem;
    public required ScrollView _scroll;

    private readonly List<TEntry> _items = [];

    protected IReadOnlyList<TEntry> Entries => _items;

    protected void Fill(IReadOnlyList<TItem> itemSOs, Action<TEntry, TItem> setUp)
    {
        // The pool never shrinks: after 12 items, a list of 5 leaves 7 entries inactive for later.
        while (_items.Count < itemSOs.Count)
        {
            _items.Add(_prefabItem.Copy(_scroll.Content));
            _items[^1].onClickItem.Add(OnClickItem);
        }
        foreach (var (index, entry) in _items.Index())
        {
            entry.Node.Active = index < itemSOs.Count;
            if (entry.Node.Active)
                setUp(entry, itemSOs[index]);
        }
        _scroll.Stop();
        _scroll.ShowStart();
    }

    protected abstract void Select(TItem? item);

    protected void OnClickItem(UIItemListPet<TItem> entry)
    {
        // The item is null when the entry stands for wearing nothing.
        Select(entry.ItemSO);
        AudioManager.PlaySFX(CommonSound.Click);
    }
}
