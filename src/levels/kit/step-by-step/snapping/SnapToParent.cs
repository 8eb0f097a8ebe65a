/*
 * The pointer handlers only record a target in _nextPos, and OnFrame eases the node towards it and
 * watches for entry into triggerInteractZone. Whether the level's current step is in useInSteps
 * decides if entering is a mistake or an event, and if a release may attach the node or sends it
 * home. OnBlockChanged follows the level's blocking of input and ends a drag when that begins.
 */
namespace Fennick;

/// <summary>
/// A smoothed drag that stays where it is dropped, and hangs on a parent when that is close. Outside its steps it goes home,
/// and carrying it into its zone is a mistake. It is inert outside a <see cref="StepByStepLevel"/>.
/// </summary>
public class SnapToParent : XarBehaviour
{
    public List<int> useInSteps = [];
    public required SpriteRenderer sprite;
    public required Collider2D col;
    public Rect triggerInteractZone = new(-1, -1, 2, 2);
    public bool isTriggerZone;
    public Callbacks onTriggerZoneEvent = [];
    public Node? parentToAttach;
    public float distanceToAcceptAttach;

    /// <summary>True when it attaches, false when it comes off.</summary>
    public Action<bool>? OnCheckAttach;

    /// <summary>Kept after the release.</summary>
    public int spriteOrderOnDrag;

    /// <summary>The share of the way to the pointer, a second.</summary>
    public float dragSlerpSpeed = 20;

    public Vec3 dragPosOffset;
    public AudioData pickUpSound;
    public AudioData putDownSound;
    public Callbacks onMouseDownEvent = [];
    public Callbacks onMouseUpEvent = [];
    public Sprite? alternativeSprite;

    private bool _isDragging;
    private bool _canInteract;
    private Vec3 _nextPos;
    private Vec3 _initialLocalPos;
    private float _initZ;
    private StepByStepLevel? _levelBase;
    private bool _isTriggerFaceZone;
    private Tween? _moveBackTween;

    public bool IsAttachParent { get; private set; }
    public Collider2D Col => col;
    public SpriteRenderer Sprite => sprite;
    public Sprite? AlternativeSprite => alternativeSprite;

    /// <summary>How far it lags behind the pointer, squared.</summary>
    public float DragSpeed => DistanceToInSqrVec2(_nextPos.XY);

    /// <summary>
    /// Needs a level, which holds because it is read only during or just after a drag, and no drag
    /// starts without one. An empty useInSteps matches no step.
    /// </summary>
    private bool IsItsStep => useInSteps.Contains(_levelBase!.CurStep);

    public void SetInteract(bool canMove, bool changeCollider = true)
    {
        // The flag changes even while the component is disabled, but the collider is then left
        // alone.
        _canInteract = canMove;
        if (changeCollider && Enabled)
            col.Enabled = canMove;
    }

    public void ShotSound(AudioData audio) => audio.Play();

    protected override void OnFirstFrame()
    {
        (_initialLocalPos, _initZ, _nextPos) = (Node.LocalPosition, Node.Z, Node.Position);
        SetInteract(true);
        _levelBase = LevelBase.instance.OrNull() as StepByStepLevel;
        _levelBase?.onBlockPlayerInteractChanged.Add(OnBlockChanged);
    }

    protected override void OnPointerPressed()
    {
        if (!_canInteract || _isDragging || _levelBase is not { IsAllowInteract: true })
            return;
        _moveBackTween?.Kill();
        _isDragging = true;
        // Sets the target at once; until the pointer moved, the node would otherwise head for the
        // previous one.
        OnPointerDragged();
        sprite.SortingOrder = spriteOrderOnDrag;
        ShotSound(pickUpSound);
        Haptics.Play(HapticPattern.Selection);
        onMouseDownEvent.Invoke();
    }

    protected override void OnPointerDragged()
    {
        if (_isDragging)
            _nextPos = Input.PointerInWorld.WithZ(_initZ) + dragPosOffset;
    }

    protected override void OnFrame()
    {
        if (!_isDragging || !_canInteract)
            return;
        // At a speed of 20, a frame of 0.02 seconds passes a share of 0.4, and a longer frame a
        // larger one.
        Node.Position = XarUtilities.Swing(Node.Position, _nextPos, dragSlerpSpeed * GameTime.Delta);
        var wasInside = _isTriggerFaceZone;
        _isTriggerFaceZone = triggerInteractZone.Contains(Node.XY);
        // Only the frame of entry goes on. A release clears the flag, so a new drag that begins
        // inside the zone counts as an entry again.
        if (wasInside || !_isTriggerFaceZone)
            return;
        if (!IsItsStep)
        {
            _levelBase!.OnWrongCurrentStep();
            // Takes the object out of the player's hand; outside its steps, CheckAttach then sends
            // it home if the level still allows input.
            OnPointerReleased();
        }
        else if (isTriggerZone)
        {
            onTriggerZoneEvent.Invoke();
        }
    }

    protected override void OnPointerReleased()
    {
        if (!_canInteract || !_isDragging)
            return;
        // Cleared ahead of the events, so that a release set off by one of them stops at the guard
        // above.
        _isTriggerFaceZone = _isDragging = false;
        SetInteract(true);
        ShotSound(putDownSound);
        onMouseUpEvent.Invoke();
        // While the level blocks input, the object stays where it was let go, neither attached nor
        // sent home.
        if (_levelBase!.IsAllowInteract)
            CheckAttach();
    }

    private void CheckAttach()
    {
        if (!IsItsStep)
        {
            _moveBackTween?.Kill();
            _moveBackTween = Node.LocalMoveTo(_initialLocalPos, 0.3f);
            return;
        }
        // Stops when the state already fits the distance. With a limit of 1, a loose object
        // dropped 0.5 away attaches and an attached one dropped 1.5 away comes off; a loose one at
        // 1.5 stays loose.
        if (!parentToAttach.IsAlive() || IsAttachParent == Vec2.Distance(Node.XY, parentToAttach.XY) < distanceToAcceptAttach)
            return;
        IsAttachParent = !IsAttachParent;
        // Coming off hangs it on the level's top node, not on the parent that it had before
        // attaching.
        Node.SetParent(IsAttachParent ? parentToAttach : _levelBase!.Node.Top);
        if (IsAttachParent)
            Haptics.Play(HapticPattern.LightImpact);
        OnCheckAttach?.Invoke(IsAttachParent);
    }

    private void OnBlockChanged()
    {
        if (_levelBase!.IsAllowInteract)
        {
            SetInteract(true);
        }
        else if (_canInteract)
        {
            // This order matters: the release does nothing once _canInteract is false, which would
            // leave the drag open, and it turns interaction on again, which the next call has to
            // undo.
            OnPointerReleased();
            SetInteract(false);
        }
    }
}
