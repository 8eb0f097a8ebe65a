/*
 * Lets a piece of rubbish be dragged and, when it is let go over the bin, drops it in for good.
 * The bin calls SetUp with itself, the shared config and a callback, and IsInMatchingPlace asks
 * the bin whether the piece is over its opening. A drop there locks the piece, reports it to the
 * bin at once and starts the Throw routine, which moves it up, then down, hides it and shakes the
 * bin. A drop elsewhere only plays the end-of-drag feedback.
 */
using Zone = Vantosh.Levels.CleanKitchen.KitchenObjectAbstract.KitchenConfig.Zone;

namespace Vantosh.Levels.CleanKitchen;

/// <summary>A piece of rubbish: dropped over the bin's opening it hops up, falls in and is gone.</summary>
public sealed class KitchenObjectTrash : KitchenObjectAbstract
{
    public SortingGroup? sortingGroup;

    private KitchenTrashBin? _trashBin;
    private Action<KitchenObjectTrash>? _onThrownToTrashbin;
    private GeneralConfig _generalConfig = new();

    public bool IsInsideTrashbin { get; private set; }

    public void SetUp(GeneralConfig generalConfig, KitchenTrashBin trashBin, Action<KitchenObjectTrash> onThrown) =>
        (_generalConfig, _trashBin, _onThrownToTrashbin) = (generalConfig, trashBin, onThrown);

    public override void SetSortOrder(int sortOrder)
    {
        base.SetSortOrder(sortOrder);
        if (sortingGroup is not null)
            sortingGroup.SortingOrder = sortOrder;
    }

    /// <summary>
    /// Turns false once the piece is thrown, so it cannot match the bin a second time while it is
    /// still falling.
    /// </summary>
    public override bool IsInMatchingPlace() => !IsInsideTrashbin && _trashBin is not null && _trashBin.CheckIsInsideThrowableArea(Node.Position.XY);

    public override void OnStartDragObject(Zone prevZone)
    {
        _generalConfig.audioSource.PlaySfx(_generalConfig.sfxStartDrag, _generalConfig.volumeStartDrag, 0.2f);
        Haptics.Play(_generalConfig.hapticStartDrag);
    }

    public override void OnEndDragObject()
    {
        if (CurrentZone != Zone.IN_MATCHING_PLACE)
        {
            _generalConfig.audioSource.PlaySfx(_generalConfig.sfxEndDrag, _generalConfig.volumeEndDrag, 0.2f);
            Haptics.Play(_generalConfig.hapticEndDrag);
            return;
        }
        // The flag and the drag lock come before the callback, which may end the level on the last
        // piece. The bin therefore counts a piece when it is dropped, not when its fall is over.
        IsInsideTrashbin = true;
        draggable.isPreventDrag.AddModifier(this);
        draggable.Enabled = false;
        _onThrownToTrashbin?.Invoke(this);
        StartRoutine(Throw());
        _generalConfig.audioSource.PlaySfx(_generalConfig.sfxThrowToTrashbin, _generalConfig.volumeThrowToTrashbin, 0.2f);
        Haptics.Play(_generalConfig.hapticThrowToTrashbin);
    }

    private IEnumerator Throw()
    {
        var config = _generalConfig;
        // Parenting to the bin comes before the start position is read, because both targets are
        // in the bin's local space; the fall then also follows a bin that moves.
        Node.SetParent(_trashBin!.Node);
        var origin = Node.LocalPosition;
        SetSortOrder(config.sortOrderOnThrow);
        yield return Move(origin, config.localPositionMoveUp, config.speedMoveUp, config.easePosMoveUp);
        SetSortOrder(config.sortOrderOnFall);
        yield return Move(config.localPositionMoveUp, config.localPositionMoveDown, config.speedMoveDown, config.easePosMoveDown);
        Node.Active = false;
        // Runs in the same step as the hiding, with no yield between, so it does not depend on the
        // routine being resumed on an inactive node.
        _trashBin.TriggerShake();
    }

    private IEnumerator Move(Vec3 from, Vec3 to, float speed, Curve ease)
    {
        // Speed is in local units per second: 3 units at 15 take 0.2 seconds. It must be above
        // zero, since at 0 the duration is infinite and the move never ends.
        var duration = Vec3.Distance(from, to) / speed;
        var start = GameTime.Now;
        var progress = 0f;
        while (progress < 1)
        {
            // A zero distance finishes at once instead of dividing by zero.
            progress = duration <= 0 ? 1 : Maths.Clamp01((GameTime.Now - start) / duration);
            // The eased value is clamped, so a curve that overshoots is cut off at the end points,
            // and the piece reaches its target only if the curve ends at 1 or more.
            Node.LocalPosition = from + (to - from) * Maths.Clamp01(ease.At(progress));
            if (progress < 1)
                yield return null;
        }
    }

    /// <summary>How the bin's rubbish sounds and how it falls in, shared by every piece.</summary>
    public sealed class GeneralConfig
    {
        public Sound? sfxStartDrag;
        public float volumeStartDrag = 1;
        public HapticPattern hapticStartDrag = HapticPattern.LightImpact;
        public Sound? sfxEndDrag;
        public float volumeEndDrag = 1;
        public HapticPattern hapticEndDrag = HapticPattern.None;
        public SoundSource? audioSource;
        public Sound? sfxThrowToTrashbin;
        public float volumeThrowToTrashbin = 1;
        public HapticPattern hapticThrowToTrashbin = HapticPattern.LightImpact;
        public int sortOrderOnThrow;
        public Vec3 localPositionMoveUp;
        public float speedMoveUp = 15;
        public Curve easePosMoveUp = Curve.Linear((0, 0), (1, 1));
        public int sortOrderOnFall;
        public Vec3 localPositionMoveDown;
        public float speedMoveDown = 15;
        public Curve easePosMoveDown = Curve.Linear((0, 0), (1, 1));
    }
}
