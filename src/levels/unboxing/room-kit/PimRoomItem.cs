namespace Alvenor;

/// <summary>
/// A piece of the room that a box throws into view. It floats where it lands until the player drags it; let go within
/// reach of one of its places it snaps home, locks and tells the level, and anywhere else it floats where it was left,
/// refused aloud if that is over a place.
/// </summary>
public partial class PimRoomItem : PimEventTriggerBehaviour
{
    private const int FirstLayer = 150;

    /// <summary>Where it may go, the first in reach taking it.</summary>
    public Node[] placeholders = [];

    /// <summary>Another piece that must be placed before this one.</summary>
    public PimRoomItem? firstCorrectItem;

    public required Collider2D coll2d;
    public required Renderer sprite;
    public Vec3 sizeInit = Vec3.One;
    public Vec3 sizeIncrease = Vec3.All(1.1f);
    public Vec3 offsetVector;
    public Sound? pickSfx;
    public Sound? placeSfx;
    public float lerpSp = 0.4f;
    public Curve curveFloatingIdle = Curve.Constant(0);
    public float durationFloatingIdle = 2.41f;
    public float curveTimeOffSet = 0.25f;
    public float speedFloatingIdle = 0.4f;
    public int minLayer = 1;
    public float dropDistance = 0.5f;
    public float angle1 = -30;
    public float angle2 = 30;
    public float minY = -4.36f;

    /// <summary>How high it arcs when thrown out of its box; none flies straight.</summary>
    public float pushJumpHeight;

    /// <summary>Seconds it takes, thrown out, to grow to its size and to fly to where it lands; unset, what the box gives.</summary>
    public float? pushGrowTime, pushFlightTime;

    protected Tween? tweenMoveUp;
    protected Vec3 floatingAnchor;
    protected Vec3 offSet;
    protected bool isFloating;
    protected bool isDragging;
    protected bool isBlocked;
    protected float timeOffsetFloating;
    private bool hasMoved;

    /// <summary>Raised when the placing motion is done.</summary>
    public Callbacks OnDoneSort { get; } = [];

    /// <summary>Raised the moment it is placed.</summary>
    public Callbacks<PimRoomItem> OnFinish { get; } = [];

    public bool IsCorrect { get; protected set; }

    /// <summary>Whether it has landed and waits to be taken.</summary>
    public bool IsFloating => isFloating;

    /// <summary>The running top sorting order of the room's pieces.</summary>
    protected int Layer
    {
        get => World.Get<LayerCounter>().Value;
        set => World.Get<LayerCounter>().Value = value;
    }

    protected override void OnCreated()
    {
        Layer = FirstLayer;
        Node.LocalAngle = RandomTilt();
    }

    protected override void OnFrame()
    {
        // A frame in which the finger moved brings its own drag step.
        if (isDragging && !isBlocked && hasMoved && Input.PointerHeld && Input.PointerDelta == Vec2.Zero)
            Follow();
        if (!isFloating || IsHeldStill())
            return;
        var phase = (GameTime.Now + timeOffsetFloating) / durationFloatingIdle;
        var v = curveFloatingIdle.At(Math.Clamp(phase - MathF.Floor(phase), 0, 1));
        var position = Node.Position;
        position.LerpTo(floatingAnchor + new Vec3(0, v, 0), speedFloatingIdle);
        Node.Position = position;
    }

    /// <summary>How long a piece takes to tilt to a new angle as it floats again.</summary>
    protected const float TiltSeconds = 0.3f;

    public virtual Tween RandomAngle() => Node.RotateTo(RandomTilt(), TiltSeconds);

    public virtual void PlaySoundAndVibrate(Sound? clip, HapticPattern type)
    {
        Haptics.Play(type);
        if (clip is not null)
            AudioManager.PlaySFX(clip, 1);
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (isBlocked)
            return;
        pickedAt = Node.XY;
        OnHandleMouseDown();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (isBlocked || !isDragging)
            return;
        hasMoved = true;
        Follow();
    }

