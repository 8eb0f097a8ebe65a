namespace Fennick;

/// <summary>Is dragged onto the first of its points that is near and accepts it; dropped elsewhere, it goes home.</summary>
public partial class NSnapObject : CarriedSprite
{
    /// <summary>Tried in order.</summary>
    public NSnapPoint[] snapToPosition = [];

    /// <summary>Rests at <see cref="initScale"/>, and not at the scale of its first frame.</summary>
    public bool overrideInitScale;
    public Vec3 initScale = Vec3.One;

    public bool moveBackOnDrop = true;

    /// <summary>Home is the local position on creation, as it also is without a <see cref="backPos"/>.</summary>
    public bool isBackByLocalPosition;
    public Node? backPos;

    public float zRotateOnDrag;
    public float zRotateOnSnap;

    /// <summary>A failed drop turns to an angle within <see cref="randomChangeZOnDrop"/>.</summary>
    public bool isRandomChangeZOnDrop;
    public Vec2 randomChangeZOnDrop;

    public bool overrideScaleOnSnap;
    public Vec3 scaleOnSnap;
    public bool overrideLocalRotationOnSnap;
    public Vec3 localRotationOnSnap;
    public bool overrideLocalPositionOnSnap;
    public Vec3 localPositionOnSnap;

    public bool enableHaptic = true;
    public HapticPattern onSnapHaptic = HapticPattern.SoftImpact;

    public Callbacks onStartDrag = [];

    /// <summary>After a drop that did not snap.</summary>
    public Callbacks onEndDrag = [];

    public Callbacks onEnableEvent = [];

    /// <summary>After a drop that was near all of its points and refused by them.</summary>
    public Callbacks notSnapWhenNearSnapPoint = [];

    public bool disableOnSnapDone;

    /// <summary>It can be taken off its point again, which frees the point unless <see cref="notChangeSnapAfterDrag"/>.</summary>
    public bool notLockAfterSnap;
    public bool notChangeSnapAfterDrag;

    /// <summary>Shows <see cref="alternativeSprite"/> while dragged and once snapped.</summary>
    public bool hasAlternativeSprite;
    public Sprite? alternativeSprite;

    public bool changeOrderWhenDragBackEnd;
    public bool callEndDragWhenDragBackEnd;
    public bool notSetOrderOnStart;

    protected Tween? rotateTween;
    protected Tween? _moveSnapTween;
    private Vec3 _initLocalPos;
    private Sprite? _initSprite;

    public Node? BackPos => backPos;

    /// <summary>Its Euler angles on creation.</summary>
    public Vec3 InitRot { get; private set; }

    /// <summary>The point that it sits on.</summary>
    public NSnapPoint? SnapPoint { get; private set; }

    public bool HasSnapToPoint => SnapPoint.IsAlive();

    public void AddSnapEvent(Action callback) => onSnap.Add(callback);

    public void RemoveSnapEvent(Action callback) => onSnap.Remove(callback);

    public void RemoveAllSnapEvent() => onSnap.ClearListeners();

    public void AddStartDragEvent(Action callback) => onStartDrag.Add(callback);

    public void RemoveStartDragEvent(Action callback) => onStartDrag.Remove(callback);

    public void RemoveAllStartDragEvent() => onStartDrag.ClearListeners();

    public void AddEndDragEvent(Action callback) => onEndDrag.Add(callback);

    public void RemoveAllEndDragEvent() => onEndDrag.ClearListeners();

    public void AddEnableEvent(Action callback) => onEnableEvent.Add(callback);

    public void RemoveEnableEvent(Action callback) => onEnableEvent.Remove(callback);

    /// <summary>Stops its move and its turn, where they are or at their ends.</summary>
    public void OnKilSnapMovement(bool isComplete = false)
    {
        foreach (var tween in (ReadOnlySpan<Tween?>)[_moveSnapTween, rotateTween])
        {
            if (isComplete)
                tween?.Complete();
            tween?.Kill();
        }
    }

    public void ForceSetZ(float z)
    {
        if (useUpdateToDragLerp)
            _mousePos.Z = z;
        else
            Node.Z = z;
    }

    public void ForceChangeLocalScale(float scale) => Node.LocalScale = Vec3.All(scale);

    /// <param name="i">A <see cref="Masking"/> by number; any other is ignored.</param>
    public void ChangeSpriteRendererMaskType(int i)
    {
        if (Enum.IsDefined((Masking)i))
            sprite.Masking = (Masking)i;
    }

    public void FindSnapPointWithSameName() =>
        snapToPosition = [.. Scenes.All<NSnapPoint>(includeInactive: true).Where(point => point.Node.Name == Node.Name)];

    public void GetBackPosAsParent() => backPos = Node.Parent;

    protected override void OnCreated()
    {
        base.OnCreated();
        InitRot = Node.Euler;
        _initLocalPos = Node.LocalPosition;
        OnAwake();
        _initSprite = sprite.Sprite;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        onEnableEvent.Invoke();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (overrideInitScale)
            _initScale = initScale;
        if (!notSetOrderOnStart)
            sprite.SortingOrder = onDropOrderLayer;
        OnStart();
    }
}
