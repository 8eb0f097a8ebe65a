/*
 * Runs one sorting step from node lists set on the component. OnCreated turns the nodes into
 * ingredients and containers and hides those due to appear; SetUp then blocks dragging, and
 * StartModule reveals things and lifts that block, so the calls must come in that order. From
 * there each drop goes through OnEndDragItem, which puts the ingredient in a container, sends it
 * back or leaves it, and then checks IsCanEndModule. Once that passes, the containers are locked
 * and the callback given to StartModule runs. The module uses itself as the source of its blocks.
 */
namespace Brimwell.Levels;

/// <summary>
/// Sorting: the right ingredients go into the picked container and, where there is one, the rest into the discarded one.
/// When that is done the containers lock and the module reports its end.
/// </summary>
public sealed class CookModuleCategorizeIngredient : Component, ICookModule
{
    public required Node _objContainerItemsPicked;
    public bool _isPlayAnimShowContainerItemsPickedOnStartModule = true;
    public Node? _objContainerItemsDiscarded;
    public bool _isPlayAnimShowContainerItemsDiscardedOnStartModule = true;
    public bool _isBlockDragContainerOnEndModule = true;
    public Node[] _allObjItems = [];
    /// <summary>
    /// Each must also be in _allObjItems, or it is logged and left out, and the end then does not
    /// wait for it.
    /// </summary>
    public Node[] _objsMustPick = [];

    /// <summary>May lie in the picked container or outside it; the sorting ends either way.</summary>
    public Node[] _objsOptionalPick = [];

    public bool _isPlayAnimShowItemsOnStartModule = true;
    public AnimShowItemConfig _animShowItemConfig = new();

    /// <summary>Plays when an unwanted thing dropped over the picked container is sent back.</summary>
    public SoundSource? _sfxSource;
    public Sound? _sfxRefuse;
    public float _durationRefuse = 0.3f;

    private readonly List<ICookPickableIngredient> _allItems = [], _itemsMustPick = [], _itemsOptionalPick = [];
    private ICookIngredientContainer? _containerItemsPicked, _containerItemsDiscarded;
    private Vec3 _originScaleContainerItemsPicked = Vec3.One, _originScaleContainerItemsDiscarded = Vec3.One;
    private Action<ICookModule>? _onEnd;
    /// <summary>
    /// World position of an ingredient at its latest drag start, for Refuse to send it back to.
    /// </summary>
    private readonly Dictionary<ICookPickableIngredient, Vec3> _takenFrom = [];

    public bool IsEnded { get; private set; }
    public IReadOnlyList<ICookPickableIngredient> AllItems => _allItems;
    public ICookIngredientContainer? ContainerItemsPicked => _containerItemsPicked;
    public ICookIngredientContainer? ContainerItemsDiscarded => _containerItemsDiscarded;

    /// <summary>Whether the ingredient belongs in the picked container.</summary>
    public bool IsWanted(ICookPickableIngredient item) => _itemsMustPick.Contains(item) || _itemsOptionalPick.Contains(item);

    public Task SetUp()
    {
        if (_objContainerItemsDiscarded?.Find<INeedSetUp>() is { } discarded && _containerItemsDiscarded is not null)
            discarded.SetUp();
        _objContainerItemsPicked.Find<INeedSetUp>()?.SetUp();
        foreach (var item in _allItems)
        {
            (item as INeedSetUp)?.SetUp();
            item.BlockDragModifiers.AddModifier(this);
        }
        return Task.CompletedTask;
    }

    /// <summary>
    /// Starts the entrance and returns a task for its planned length, not for the routine itself.
    /// With the default flags and config and five items that is 0 + 0.1 + 0.1 + 0.5 for the
    /// containers and 1 + 0.5 + 0.5 for the items, 2.7 seconds in all. With no entrance to play,
    /// the items unlock at once.
    /// </summary>
    public Task StartModule(Action<ICookModule>? onEnd)
    {
        _onEnd = onEnd;
        var showPicked = _isPlayAnimShowContainerItemsPickedOnStartModule;
        var showDiscarded = _isPlayAnimShowContainerItemsDiscardedOnStartModule;
        if (!showPicked && !showDiscarded && !_isPlayAnimShowItemsOnStartModule)
        {
            Unlock(_allItems);
            return Task.CompletedTask;
        }
        var config = _animShowItemConfig;
        var seconds = 0f;
        if (showPicked || showDiscarded)
            seconds = config.delayShowContainer + (showPicked ? config.delayBetweenItems : 0)
                + (showDiscarded ? config.delayBetweenItems : 0) + config.durationShow;
        if (_isPlayAnimShowItemsOnStartModule)
            seconds += config.delayShowItem + config.delayBetweenItems * _allItems.Count + config.durationShow;
        StartRoutine(ShowSequence());
        return this.RealDelay(seconds);
    }