    // Each step closes only part of the way to the finger, so it goes on while the finger rests: a quick drag that
    // stops over a place still brings the piece there, instead of leaving it short where the last move left it.
    private void Follow()
    {
        tweenMoveUp?.Kill();
        var m = GetMouseWorldPos();
        var (min, max) = (GetMinScreenBound(), GetMaxScreenBound());
        var target = new Vec3(Clamp(m.X + offSet.X, min.X, max.X), Clamp(m.Y + offSet.Y, minY, max.Y), 0);
        var position = Node.Position;
        position.LerpTo(target, lerpSp);
        Node.Position = position;
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!isBlocked)
            CheckItemPlacement();
    }

    /// <summary>The finger's point in the world, in the plane that the room stands in.</summary>
    public override Vec3 GetMouseWorldPos() => Input.PointerInWorld.WithZ(0);

    public virtual void OnHandleMouseDown()
    {
        isFloating = false;
        (isDragging, hasMoved) = (true, false);
        PlaySoundAndVibrate(pickSfx, HapticPattern.MediumImpact);
        var m = GetMouseWorldPos();
        offSet = offsetVector + (Node.Position - m);
        Node.KillTweens();
        Node.ScaleTo(sizeIncrease, 0.2f);
        Node.RotateTo(0, 0.2f);
        var y = Clamp(m.Y + offSet.Y, minY, GetMaxScreenBound().Y);
        tweenMoveUp = Node.MoveTo(new Vec3(m.X + offSet.X, y, 0), 0.1f).Ease(Ease.InOutSine);
        OnHandleChangeLayer();
    }

    public virtual void OnHandleChangeLayer() => sprite.SortingOrder = ++Layer;

    public virtual void CheckItemPlacement()
    {
        isDragging = false;
        var place = FindPlaceholder();
        if (place is null || !IsPrerequisiteMet)
        {
            OnFailedSnap();
            return;
        }
        Settle();
        sprite.SortingOrder = minLayer;
        SnapTo(place);
        PlaySoundAndVibrate(placeSfx, HapticPattern.MediumImpact);
        OnFinish.Invoke(this);
    }

    public virtual void OnFailedSnap()
    {
        isDragging = false;
        isFloating = true;
        IsCorrect = false;
        Node.KillTweens();
        Node.ScaleTo(sizeInit, 0.3f);
        var tilt = RandomAngle();
        UpdateFloatingAnchor();
        RefuseIfOverAPlace(tilt);
    }

    /// <summary>Thrown out of the box: it grows and flies to its landing point, and can be taken once there.</summary>
    public virtual void OnPush(Vec2 pos, float duration)
    {
        Node.ScaleTo(sizeInit, pushGrowTime ?? duration).Ease(Ease.OutBack);
        var time = pushFlightTime ?? duration;
        var flight = pushJumpHeight > 0
            ? Node.JumpTo(pos.WithZ(0), pushJumpHeight, 1, time).Ease(Ease.OutQuad).Delay(0.08f)
            : Node.MoveTo(pos.WithZ(0), time);
        flight.OnComplete(() =>
        {
            isFloating = true;
            UpdateFloatingAnchor();
            BlockControl(false);
        });
    }

    public virtual void BlockControl(bool isBlock)
    {
        isBlocked = isBlock;
        coll2d.Enabled = !isBlock;
    }

    public virtual Vec2 GetMinScreenBound() => Camera.Main.View.Min;

    public virtual Vec2 GetMaxScreenBound() => Camera.Main.View.Max;

    public void UpdateFloatingAnchor()
    {
        floatingAnchor = Node.Position;
        var time = GameTime.Now;
        var n = MathF.Round(time / durationFloatingIdle, MidpointRounding.ToEven);
        timeOffsetFloating = (n + curveTimeOffSet) * durationFloatingIdle - time;
    }

    protected bool IsPrerequisiteMet => firstCorrectItem is null || firstCorrectItem.IsCorrect;

    /// <summary>
    /// The first place, in order, strictly within <see cref="dropDistance"/> in x and y; failing that, the nearest that
    /// is within reach for a piece of its size.
    /// </summary>
    protected Node? FindPlaceholder() =>
        Array.Find(placeholders, place => Vec2.Distance(place.XY, Node.XY) < dropDistance)
        ?? placeholders.Where(place => IsInReach(place.XY)).MinBy(place => Vec2.Distance(place.XY, Node.XY));

    /// <summary>Marks it placed and locked, before its motion home.</summary>
    protected void Settle()
    {
        isDragging = false;
        isFloating = false;
        IsCorrect = true;
        BlockControl(true);
    }

    /// <summary>Slides it, upright unless told, and to its resting size onto a place, then reports the placing done.</summary>
    protected void SnapTo(Node place, Action? then = null, bool upright = true)
    {
        Node.KillTweens();
        if (upright)
            Node.LocalAngle = 0;
        Node.ScaleTo(sizeInit, 0.3f);
        Node.MoveTo(place.Position, 0.15f).OnComplete(() =>
        {
            then?.Invoke();
            OnDoneSort.Invoke();
        });
    }

    /// <summary>Swaps it for the hidden picture of it in place.</summary>
    protected void ExchangeFor(Node place)
    {
        Node.Active = false;
        place.Active = true;
        OnDoneSort.Invoke();
    }

    protected float RandomTilt() => Rng.Chance(0.5f) ? angle1 : angle2;

    /// <summary>The lower bound is tested first.</summary>
    protected static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    private sealed class LayerCounter
    {
        public int Value { get; set; }
    }
}
