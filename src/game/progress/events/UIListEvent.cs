namespace Quorrel.Game;

/// <summary>A row of buttons, one for each event, of which at most one is selected. Make one with <c>AddEventRow</c>.</summary>
public sealed class UIListEvent : UiComponent
{
    public required Node _itemContainer;
    public required UiGroup _canvasGroup;
    public float _durationShowButton = 0.25f;
    public float _delayBetweenShowButton = 0.1f;
    public bool _isAutoCheckNotiOpenEvent = true;

    private readonly List<UIButtonSelectEvent> _btns = [];
    private bool _isSetUp;

    public Node Container => _itemContainer;
    public bool IsDoneSetUp { get; private set; }

    /// <summary>While held, clicks change nothing.</summary>
    public BoolModifierWithRegisteredSource BlockChangeEventModifier { get; } = new();
    public Callbacks<QuorrelEventSO> onSelectEvent { get; } = [];

    /// <summary>Makes the buttons and pops them in. Only the first call does anything.</summary>
    public async Task SetUp(IReadOnlyList<QuorrelEventSO> events, QuorrelEventSO? currentSelectedEvent)
    {
        if (_isSetUp)
            return;
        _isSetUp = true;
        _canvasGroup.BlocksPointer = false;
        foreach (var eventSO in events)
        {
            var template = await eventSO.LoadButtonSelectEventTemplateAsync();
            if (IsDestroyed)
                return;
            if (template is not null)
                AddButton(template, eventSO);
        }

        IsDoneSetUp = _canvasGroup.BlocksPointer = true;
        PopIn(currentSelectedEvent);
    }

    public void SetSelectedEvent(QuorrelEventSO? eventSO)
    {
        foreach (var button in _btns)
            button.SetSelectd(button.EventSO == eventSO);
    }

    public void SetActiveAllItems(bool isActive)
    {
        foreach (var button in _btns)
            button.Node.Active = isActive;
    }

    private void AddButton(UIButtonSelectEvent template, QuorrelEventSO eventSO)
    {
        var button = template.Copy(_itemContainer);
        button.SetUp(eventSO, _isAutoCheckNotiOpenEvent);
        button.onClick.Add(OnClickButton);
        button.Node.LocalScale = Vec3.Zero;
        _btns.Add(button);
    }

    private void PopIn(QuorrelEventSO? currentSelectedEvent)
    {
        var popping = Tween.Sequence(this).RealTime();
        foreach (var (index, button) in _btns.Index())
        {
            button.SetSelectedImmediate(button.EventSO == currentSelectedEvent);
            // The pops overlap: one after another, the last of eight would keep the player waiting for three seconds.
            popping.Insert((index + 1) * _delayBetweenShowButton, button.Node.ScaleTo(1, _durationShowButton).Ease(Ease.OutBack));
        }
    }

    private void OnClickButton(UIButtonSelectEvent button)
    {
        if (BlockChangeEventModifier.Value)
            return;
        SetSelectedEvent(button.EventSO);
        onSelectEvent.Invoke(button.EventSO);
    }
}
