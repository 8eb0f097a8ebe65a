/*
 * Turns the movement of a held sponge into soap for the dishes under it. Starting a drag enables
 * the soap colliders and resets the distance; touch and leave events then keep the list of dishes,
 * and OnFrame soaps them each time enough distance has been rubbed. Ending the drag disables the
 * colliders and empties both collections, so nothing carries over to the next rub. The dish itself
 * decides whether the soap takes, by its state and zone.
 */
namespace Vantosh.Levels.CleanKitchen;

/// <summary>The sponge: held and moved, it rubs soap onto the dishes on the table that it touches.</summary>
public sealed class WashingPad : Component
{
    public required DraggableObject draggable;
    public SortingGroup? sortingGroup;
    public int sortingOrderOnPlaced;
    public int sortingOrderOnDragging = 100;
    public required ForwardTriggerEvent soapCollider;
    public float distanceMoveTriggerAddSoap = 1;
    public float soapAddPerUnitDistance = 1;
    public SoundSource? audioSource;
    public Sound? sfxAddSoap;
    public float volumeAddSoap = 1;
    public HapticPattern hapticAddSoap = HapticPattern.SoftImpact;

    /// <summary>
    /// Each touch adds an entry and each exit removes one, so a dish entered through two colliders
    /// stays listed until both are left.
    /// </summary>
    private readonly List<KitchenObjectNeedCleanAbstract> _objectsInside = [];

    /// <summary>The dry dishes that this rub has already shaken, once each.</summary>
    private readonly HashSet<KitchenObjectNeedCleanAbstract> _refused = [];
    private float _totalDistanceMove;
    private float _lastDistanceTriggerAddSoap;
    private Vec2 _prevPos;
    private LevelBase? _level;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        draggable.OnStartDrag.Add(OnStartDrag);
        draggable.OnEndDrag.Add(OnEndDrag);
        soapCollider.onTriggerEnter.Add(OnTouch);
        soapCollider.onTriggerExit.Add(OnLeave);
        if (LevelBase.instance.IsAlive())
        {
            _level = LevelBase.instance;
            _level.onBlockPlayerInteractChanged.Add(OnBlockChanged);
        }
        SetOrder(sortingOrderOnPlaced);
        ScrubbingSurface = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!draggable.IsDragging)
            return;
        var at = Node.Position.XY;
        var d = Vec2.Distance(_prevPos, at);
        _prevPos = at;
        _totalDistanceMove += d;
        // The distance must be exceeded, not just met. With a trigger distance of 1 and steps of
        // 0.4, the totals 0.4 and 0.8 do nothing and 1.2 triggers; the next trigger then needs
        // more than 2.2.
        if (_totalDistanceMove <= _lastDistanceTriggerAddSoap + distanceMoveTriggerAddSoap)
            return;
        _lastDistanceTriggerAddSoap = _totalDistanceMove;
        // Loops over a copy, so a change to the list during the calls cannot break the loop.
        foreach (var dish in _objectsInside.ToList())
            dish.AddSoap(d * soapAddPerUnitDistance);
        audioSource.PlaySfx(sfxAddSoap, volumeAddSoap, 0.2f);
        Haptics.Play(hapticAddSoap);
    }

    /// <summary>
    /// Switches every collider under the soap node together; they are off except during a drag, so
    /// a sponge at rest touches no dish.
    /// </summary>
    private bool ScrubbingSurface
    {
        set
        {
            foreach (var collider in soapCollider.Node.All<Collider2D>())
                collider.Enabled = value;
        }
    }

    private void SetOrder(int order)
    {
        if (sortingGroup is not null)
            sortingGroup.SortingOrder = order;
    }

    private void OnStartDrag()
    {
        SetOrder(sortingOrderOnDragging);
        ScrubbingSurface = true;
        _totalDistanceMove = _lastDistanceTriggerAddSoap = 0;
        // Without this, the first frame of the drag would count the way from where the previous
        // drag ended as rubbing.
        _prevPos = Node.Position.XY;
    }

    private void OnTouch(Collider2D other)
    {
        if (!draggable.IsDragging || other.Node.FindAbove<KitchenObjectNeedCleanAbstract>() is not { } dish)
            return;
        _objectsInside.Add(dish);
        // A zero amount still moves a dish that is ready on to Soaped, with its sound, at first
        // contact. It comes before the dryness check, which then sees the updated state.
        dish.AddSoap(0);
        // A dry dish takes no soap: it shakes with a buzz as the pad comes on it, so the rub is not met with nothing.
        if (dish.NeedsWaterFirst && _refused.Add(dish))
            Refusal.Play(dish.Node);
    }

    private void OnLeave(Collider2D other)
    {
        if (other.Node.FindAbove<KitchenObjectNeedCleanAbstract>() is { } dish)
            _objectsInside.Remove(dish);
    }

    private void OnEndDrag()
    {
        SetOrder(sortingOrderOnPlaced);
        ScrubbingSurface = false;
        // Cleared by hand, so the list does not rely on exit events arriving after the colliders
        // are disabled.
        _objectsInside.Clear();
        _refused.Clear();
    }

    /// <summary>
    /// Subscribed only once the level is stored, so the level is never null here.
    /// </summary>
    private void OnBlockChanged() => draggable.isPreventDrag.SetModifier(_level!, !_level!.IsAllowInteract);
}
