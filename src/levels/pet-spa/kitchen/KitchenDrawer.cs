/*
 * Moves a drawer along its local Y and decides when it counts as open, shut or finished. SetUp
 * must run first: it hooks the handle's events, fixes the shut position and stores the callback
 * without which OnFrame does nothing. A pull goes from OnStartDrag through OnFrame, which follows
 * the pointer, to OnEndDrag, where Release picks the resting place and changes IsOpen. All of
 * these only set _desiredPosY, and OnFrame eases the moving part towards it. Subclasses supply the
 * storing of things and the test for being full.
 */
namespace Vantosh.Levels.CleanKitchen;

/// <summary>
/// A drawer pulled open and pushed shut by its handle, snapping at either end of its travel. While open it takes the things
/// of its kind dropped inside it; shut while full, it tells the level.
/// </summary>
public abstract class KitchenDrawer : Component
{
    public required ForwardMouseEvent _drag;
    public required Node _moveTransform;
    /// <summary>
    /// The four offsets are added to the Y the moving part has at SetUp, and opening goes
    /// downwards. They must fall in order from full close through near close and near open to full
    /// open, or the clamps and snapping in Release break.
    /// </summary>
    public float _localPosYFullClose;
    public float _localPosYNearClose = -1;
    public float _localPosYNearOpen = -3;
    public float _localPosYFullOpen = -4;
    public float _lerpSpeedPosY = 0.5f;
    public float _offsetPosYDragging = 0.2f;
    public SoundSource? audioSource;
    public Sound? sfxStartDrag;
    public HapticPattern hapticStartDrag = HapticPattern.LightImpact;
    public float dragDistanceTriggerFxDragging = 0.5f;
    public Sound? sfxDragging;
    public float volumeDragging = 1;
    public Vec2 pitchRangeDragging = (0.9f, 1.1f);
    public HapticPattern hapticDragging = HapticPattern.SoftImpact;
    public required Node limitPlaceableTop;
    public required Node limitPlaceableBottom;
    public float placeableWidth = 5;

    private float _originalPosY;
    private float _mouseWorldPosYOnStartDrag;
    private float _posYOnStartDrag;
    /// <summary>
    /// Where the moving part is heading; its real height lags behind while OnFrame eases it.
    /// </summary>
    private float _desiredPosY;
    private float _totalDistanceDrag;
    private float _lastDistanceDragTriggerFx;
    /// <summary>
    /// Null until SetUp has run, which OnFrame uses as its sign that the drawer is ready.
    /// </summary>
    private Action<KitchenDrawer>? _onAllObjectPlaced;

    public bool IsOpen { get; private set; }

    public bool IsDragging { get; private set; }

    public Callbacks onChangedOpen { get; } = [];

    /// <summary>Raised when a pull starts on a drawer that something keeps shut.</summary>
    public Callbacks onPullBlocked { get; } = [];

    /// <summary>While any source holds it, the drawer cannot open.</summary>
    public BoolModifierWithRegisteredSource BlockOpenModifier { get; private set; } = new();

    /// <summary>Every place of the drawer holds a thing.</summary>
    public abstract bool IsSatified { get; }

    /// <summary>
    /// Call once, with the drawer standing shut, since the current height becomes the zero of all
    /// offsets and a second call would hook the handle again.
    /// </summary>
    public void SetUp(Action<KitchenDrawer> onAllObjectPlaced)
    {
        _onAllObjectPlaced = onAllObjectPlaced;
        // Replaces the earlier modifier, so a source that is to block this drawer must register
        // after SetUp.
        BlockOpenModifier = new(OnBlockChanged);
        _drag.onMouseDown.Add(_ => OnStartDrag());
        _drag.onMouseUp.Add(_ => OnEndDrag());
        IsDragging = false;
        _originalPosY = _moveTransform.LocalPosition.Y;
        _desiredPosY = Line(_localPosYFullClose);
        OnSetUp();
    }

    public abstract bool AddObject(KitchenObjectAbstract obj);

    public abstract bool RemoveObject(KitchenObjectAbstract obj);

    /// <summary>
    /// The limits are strict and centred on the drawer's own X: a drawer at 1.8 with a width of 1.6
    /// takes things between 1.0 and 2.6.
    /// </summary>
    public virtual bool CheckIsInPlaceableRange(KitchenObjectAbstract kitchenObject)
    {
        if (!IsOpen)
            return false;
        var (top, bottom) = (limitPlaceableTop.Position.Y, limitPlaceableBottom.Position.Y);
        if (top <= bottom)
            return false;
        var at = kitchenObject.Node.Position;
        return MathF.Abs(at.X - Node.Position.X) < placeableWidth / 2 && bottom < at.Y && at.Y < top;
    }

    protected virtual void OnSetUp() { }

    /// <summary>What the drawer puts out of sight while it is shut; most drawers show their contents.</summary>
    protected virtual IEnumerable<KitchenObjectAbstract> HiddenWhileShut => [];

    /// <summary>Sets up each dish that belongs here with its kind's sounds and looks.</summary>
    protected void SetUpObjects(IEnumerable<KitchenObjectDrawerItem> objs, KitchenObjectNeedCleanAbstract.FxConfig fxConfig, KitchenObjectDrawerItem.GeneralConfig generalConfig)
    {
        foreach (var obj in objs)
        {
            obj.SetUp(fxConfig);
            obj.SetUp(generalConfig, this);
        }
    }

