/*
 * Tracks whether the plug sits in the sink's hole and tells listeners when that changes. The first
 * frame settles the starting state and hooks up the drag events; from then on lifting the plug
 * clears IsPluggedOnHole and dropping it within the snap radius sets it. The flag is written
 * before the callbacks run, because the sink reads it from inside them. While the level disallows
 * interaction, dragging is prevented.
 */
namespace Vantosh.Levels.CleanKitchen;

/// <summary>The sink's plug: dropped near the hole it snaps in and holds the water; picked up, the basin drains.</summary>
public sealed class SinkPlug : Component
{
    public required DraggableObject draggable;
    public required Node hole;
    public float radiusSnapHole = 0.5f;
    public float durationSnapHole = 0.2f;
    public SortingGroup? sortingGroup;
    public int sortOrderOnPlaced;
    public int sortOrderOnDragging = 1;
    public SoundSource? audioSource;
    public Sound? sfxStartDrag;
    public HapticPattern hapticStartDrag = HapticPattern.LightImpact;
    public Sound? sfxEndDrag;
    public HapticPattern hapticEndDrag = HapticPattern.LightImpact;
    public Sound? sfxSnapHole;
    public HapticPattern hapticSnapHole = HapticPattern.MediumImpact;

    private Tween? _tweenSnapToHole;
    private LevelBase? _level;

    public bool IsPluggedOnHole { get; private set; }

    public Callbacks onChangedPluggedOnHole { get; } = [];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // A plug placed near the hole starts plugged and is set on its centre without a tween or
        // sound.
        if (IsNearHole)
        {
            IsPluggedOnHole = true;
            onChangedPluggedOnHole.Invoke();
            Node.Position = hole.Position.XY.WithZ(Node.Position.Z);
        }
        SetOrder(sortOrderOnPlaced);
        draggable.OnStartDrag.Add(OnStartDrag);
        draggable.OnEndDrag.Add(OnEndDrag);
        if (LevelBase.instance.IsAlive())
        {
            _level = LevelBase.instance;
            _level.onBlockPlayerInteractChanged.Add(OnBlockChanged);
            OnBlockChanged();
        }
    }

    /// <summary>
    /// Measured in the plane only, with the edge included: at a radius of 0.5, a plug 0.4 away
    /// snaps and one 0.6 away does not.
    /// </summary>
    private bool IsNearHole => Vec2.Distance(Node.Position.XY, hole.Position.XY) <= radiusSnapHole;

    private void SetOrder(int order)
    {
        if (sortingGroup is not null)
            sortingGroup.SortingOrder = order;
    }

    private void OnStartDrag()
    {
        SetOrder(sortOrderOnDragging);
        audioSource?.PlayOnce(sfxStartDrag);
        Haptics.Play(hapticStartDrag);
        // A plug that was not in the hole has no snap running, as a snap starts only together with
        // the plugged flag, so there is nothing to report or stop.
        if (!IsPluggedOnHole)
            return;
        IsPluggedOnHole = false;
        onChangedPluggedOnHole.Invoke();
        // Stops a snap still under way, which would otherwise pull the plug back to the hole
        // against the drag.
        _tweenSnapToHole?.Kill();
    }

    private void OnEndDrag()
    {
        SetOrder(sortOrderOnPlaced);
        if (!IsNearHole)
        {
            audioSource?.PlayOnce(sfxEndDrag);
            Haptics.Play(hapticEndDrag);
            return;
        }
        // Counts as plugged from the moment of the drop, before the slide to the hole has
        // finished.
        IsPluggedOnHole = true;
        onChangedPluggedOnHole.Invoke();
        _tweenSnapToHole = Node.MoveTo(hole.Position.XY.WithZ(Node.Position.Z), durationSnapHole).Ease(Ease.OutQuad);
        audioSource?.PlayOnce(sfxSnapHole);
        Haptics.Play(hapticSnapHole);
    }

    private void OnBlockChanged() => draggable.isPreventDrag.SetModifier(_level!, !_level!.IsAllowInteract);
}
