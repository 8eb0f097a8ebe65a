namespace Quorrel.UI;

/// <summary>One question of the survey.</summary>
public sealed class UIItemGroupSurvey : Component
{
    public bool _isAllowMultipleSelection;
    public required List<UIItemSurvey> _items;
    public required UIItemSurvey.GeneralConfig _itemConfig;

    /// <summary>The ids of the answers that are on, in their order, joined by commas.</summary>
    public string CurrentSelection => string.Join(',', GetSelectedIndexes().Select(index => _items[index].Id));
    public Callbacks onSelectionChanged { get; } = [];

    public void SetUp() => _items.ForEach(item => item.SetUp(_itemConfig));

    /// <summary>-1 when nothing is selected.</summary>
    public int GetFirstSelectedIndex() => _items.FindIndex(item => item.IsOn);

    public IEnumerable<int> GetSelectedIndexes() => Enumerable.Range(0, _items.Count).Where(index => _items[index].IsOn);

    protected override void OnCreated() => _items.ForEach(item => item.onClicked.Add(OnItemClicked));

    private void OnItemClicked(UIItemSurvey clicked)
    {
        clicked.Toggle();
        if (clicked.IsOn && !_isAllowMultipleSelection)
        {
            foreach (var other in _items.Where(item => item != clicked))
                other.SetOff();
        }
        onSelectionChanged.Invoke();
    }
}
