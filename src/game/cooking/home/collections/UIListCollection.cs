namespace Quorrel.Cooking;

/// <summary>The list of every collection of the registry, one entry each, in the registry's order.</summary>
public sealed class UIListCollection : Component
{
    public required Func<UiRect, UIItemCollection> _prefabItem;
    public required UiRect _itemContainer;

    private UIItemCollection[] _items = [];
    private Task? _taskSetUp;

    public IReadOnlyList<UIItemCollection> Items => _items;
    public bool IsDoneSetUp => _taskSetUp is { IsCompleted: true };
    public Callbacks<CookCollectionSO> onItemClicked { get; } = [];

    /// <summary>Makes a new set of entries, in place of any made before.</summary>
    public async Task SetUp()
    {
        foreach (var item in _items)
            item.Node.Destroy();
        var collections = CookingSODatabase.Instance.CollectionSOs;
        _items = new UIItemCollection[collections.Count];
        var setUps = new Task[collections.Count];
        for (var i = 0; i < collections.Count; i++)
        {
            _items[i] = _prefabItem(_itemContainer);
            _items[i].onClicked.Add(item => onItemClicked.Invoke(item.CollectionSO!));
            setUps[i] = _items[i].SetUp(collections[i]);
        }
        _taskSetUp = Task.WhenAll(setUps);
        await _taskSetUp;
    }
}