    /// <summary>
    /// True when the picked container holds every must-pick ingredient and nothing unwanted and,
    /// with a discarded container, nothing lies loose. Without a resolved picked container it stays
    /// false. An empty must-pick list passes the first test.
    /// </summary>
    public bool IsCanEndModule()
    {
        if (_containerItemsPicked is not { } picked)
            return false;
        var inside = picked.IngredientsInside;
        // Optional ingredients may be there; anything else must first come out.
        if (!_itemsMustPick.All(inside.Contains) || inside.Any(item => !IsWanted(item)))
            return false;
        if (_containerItemsDiscarded is not { } discarded)
            return true;
        // Covers optional ingredients too: with A required and picked and C optional, the sorting
        // ends only once C is in one of the two containers.
        return _allItems.All(item => inside.Contains(item) || discarded.IngredientsInside.Contains(item));
    }

    private void OnStartDragItem(ICookPickableIngredient item) => _takenFrom[item] = item.ItemTransform.Position;

    /// <summary>
    /// Left over the picked container, an unwanted thing would look as if it were taken; it goes back where it was
    /// picked up from, so the refusal is plain.
    /// </summary>
    private void Refuse(ICookPickableIngredient item)
    {
        _sfxSource?.PlaySfx(_sfxRefuse);
        if (_takenFrom.TryGetValue(item, out var from))
            item.SetTransformation(item.ItemTransform.MoveTo(from, _durationRefuse).Ease(Ease.OutCubic));
    }

    /// <summary>
    /// The order of the cases matters. A wanted ingredient over the picked container goes in there;
    /// failing that, the discarded container takes whatever is over it, wanted or not; an unwanted
    /// one over the picked container is refused only when the discarded one cannot take it. Dropped
    /// elsewhere, it is left alone.
    /// </summary>
    public void OnEndDragItem(ICookPickableIngredient item)
    {
        // A wrong ingredient is refused by the picked container, so that the sorting can always be finished.
        if (_containerItemsPicked is { } picked && IsWanted(item) && picked.IsCanAddIngredientAtPosition(item))
            picked.AddIngredient(item);
        else if (_containerItemsDiscarded is { } discarded && discarded.IsCanAddIngredientAtPosition(item))
            discarded.AddIngredient(item);
        else if (_containerItemsPicked is { } refusing && !IsWanted(item) && refusing.IsCanAddIngredientAtPosition(item))
            Refuse(item);
        // Checked after every drop. CookItemBucket lists an ingredient before its flight, so the
        // end can come while the last one is still in the air.
        if (!IsCanEndModule())
            return;
        IsEnded = true;
        // OfType drops a null entry, so a level without a discarded container locks just the
        // picked one.
        foreach (var container in new[] { _containerItemsPicked, _containerItemsDiscarded }.OfType<ICookIngredientContainer>())
        {
            container.BlockThrowInOutModifiers.AddModifier(this);
            if (_isBlockDragContainerOnEndModule)
                container.BlockDragModifiers.AddModifier(this);
        }
        _onEnd?.Invoke(this);
    }

    protected override void OnCreated()
    {
        _containerItemsPicked = _objContainerItemsPicked.Find<ICookIngredientContainer>();
        if (_containerItemsPicked is null)
            Log.Error("Container Items Picked is missing ICookIngredientToPickOrDiscard component");
        if (_objContainerItemsDiscarded is { } discardedObj)
        {
            _containerItemsDiscarded = discardedObj.Find<ICookIngredientContainer>();
            if (_containerItemsDiscarded is null)
                Log.Error("Container Items Discarded is missing ICookIngredientToPickOrDiscard component");
        }
        // Must run before the two lists below, since Resolve rejects an entry there that is not
        // yet in _allItems. A duplicate comes back as null, so an ingredient is subscribed only
        // once.
        foreach (var obj in _allObjItems)
        {
            if (Resolve(obj, "Item", _allItems, mustBeListed: false) is { } item)
            {
                item.onStartDrag.Add(OnStartDragItem);
                item.onEndDrag.Add(OnEndDragItem);
            }
        }
        foreach (var obj in _objsMustPick)
            Resolve(obj, "Must Pick Item", _itemsMustPick, mustBeListed: true);
        foreach (var obj in _objsOptionalPick)
            Resolve(obj, "Optional Pick Item", _itemsOptionalPick, mustBeListed: true);

        if (_containerItemsPicked is { } picked)
            _originScaleContainerItemsPicked = Prepare(picked.ContainerTransform, _isPlayAnimShowContainerItemsPickedOnStartModule);
        if (_containerItemsDiscarded is { } discarded)
            _originScaleContainerItemsDiscarded = Prepare(discarded.ContainerTransform, _isPlayAnimShowContainerItemsDiscardedOnStartModule);
        // Unlike the containers, items do not keep the scale they were placed with: they are set
        // to one here or, if hidden, grown towards one by Appear.
        foreach (var item in _allItems)
            Prepare(item.ItemTransform, _isPlayAnimShowItemsOnStartModule, keepScale: false);
    }

