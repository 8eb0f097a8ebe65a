/*
 * Pours a measure when the cup is dropped over a glass that accepts it, then swaps it for a fresh
 * one through a timed routine. Any other drop tweens the cup home, with a refusal shake if the
 * glass was full. SetUp must run before the first frame and while the cup stands in its place,
 * since OnFrame reads the water node it stores and later returns go to the position it records.
 */
namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>A cup of water: dropped over the glass it pours one measure, goes under the table and comes back full.</summary>
public sealed class SnowglobeWaterCup : Component
{
    public required DraggableObject _draggable;
    public required SpriteRenderer _rendererWater;
    public required Node _rotateAnchor;
    public required SortingGroup _sortingGroup;
    public required GlobeWaterTank _waterTank;
    public required Animator _animator;
    public required string _animPour;
    public float _durationSetSortOrderPour;
    public int _sortOrderBehindTable = -160;
    public float _durationAnimPour;
    public required string _animNewCup;
    public float _durationSetSortOrderNewCup;
    public int _sortOrderOnTable = 10;
    public float _durationAnimNewCup;
    public SoundSource? _audioSource;
    public Sound? _sfxPour;
    public HapticPattern _hapticPour = HapticPattern.MediumImpact;
    public Sound? _sfxNewCup;
    public HapticPattern _hapticNewCup = HapticPattern.LightImpact;
    public SnowglobePourConfig _generalConfig = new();

    private Node _transformWater = null!;
    private Vec3 _originPos;
    private Tween? _tweenReturn;

    public bool IsPouring { get; private set; }

    public void SetUp()
    {
        _transformWater = _rendererWater.Node;
        _originPos = Node.Position;
        _draggable.OnStartDrag.Add(OnDragStart);
        _draggable.OnEndDrag.Add(OnDragEnd);
        _sortingGroup.SortingOrder = _sortOrderOnTable;
    }

    /// <summary>
    /// A return still running would pull the cup against the player's hand.
    /// </summary>
    public void OnDragStart() => _tweenReturn?.Kill();

    public void OnDragEnd()
    {
        var isOverTank = _waterTank.IsInsideAreaThrow(Node.Position);
        // The glass is asked to take water only if the cup is over it, and its answer decides
        // between the pour and the refusal.
        if (isOverTank && _waterTank.PourWater())
        {
            StartRoutine(Pour());
            return;
        }
        _tweenReturn?.Kill();
        _tweenReturn = Node.MoveTo(_originPos, 0.25f).Ease(isOverTank ? Ease.OutBack : Ease.OutQuad);
        if (isOverTank)
            Refusal.Play(Node, _tweenReturn);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var angle = _generalConfig.Tilt(_rotateAnchor, _draggable.IsDragging && _waterTank.IsInsideAreaThrow(Node.Position));
        var level = _transformWater.LocalRotation;
        // Turns the water against the cup at the same speed, so its surface stays level: a cup
        // tipped to 30 has its water heading for -30.
        level.LerpTo(Rotation.FromAngle(-angle), _generalConfig.lerpSpeed);
        _transformWater.LocalRotation = level;
    }

    /// <summary>
    /// Dragging stays blocked from the first step to the last, so nothing else moves the cup while
    /// the animations and the jump home play out.
    /// </summary>
    private IEnumerator Pour()
    {
        IsPouring = true;
        _draggable.isPreventDrag.AddModifier(this);
        _animator.Play(_animPour);
        _audioSource.PlaySfx(_sfxPour);
        Haptics.Play(_hapticPour);
        yield return Wait.Seconds(_durationSetSortOrderPour);
        _sortingGroup.SortingOrder = _sortOrderBehindTable;
        // Waits out the rest of the animation: with a length of 1.5 and the order changed at 0.5,
        // 1 second remains. The change must not come later than the animation's end.
        yield return Wait.Seconds(_durationAnimPour - _durationSetSortOrderPour);
        // The jump home happens while the cup is sorted behind the table, before the new cup's
        // animation brings it back and the order is restored.
        Node.Position = _originPos;
        _animator.Play(_animNewCup);
        yield return Wait.Seconds(_durationSetSortOrderNewCup);
        _sortingGroup.SortingOrder = _sortOrderOnTable;
        yield return Wait.Seconds(_durationAnimNewCup);
        _draggable.isPreventDrag.RemoveModifier(this);
        _audioSource.PlaySfx(_sfxNewCup);
        Haptics.Play(_hapticNewCup);
        IsPouring = false;
    }
}