    protected virtual void OnStartDrag()
    {
        // With no level instance the pattern does not match, so the pull is allowed.
        if (LevelBase.instance is { IsAllowInteract: false } || IsDragging)
            return;
        IsDragging = true;
        _posYOnStartDrag = _moveTransform.LocalPosition.Y;
        _mouseWorldPosYOnStartDrag = Input.PointerInWorld.Y;
        audioSource?.PlayOnce(sfxStartDrag);
        Haptics.Play(hapticStartDrag);
        _totalDistanceDrag = _lastDistanceDragTriggerFx = 0;
        // Contents must show before the drawer moves, as the pull may uncover them.
        foreach (var obj in HiddenWhileShut)
            obj.Node.Active = true;
        // A blocked pull still starts, but OnFrame lets it go no further than the near-close line.
        if (BlockOpenModifier.Value)
            onPullBlocked.Invoke();
    }

    protected virtual void OnEndDrag()
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        // Release has to come first, because it settles IsOpen, which decides whether the contents
        // are hidden again.
        Release();
        if (IsOpen)
            return;
        foreach (var obj in HiddenWhileShut)
            obj.Node.Active = false;
    }

    private void Release()
    {
        if (BlockOpenModifier.Value)
        {
            _desiredPosY = Line(_localPosYFullClose);
            if (IsOpen)
                BecomeShut();
            return;
        }

        // With the default offsets and a shut height of 0, letting go at -3.2 snaps to -4, and at
        // -0.6 to 0. At -2 the drawer stays there and counts as open; at exactly -1 it stays too,
        // and IsOpen keeps its value.
        var target = Maths.Clamp(DragTarget(), Line(_localPosYFullOpen), Line(_localPosYFullClose));
        if (target < Line(_localPosYNearOpen))
            target = Line(_localPosYFullOpen);
        else if (target > Line(_localPosYNearClose))
            target = Line(_localPosYFullClose);
        _desiredPosY = target;
        // Judged by the resting place, not the present height, so IsOpen changes on release,
        // before the slide is over.
        if (!IsOpen && _desiredPosY < Line(_localPosYNearClose))
        {
            IsOpen = true;
            onChangedOpen.Invoke();
        }
        else if (IsOpen && _desiredPosY > Line(_localPosYNearClose))
            BecomeShut();
    }


    /// <summary>After an add: a full drawer that is shut reports at once.</summary>
    protected void ReportIfDone()
    {
        // An open drawer stays silent here; BecomeShut reports it when it is pushed shut.
        if (IsSatified && !IsOpen)
            _onAllObjectPlaced?.Invoke(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_onAllObjectPlaced is null)
            return;
        var height = _moveTransform.LocalPosition.Y;
        if (IsDragging)
        {
            var lower = BlockOpenModifier.Value ? Line(_localPosYNearClose) : Line(_localPosYFullOpen);
            var target = Maths.Clamp(DragTarget(), lower, Line(_localPosYFullClose));
            _desiredPosY = target;
            // Adds the gap still to be closed, not the pointer's movement, so a lagging drawer
            // adds to the sum on several frames.
            _totalDistanceDrag += MathF.Abs(target - height);
            if (_totalDistanceDrag > _lastDistanceDragTriggerFx + dragDistanceTriggerFxDragging)
            {
                _lastDistanceDragTriggerFx = _totalDistanceDrag;
                if (audioSource is not null)
                    audioSource.Pitch = Rng.Range(pitchRangeDragging.X, pitchRangeDragging.Y);
                audioSource?.PlayOnce(sfxDragging, volumeDragging);
                Haptics.Play(hapticDragging);
            }
        }
        // At the default speed a frame of 0.02 seconds closes half the gap and one of 0.04 all of
        // it; the clamp stops longer frames from overshooting.
        height += (_desiredPosY - height) * Maths.Clamp01(_lerpSpeedPosY * GameTime.Delta * 50);
        _moveTransform.LocalPosition = _moveTransform.LocalPosition with { Y = height };
    }

    private float Line(float offset) => _originalPosY + offset;

    /// <summary>
    /// Works from where the pull began, so the drawer does not jump to the pointer. The small
    /// upward offset applies even to a still pointer: a press at -4 aims for -3.8.
    /// </summary>
    private float DragTarget() => _posYOnStartDrag + _offsetPosYDragging + (Input.PointerInWorld.Y - _mouseWorldPosYOnStartDrag);

    /// <summary>
    /// IsOpen changes before the callbacks, so listeners read the new state. The finished callback
    /// runs again each time a full drawer is shut.
    /// </summary>
    private void BecomeShut()
    {
        IsOpen = false;
        onChangedOpen.Invoke();
        if (IsSatified)
            _onAllObjectPlaced?.Invoke(this);
    }

    private void OnBlockChanged()
    {
        if (!BlockOpenModifier.Value)
            return;
        OnEndDrag();
        // A pull cut short by the block is brought within the near-close line at once, and only
        // the rest of the way is eased.
        var at = _moveTransform.LocalPosition;
        _moveTransform.LocalPosition = at with { Y = Maths.Clamp(at.Y, Line(_localPosYNearClose), Line(_localPosYFullClose)) };
    }
}