    protected override void OnDestroyed()
    {
        foreach (var item in _allItems)
        {
            item.onStartDrag.Remove(OnStartDragItem);
            item.onEndDrag.Remove(OnEndDragItem);
        }
    }

    /// <summary>
    /// Finds the ingredient on a node and adds it to the list. A node without one, a repeat, or an
    /// entry missing from _allItems where mustBeListed is set is logged and gives null, and the
    /// rest of the set-up goes on.
    /// </summary>
    private ICookPickableIngredient? Resolve(Node obj, string what, List<ICookPickableIngredient> into, bool mustBeListed)
    {
        if (obj.Find<ICookPickableIngredient>() is not { } item)
        {
            Log.Error($"{what} {obj.Name} is missing ICookIngredientToPickOrDiscard component");
            return null;
        }
        if (into.Contains(item))
        {
            Log.Error($"{what} is duplicated: {obj.Name}");
            return null;
        }
        if (mustBeListed && !_allItems.Contains(item))
        {
            Log.Error($"{what} is not in all items: {obj.Name}");
            return null;
        }
        into.Add(item);
        return item;
    }

    /// <summary>
    /// Returns the scale as it was before hiding, since Appear needs it as its target: a container
    /// at 1.2 is set to zero and made inactive, and 1.2 comes back.
    /// </summary>
    private static Vec3 Prepare(Node node, bool isHidden, bool keepScale = true)
    {
        var origin = node.LocalScale;
        node.LocalScale = isHidden ? Vec3.Zero : keepScale ? origin : Vec3.One;
        node.Active = !isHidden;
        return origin;
    }

    /// <summary>
    /// Starts the Appear routines without waiting for them, so they overlap: at the defaults an
    /// item starts about every 0.1 seconds and takes 0.5, so about five move at once.
    /// </summary>
    private IEnumerator ShowSequence()
    {
        var config = _animShowItemConfig;
        if (_isPlayAnimShowContainerItemsPickedOnStartModule || _isPlayAnimShowContainerItemsDiscardedOnStartModule)
            yield return Wait.Seconds(config.delayShowContainer);
        if (_isPlayAnimShowContainerItemsPickedOnStartModule && _containerItemsPicked is { } picked)
        {
            StartRoutine(Appear(picked.ContainerTransform, _originScaleContainerItemsPicked, null));
            yield return Wait.Seconds(config.delayBetweenItems);
        }
        if (_isPlayAnimShowContainerItemsDiscardedOnStartModule && _containerItemsDiscarded is { } discarded)
        {
            StartRoutine(Appear(discarded.ContainerTransform, _originScaleContainerItemsDiscarded, null));
            yield return Wait.Seconds(config.delayBetweenItems);
        }
        if (!_isPlayAnimShowItemsOnStartModule)
        {
            Unlock(_allItems);
            yield break;
        }
        yield return Wait.Seconds(config.delayShowItem);
        foreach (var index in RandomUtility.GetShuffledIndexArray(_allItems.Count))
        {
            StartRoutine(Appear(_allItems[index].ItemTransform, Vec3.One, _allItems[index]));
            yield return Wait.Seconds(config.delayBetweenItems);
        }
    }

    /// <summary>
    /// Moves a node from an offset towards the place it already stands at while it grows to the
    /// given scale. The item is null for a container, as the block lifted at the end is the one
    /// SetUp puts on ingredients.
    /// </summary>
    private IEnumerator Appear(Node node, Vec3 scale, ICookPickableIngredient? item)
    {
        var config = _animShowItemConfig;
        node.Active = true;
        var origin = node.Position;
        var start = origin + config.offsetStarPosShow;
        var startTime = GameTime.Now;
        for (var elapsed = 0f; elapsed < config.durationShow; elapsed = GameTime.Now - startTime)
        {
            var t = elapsed / config.durationShow;
            node.Position = start + (origin - start) * config.curveFly.At(t);
            node.LocalScale = scale * config.curveScale.At(t);
            yield return null;
        }
        // Only now can it be dragged; earlier, the loop would pull it back each frame.
        item?.BlockDragModifiers.RemoveModifier(this);
    }

    private void Unlock(IEnumerable<ICookPickableIngredient> items)
    {
        foreach (var item in items)
            item.BlockDragModifiers.RemoveModifier(this);
    }

    public sealed class AnimShowItemConfig
    {
        public float delayShowContainer;
        public float delayShowItem = 1;
        public float durationShow = 0.5f;
        /// <summary>
        /// Also the gap after each container that is shown.
        /// </summary>
        public float delayBetweenItems = 0.1f;
        public Vec3 offsetStarPosShow = (0, 0.5f, 0);
        public Curve curveFly = Curve.Smooth((0, 0), (1, 1));
        public Curve curveScale = Curve.Smooth((0, 0), (1, 1));
    }
}
