namespace Alvenor;

/// <summary>
/// A crumpled paper lying about the room, to be thrown in the bin. It is held a little above the finger, so that the
/// finger does not hide it; let go near the bin it goes in, and anywhere else it stays where it fell.
/// </summary>
public sealed class PimPaperTrash : PimEventTriggerMonoBehavior
{
    private const int FirstLayer = 15;

    public required Node target;
    public required Node placeHolder;
    public required Collider2D coll2d;
    public required SpriteRenderer spriteRenderer;
    public Sound? pickSfx;
    public Sound? placeSfx;
    public Vec3 sizeIncrease = Vec3.All(1.1f);
    public Vec3 sizeInit = Vec3.One;
    public Vec3 offSetVector = new(0, 1, 0);
    public float dropDistance = 0.5f;
    public float minnY = -1.9f;
    public float angle1 = -30;
    public float angle2 = 30;

    private Vec3 mOffset;
    private bool isBlocked;

    public bool IsDone { get; set; }

    /// <summary>Raised when it lands in the bin.</summary>
    public Callbacks OnThrowTrash { get; } = [];

    private int MaxLayer
    {
        get => World.Get<LayerCounter>().Value;
        set => World.Get<LayerCounter>().Value = value;
    }

    protected override void OnCreated()
    {
        MaxLayer = FirstLayer;
        Node.LocalAngle = RandomTilt();
    }

    public override Vec3 GetMouseWorldPos() => Input.PointerInWorld.WithZ(0);

    public override void MouseDown(PointerEvent eventData)
    {
        if (!isBlocked)
            OnHandleMouseDown();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!isBlocked)
            Node.Position = Held(GetMouseWorldPos() + mOffset, clampX: true);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!isBlocked)
            CheckItemPlacement();
    }

    public void PlaySoundAndVibrate(Sound? clip, HapticPattern type)
    {
        Haptics.Play(type);
        if (clip is not null)
            AudioManager.PlaySFX(clip, 1);
    }

    public void OnHandleMouseDown()
    {
        PlaySoundAndVibrate(pickSfx, HapticPattern.MediumImpact);
        var pointer = GetMouseWorldPos();
        mOffset = Node.Position - pointer + offSetVector;
        Node.Position = Held(pointer + mOffset, clampX: false);
        spriteRenderer.SortingOrder = ++MaxLayer;
        Node.ScaleTo(sizeIncrease, 0.2f);
        Node.RotateTo(0, 0.2f);
    }

    public void RandomAngle() => Node.RotateTo(RandomTilt(), 0.3f);

    /// <summary>It is the paper, not the finger, that has to reach the bin.</summary>
    public void CheckItemPlacement()
    {
        if (Vec2.Distance(Node.XY, target.XY) < dropDistance)
        {
            IsDone = true;
            Node.Active = false;
            placeHolder.Active = true;
            PlaySoundAndVibrate(placeSfx, HapticPattern.MediumImpact);
            OnThrowTrash.Invoke();
            return;
        }
        Node.ScaleTo(sizeInit, 0.2f);
        RandomAngle();
    }

    public void BlockControl(bool isBlock)
    {
        isBlocked = isBlock;
        coll2d.Enabled = !isBlock;
    }

    /// <summary>Kept within the screen, the lower bound tested first; the first jump to the finger keeps its x.</summary>
    private Vec3 Held(Vec3 at, bool clampX)
    {
        var view = Camera.Main.View;
        var x = clampX ? Clamp(at.X, view.Min.X, view.Max.X) : at.X;
        return new Vec3(x, Clamp(at.Y, minnY, view.Max.Y), 0);
    }

    private float RandomTilt() => Rng.Chance(0.5f) ? angle1 : angle2;

    private static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    private sealed class LayerCounter
    {
        public int Value { get; set; }
    }
}
