/*
 * Slides a drawer between two positions, one tap at a time, and switches its places along with it.
 * OnPointerPressed picks OnOpen or OnClose; both set isOpen, call ForceChangeSnap on places and
 * give SlideTo a target. Places report back through AddSnappedPoint and RemoveSnappedPoint, which
 * is how OnOpen knows the filled ones to leave alone.
 */
namespace Fennick.LevelSortToyBox;

/// <summary>A drawer that a tap slides open or shut. Shut, its places take nothing.</summary>
public sealed class BoxDrawer : XarBehaviour
{
    private const float SlideTime = 0.3f;

    public List<BoxDrawerSnapPoint> snapPoints = [];

    /// <summary>Off while it slides.</summary>
    public List<Collider2D> col = [];

    public bool isOpen;
    public float moveLocalDistance;
    public Direction moveDirection = Direction.Down;
    public AudioData openSound, closeSound;

    /// <summary>Not fired: only <see cref="onClose"/> is.</summary>
    public Callbacks onOpen = [];

    /// <summary>Right after a shut begins.</summary>
    public Callbacks onClose = [];

    /// <summary>
    /// Places that really hold a toy. The ForceChangeSnap(true) of a shut adds nothing here, so the
    /// next open can still tell filled places from empty ones.
    /// </summary>
    private readonly HashSet<BoxDrawerSnapPoint> _snappedPoints = [];
    private Tween? _moveTween;
    private Vec3 _initialPosition;
    private LevelBase? _levelBase;

    public bool IsOpen => isOpen;
    public bool IsAllSnapped => snapPoints.TrueForAll(_snappedPoints.Contains);

    public void AddSnappedPoint(BoxDrawerSnapPoint place)
    {
        if (snapPoints.Contains(place))
            _snappedPoints.Add(place);
    }

    public void RemoveSnappedPoint(BoxDrawerSnapPoint place) => _snappedPoints.Remove(place);

    /// <summary>Takes every collider under the drawer as its own.</summary>
    public void Setup() => col = [.. Node.AllBelow<Collider2D>(includeInactive: true)];

    public void OnOpen()
    {
        isOpen = true;
        foreach (var place in snapPoints.Where(place => !_snappedPoints.Contains(place)))
            place.ForceChangeSnap(false);
        openSound.Play();
        // Any other direction opens it where it is.
        SlideTo(_initialPosition + (moveDirection.ToVec2() * moveLocalDistance).WithZ(0));
    }

    public void OnClose()
    {
        isOpen = false;
        foreach (var place in snapPoints)
        {
            place.ForceChangeSnap(true);
            if (place.SnapObject is { AttachToSnapPoint: true } toy && toy.Node.Parent == place.Node)
            {
                // A toy still gliding in is finished and set on its place before the slide, or it
                // could end up beside a place that has moved.
                toy.OnKilSnapMovement(isComplete: true);
                toy.Node.Position = place.Node.Position;
            }
        }
        closeSound.Play();
        SlideTo(_initialPosition);
        // isOpen is already false here, so a win check bound to this counts the drawer as shut
        // although it is still sliding.
        onClose.Invoke();
    }

    protected override void OnCreated()
    {
        // Both ends of the slide are measured from here, so repeated slides do not add up.
        _initialPosition = Node.LocalPosition;
        foreach (var place in snapPoints)
            place.Init(this);
    }

    protected override void OnFirstFrame() => _levelBase = LevelBase.instance.OrNull();

    protected override void OnPointerPressed()
    {
        // With no level the pattern fails on null and the tap goes through.
        if (_levelBase is { IsAllowInteract: false })
            return;
        Haptics.Play(HapticPattern.LightImpact);
        if (isOpen)
            OnClose();
        else
            OnOpen();
    }

    private void SlideTo(Vec3 localPosition)
    {
        SetColliders(false);
        _moveTween?.Kill();
        _moveTween = Node.LocalMoveTo(localPosition, SlideTime).OnComplete(() => SetColliders(true));
    }

    private void SetColliders(bool on)
    {
        foreach (var shape in col)
            shape.Enabled = on;
    }
}
