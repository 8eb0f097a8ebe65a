/*
 * Lets a piece of rubbish be dragged and decides its fate when it is let go. A press starts the
 * drag, OnFrame keeps the piece at the pointer, and both a release and a block end in LetGo, which
 * throws it into the bin or sends it back to where it began. A throw locks the piece for good, and
 * the press, drag and release steps all check that lock.
 */
namespace Fennick.LevelRubbishTidy;

/// <summary>Let go over its bin it falls in for good; anywhere else it goes back.</summary>
public sealed class Trash : GatedBehaviour
{
    private const float ReturnTime = 0.5f, DropTime = 0.15f, RefusedDistance = 0.5f;

    public required RubbishBin rubbishBin;

    /// <summary>Left out, these are the node's own.</summary>
    public SpriteRenderer spriteRenderer = null!;
    public Collider2D col = null!;

    public float scaleOnDrag = 1.1f;
    public float dragYOffset = 0.5f;
    public int dragSortingOrder = 100;
    public int releaseSortingOrder = 5;
    public int throwSortingOrder = 2;

    /// <summary>Seconds of falling for each squared unit of height.</summary>
    public float throwDistanceTimeScaling = 0.1f;
    public AudioData pickSound;
    public AudioData throwSound;

    /// <summary>
    /// Taken on the first frame, the resting pose is what MoveBack returns to. The drag scale is
    /// worked out from it too, so repeated drags do not add up.
    /// </summary>
    private Vec3 _initScale, _initPosition, _initRotation;
    private Tween? _moveBackTween;
    private bool _isDragging;
    private bool _isLock;

    public bool NearBin => DistanceToInSqrVec2(rubbishBin.SnapPoint) <= rubbishBin.SnapDistanceSqr;

    public void SetLock(bool value) => (_isLock, col.Enabled) = (value, !value);

    public void GetReferences()
    {
        spriteRenderer ??= Node.Get<SpriteRenderer>();
        col ??= Node.Get<Collider2D>();
    }

    protected override void OnCreated()
    {
        GetReferences();
        spriteRenderer.SortingOrder = releaseSortingOrder;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (_initScale, _initPosition, _initRotation) = (Tf.LocalScale, Tf.Position, Tf.Euler);
    }

    protected override void OnPointerPressed()
    {
        if (!_canInteract || _isLock)
            return;
        SetDragging(true);
        // A piece may be caught on its way back; unless that tween is stopped, it would pull
        // against the pointer.
        _moveBackTween?.Kill();
        pickSound.Play();
    }

    protected override void OnFrame()
    {
        if (_isDragging && !_isLock)
            Tf.Position = Input.PointerInWorld + Vec2.Up * dragYOffset;
    }

    protected override void OnPointerReleased() => LetGo(mayThrow: true);

    protected override void OnBlocked() => LetGo(mayThrow: false);

    private void SetDragging(bool isDragging)
    {
        _isDragging = isDragging;
        spriteRenderer.SortingOrder = isDragging ? dragSortingOrder : releaseSortingOrder;
        Tf.LocalScale = _initScale * (isDragging ? scaleOnDrag : 1);
    }

    private void LetGo(bool mayThrow)
    {
        // Whichever of release and block comes first clears _isDragging, so the other does
        // nothing.
        if (!_isDragging || _isLock)
            return;
        SetDragging(false);
        if (mayThrow && rubbishBin.IsNearTrash(this))
            Throw();
        else
        {
            // Carried off and put down anywhere but the bin, it is turned down; a touch that barely moved it is not.
            if (mayThrow && Vec2.Distance(Tf.XY, _initPosition.XY) > RefusedDistance)
                Refusal.Play(Node, isGoingBack: true);
            MoveBack();
        }
    }

    private void MoveBack() => _moveBackTween =
        Tween.Sequence(this).Append(Tf.MoveTo(_initPosition, ReturnTime)).Join(Tf.RotateTo(_initRotation, ReturnTime));

    private void Throw()
    {
        // Locked before it falls, the piece also loses its collider and cannot be picked up again
        // in mid-air.
        SetLock(true);
        var rim = rubbishBin.SnapPoint.Y;
        // Squaring keeps the time positive even below the rim. Let go 2 units above it, a piece
        // falls for 4 * 0.1 = 0.4 s, and the bin is told 0.55 s with the final drop included.
        var fallTime = MathF.Pow(Tf.Y - rim, 2) * throwDistanceTimeScaling;
        rubbishBin.OnThrowTrash(fallTime + DropTime);
        // The sorting order changes only at the rim, so the piece keeps its release order while
        // falling and takes the lower one just for the drop inside.
        Tween.Sequence(this)
            .Append(Tf.MoveYTo(rim, fallTime).Ease(Ease.OutSine))
            .Append(() => spriteRenderer.SortingOrder = throwSortingOrder)
            .Append(Tf.MoveTo(rubbishBin.EndPoint.Position, DropTime));
        throwSound.Play();
    }
}
