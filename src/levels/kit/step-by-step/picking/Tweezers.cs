namespace Fennick;

/// <summary>
/// A dragged tool that grabs the first of its items that its trigger meets, and lets it go with the finger. The trigger is a
/// collider of its own node, or of a child (the tip) if the node has a kinematic body.
/// </summary>
public class Tweezers : GatedBehaviour
{
    private const float TurnTime = 0.3f, ReturnTime = 0.5f;

    public List<TweezerObject> interactObjects = [];

    /// <summary>Left out, these are found on the node or added to it.</summary>
    public DraggableObject draggable = null!;
    public ScalingOnPick scale = null!;

    /// <summary>Where a grabbed item hangs.</summary>
    public required Node contactPoint;

    public float zRotOnMouseDown;

    /// <summary>Entering it drops the tweezers, unless <see cref="canTriggerZone"/>.</summary>
    public Rect faceContactZone;

    public bool notMoveBack;
    public bool moveBackByLocalPos;
    public bool canTriggerZone;
    public Callbacks actionOnCanNotTriggerZone = [];

    private bool _canContact;
    private TweezerObject? _currentObject;
    private Tween? _moveBackTween;
    private Tween? _rotateTween;
    private RestPlace? _initPos;
    private Vec3 _initRot;

    public Node ContactPoint => contactPoint;

    /// <summary>Clearing it sends tweezers that are lying about home.</summary>
    public void SetNotMoveBack(bool value)
    {
        notMoveBack = value;
        if (!value && !_canContact)
            MoveBack();
    }

    /// <summary>Lets go as the player does.</summary>
    public void Release()
    {
        if (!_canContact)
            return;
        _canContact = false;
        draggable.CancelDragging();
        scale.CancelScale();
        if (!notMoveBack)
            MoveBack();
        TurnTo(_initRot);
        var held = _currentObject.OrNull();
        _currentObject = null;
        held?.UnContactFromTweezer();
    }

    protected override void OnCreated()
    {
        draggable ??= Node.GetOrAdd<DraggableObject>();
        scale ??= Node.GetOrAdd<ScalingOnPick>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (_initPos, _initRot) = (RestPlace.Of(Node, moveBackByLocalPos), Node.Euler);
    }

    protected override void OnPointerPressed()
    {
        if (!_canInteract || _canContact)
            return;
        _canContact = true;
        _moveBackTween?.Kill();
        TurnTo((0, 0, zRotOnMouseDown));
        Haptics.Play(HapticPattern.Selection);
    }

    protected override void OnPointerReleased() => Release();

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (!_canContact || _currentObject.IsAlive())
            return;
        _currentObject = interactObjects.Find(item => item.col == other && !item.IsSnap && !item.IsContact);
        _currentObject?.ContactToTweezer(this);
    }

    protected override void OnFrame()
    {
        if (!_canContact || canTriggerZone || !faceContactZone.Contains(Node.XY))
            return;
        Release();
        actionOnCanNotTriggerZone.Invoke();
    }

    protected override void OnBlocked()
    {
        scale.isPreventScale.AddModifier(this);
        draggable.isPreventDrag.AddModifier(this);
        Release();
    }

    protected override void OnAllowed()
    {
        scale.isPreventScale.RemoveModifier(this);
        draggable.isPreventDrag.RemoveModifier(this);
    }

    protected override void OnDisabled()
    {
        if (!Enabled)
            Release();
        _canContact = false;
    }

    private void MoveBack()
    {
        _moveBackTween?.Kill();
        if (_initPos is { } home && Vec3.Distance(home.InWorld(Node), Node.Position) >= 0.00001f)
            _moveBackTween = home.Return(Node, ReturnTime);
    }

    private void TurnTo(Vec3 angles)
    {
        _rotateTween?.Kill();
        _rotateTween = Node.RotateTo(angles, TurnTime);
    }
}
