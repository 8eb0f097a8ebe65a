namespace Brimwell.Levels;

/// <summary>
/// Laying a plate: each thing goes to its own place on the plate, which a ghost shows, and a thing dropped far from its
/// place goes back to where it waited. Once all are laid, the sauce is poured over them. The module ends when the sauce
/// is on the plate.
/// </summary>
public sealed class CookModuleLayPlate : Component, ICookModule
{
    /// <summary>Takes only its listed things, each to its own snap.</summary>
    public required CookItemContainer _plate;
    public CookItemAbstract[] _items = [];

    /// <summary>How near its place a thing must be let go to be laid there.</summary>
    public float _placeRadius = 0.9f;

    /// <summary>The ghosts of the places, gone once their things lie on them.</summary>
    public Node?[] _ghosts = [];

    public CookPourer? _sauce;

    /// <summary>Where the sauce is let go to pour, from the plate's place.</summary>
    public Rect _areaPour = new(-1.6f, -0.8f, 3.2f, 2.2f);

    /// <summary>The sauce over the plate, shown once it is poured.</summary>
    public Node? _poured;

    public SoundSource? _sfxSource;
    public Sound? _sfxLaid, _sfxRefuse;

    private readonly Dictionary<CookItemAbstract, Vec3> _homes = [];
    private Action<ICookModule>? _onEnd;

    public bool IsEnded { get; private set; }
    public bool IsAllLaid => _items.All(_plate.IsContainsItem);
    public bool IsPoured { get; private set; }

    public Task SetUp()
    {
        _plate.SetUp();
        foreach (var item in _items)
        {
            item.SetUp();
            item.BlockDragModifiers.AddModifier(this);
            item.onEndDragItem.Add(OnEndDragItem);
        }
        if (_sauce is { } sauce)
        {
            sauce._item.SetUp();
            sauce._item.BlockDragModifiers.AddModifier(this);
            sauce._item.onEndDragItem.Add(_ => OnEndDragSauce());
        }
        _poured?.Active = false;
        return Task.CompletedTask;
    }

    public Task StartModule(Action<ICookModule>? onEnd)
    {
        _onEnd = onEnd;
        foreach (var item in _items)
        {
            _homes[item] = item.Node.Position;
            item.BlockDragModifiers.RemoveModifier(this);
        }
        _sauce?._item.BlockDragModifiers.RemoveModifier(this);
        return Task.CompletedTask;
    }

    /// <summary>Where on the plate the thing goes.</summary>
    public Vec2 PlaceOf(CookItemAbstract item) =>
        _plate.GetItemSpecificSnap(item) is { matchingTransform: { } place } ? place.Position.XY : _plate.Node.Position.XY;

    public void OnEndDragItem(CookItemAbstract item)
    {
        if (Vec2.Distance(item.Node.Position.XY, PlaceOf(item)) <= _placeRadius && _plate.AddItem(item, isPlayAnimSnapItem: true))
        {
            // Held by the module, not the plate, whose own hold its snap lets go.
            item.BlockDragModifiers.AddModifier(this);
            (item as ICookPickableIngredient)?.SetUpOnChangeContainer(null);
            if (Array.IndexOf(_items, item) is var index and >= 0 && index < _ghosts.Length)
                _ghosts[index]?.Active = false;
            _sfxSource.PlaySfx(_sfxLaid);
            return;
        }
        // Over the plate but not at its place: a refusal; anywhere else it is simply put back.
        if (_areaPour.Contains(item.Node.Position.XY - _plate.Node.Position.XY))
            _sfxSource.PlaySfx(_sfxRefuse);
        item.SetMovement(item.Node.MoveTo(_homes[item], 0.3f).Ease(Ease.OutSine));
    }

    private void OnEndDragSauce()
    {
        if (_sauce is not { } sauce)
            return;
        var over = _areaPour.Contains(sauce._item.Node.Position.XY - _plate.Node.Position.XY);
        if (IsPoured || !over || !IsAllLaid)
        {
            // The sauce goes over the dish once the dish is laid, not over an empty plate.
            if (over && !IsPoured)
                _sfxSource.PlaySfx(_sfxRefuse);
            StartRoutine(sauce.GoHome());
            return;
        }
        IsPoured = true;
        sauce._item.BlockDragModifiers.AddModifier(this);
        StartRoutine(sauce.Pour(_plate.Node.Position.XY, ShowSauce));
    }

    private void ShowSauce()
    {
        if (_poured is { } poured)
        {
            poured.Active = true;
            var scale = poured.LocalScale;
            poured.LocalScale = scale * 0.2f;
            poured.ScaleTo(scale, _sauce?._secondsPouring ?? 0.5f).Ease(Ease.OutSine);
        }
        this.WaitToDo(End, _sauce?._secondsPouring ?? 0);
    }

    private void End()
    {
        IsEnded = true;
        _onEnd?.Invoke(this);
    }
}
