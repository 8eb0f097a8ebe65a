namespace Brantle;

/// <summary>
/// A sprite that an <see cref="ObjectDragController"/> can pick up. It rises and grows while held, and snaps into its slot.
/// It cannot be picked up again until <see cref="OnDrop"/>, so a level that locks it does so from there on.
/// </summary>
public sealed partial class Draggable : Component, IDraggable
{
    public const int DEFAULT_MAX_SORTING_ORDER = 30, DEFAULT_TEMP_ORDER_INCREMENT = 1, DEFAULT_ORDER_INCREMENT = 1;
    private const float SnapDuration = 0.2f;

    /// <summary>The one on its own node unless set.</summary>
    public SpriteRenderer? _spriteRenderer;

    /// <summary>The child that lands on the slot; its own origin unless set.</summary>
    public Node? _pivotPoint;
    public float _scaleFactor = 1.1f;
    public Vec2 _rotationRange = (6, 12);
    public bool _randomRotationSign = true;

    /// <summary>Goes on top of everything moved before it, and stays there while it lies free.</summary>
    public bool _canIncreaseSortingOrderForever;

    /// <summary>From the distance to go to a share of the longest snap.</summary>
    public Curve _snapDistanceAnimationCurve = Curve.Linear((0, 0), (5, 1));
    public float _animDuration = 0.2f;

    private Vec3? _originScale;
    private bool _liesSmaller;
    private Tween? _moveTween;
    private TweenSequence? _animSequence;

    public static int MaxSortingOrder { get => Orders.Max; set => Orders.Max = value; }
    public static int TempOrderIncrement { get => Orders.TempIncrement; set => Orders.TempIncrement = value; }
    public static int OrderIncrement { get => Orders.Increment; set => Orders.Increment = value; }

    public Callbacks OnBeginDrag { get; } = [];
    public Callbacks OnDragging { get; } = [];

    /// <summary>At the release, with <see cref="CurrentSlot"/> already decided.</summary>
    public Callbacks OnBeginDrop { get; } = [];

    /// <summary>Once it has come to rest.</summary>
    public Callbacks OnDrop { get; } = [];

    public bool CanBeDragged { get; set; } = true;
    public bool CanChangeScale { get; set; } = true;

    /// <summary>Lies at a random tilt, and straightens while held.</summary>
    public bool CanChangeRotation { get; set; }
    public bool IsAffectedByDragOffset { get; set; } = true;
    public bool IsAffectedByUpperDragOffset { get; set; }
    public int OriginSortingOrder { get; set; }
    public bool IsDragging { get; private set; }

    public Collider2D Collider2D => Node.Get<Collider2D>();
    public Body2D? Rigidbody2D => Node.Find<Body2D>();

    private static SortingCounters Orders => World.Get<SortingCounters>();
    private Vec3 RestingScale => _originScale ?? Node.LocalScale;

    public static void ResetStatic() => MaxSortingOrder = DEFAULT_MAX_SORTING_ORDER;

    public SpriteRenderer GetSpriteRenderer() => _spriteRenderer ??= Node.Get<SpriteRenderer>();

    public Rotation GetRandomRotation()
    {
        var angle = Rng.Range(_rotationRange.X, _rotationRange.Y);
        return Rotation.FromAngle(_randomRotationSign && Rng.Chance(0.5f) ? -angle : angle);
    }

    /// <summary>
    /// Lies at <paramref name="share"/> of its size where it waits, so that a crowded floor of them lies apart; it takes
    /// its full size, the size its place is drawn at, as it is first picked up, and keeps it from then on.
    /// </summary>
    public Draggable LieSmaller(float share)
    {
        _originScale ??= Node.LocalScale;
        _liesSmaller = true;
        Node.LocalScale = _originScale.Value with { X = _originScale.Value.X * share, Y = _originScale.Value.Y * share };
        return this;
    }

    public void InitDrag()
    {
        (CanBeDragged, IsDragging) = (false, true);
        LastOverlapDraggableList = [.. CurrentOverlapDraggableList];
        var sprite = GetSpriteRenderer();
        // A thing laid above the common height keeps to its own: taken up, it must not sink behind what it lay over.
        if (_canIncreaseSortingOrderForever)
            MaxSortingOrder = Math.Max(MaxSortingOrder, sprite.SortingOrder + OrderIncrement);
        sprite.SortingOrder = _canIncreaseSortingOrderForever ? MaxSortingOrder : sprite.SortingOrder + TempOrderIncrement;
        Haptics.Play(HapticPattern.LightImpact);

        _animSequence?.Kill();
        _animSequence = Tween.Sequence(this);
        if (CanChangeScale)
            _animSequence.Join(Node.ScaleTo((_originScale ??= Node.LocalScale) * _scaleFactor, _animDuration));
        if (CanChangeRotation)
            _animSequence.Join(Node.RotateTo(Rotation.None, _animDuration));
        OnBeginDrag.Invoke();
    }

    public void Drag() => OnDragging.Invoke();

    public void Drop()
    {
        IsDragging = false;
        _animSequence?.Complete();
        OnBeginDrop.Invoke();

        _animSequence = Tween.Sequence(this).OnComplete(ComeToRest);
        if (CanChangeScale)
            _animSequence.Join(Node.ScaleTo(RestingScale, _animDuration));
        if (CurrentSlot is null && CanChangeRotation)
            _animSequence.Join(Node.RotateTo(GetRandomRotation(), _animDuration));
        if (CurrentSlot is { CanAlignDraggable: true })
            _animSequence.Join(PlaySnapAnimation());
    }

    /// <summary>Brings the pivot onto the parent: the slot, or its aligned point.</summary>
    public Tween PlaySnapAnimation(Action? onComplete = null)
    {
        _moveTween?.Kill();
        var goal = _pivotPoint is null ? Vec3.Zero : -(Node.LocalRotation * (_pivotPoint.LocalPosition * RestingScale));
        var duration = _snapDistanceAnimationCurve.At(Vec3.Distance(Node.LocalPosition, goal)) * SnapDuration;
        return _moveTween = Node.LocalMoveTo(goal, duration).Ease(Ease.OutSine).OnComplete(onComplete);
    }

    /// <summary>
    /// Its size is taken as soon as it is first switched on, before a level can spring it up from nothing; by its first
    /// frame it may already be growing, and would rest at that size for good.
    /// </summary>
    protected override void OnCreated()
    {
        if (CanChangeScale)
            _originScale ??= Node.LocalScale;
    }

    protected override void OnFirstFrame()
    {
        // A level may still size it in its own creation hooks; a node already growing keeps the size it was switched on at.
        if (CanChangeScale && !IsDragging && !Node.IsTweening && !_liesSmaller)
            _originScale = Node.LocalScale;
        if (CanChangeRotation)
            Node.Rotation = GetRandomRotation();
        OriginSortingOrder = GetSpriteRenderer().SortingOrder;
    }

    private void ComeToRest()
    {
        if (!_canIncreaseSortingOrderForever)
            GetSpriteRenderer().SortingOrder -= TempOrderIncrement;
        else if (CurrentSlot is not null)
            GetSpriteRenderer().SortingOrder = OriginSortingOrder;
        else
            MaxSortingOrder += OrderIncrement;

        CanBeDragged = true;
        OnDrop.Invoke();
    }

    private sealed class SortingCounters
    {
        public int Max = DEFAULT_MAX_SORTING_ORDER;
        public int TempIncrement = DEFAULT_TEMP_ORDER_INCREMENT;
        public int Increment = DEFAULT_ORDER_INCREMENT;
    }
}
