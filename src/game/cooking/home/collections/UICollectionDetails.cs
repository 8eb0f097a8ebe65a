namespace Quorrel.Cooking;

/// <summary>The recipes of the chosen collection; with none chosen, a word on how to choose one.</summary>
public sealed class UICollectionDetails : Component
{
    public required Func<UiRect, UIItemRecipeInCollection> _prefabItem;
    public required UiRect _itemContainer;
    public required Label _txtTitle;
    public required Label _txtDescription;
    public required Node _emptyHint;

    private readonly List<UIItemRecipeInCollection> _items = [];
    private Task? _taskSetUp;

    public CookCollectionSO? CollectionSO { get; private set; }
    public IReadOnlyList<UIItemRecipeInCollection> Items => _items;
    public bool IsDoneSetUp => _taskSetUp is { IsCompleted: true };

    /// <summary>Entries are reused and added as needed; those beyond the collection's recipes are switched off.</summary>
    public async Task SetUp(CookCollectionSO? collectionSO)
    {
        CollectionSO = collectionSO;
        _emptyHint.Active = collectionSO is null;
        _txtTitle.Text = collectionSO?.GetLocalizedName() ?? "";
        _txtDescription.Text = collectionSO?.GetLocalizedDescription() ?? "";
        var recipes = collectionSO?.RecipeIds ?? [];
        var setUps = new Task[recipes.Count];
        for (var i = 0; i < recipes.Count; i++)
        {
            if (i == _items.Count)
                _items.Add(_prefabItem(_itemContainer));
            _items[i].Node.Active = true;
            setUps[i] = _items[i].SetUp(recipes[i]);
        }
        for (var i = recipes.Count; i < _items.Count; i++)
            _items[i].Node.Active = false;
        _taskSetUp = Task.WhenAll(setUps);
        await _taskSetUp;
    }
}
