namespace Alvenor;

/// <summary>
/// Carries a key by its ring: picked up, it comes in front of every key picked before it and its key hangs still from
/// the finger; the ring never goes so low that the key would sink into the floor. What a release does is the level's.
/// </summary>
public sealed class KeyChainController : PimEventTriggerBehaviour
{
    /// <summary>Where the drawing order of a newly picked key starts.</summary>
    private const int FirstLayer = 4;

    private Vec3 mOffset;
    private float mZCoord;

    public bool IsBlock { get; set; }

    public required Body2D keyChainRb;
    public required Body2D keyObjectRb;
    public required SpriteRenderer keyObjectSprite;
    public required SpriteRenderer keyChainLeftSprite, keyChainRightSprite;
    public Callbacks OnEndDrag { get; } = [];
    public Callbacks PlayPickSfx { get; } = [];
    public required float limitPosY;

    /// <summary>The order of the key picked last, shared by every chain of the level.</summary>
    public static int Layer
    {
        get => World.Get<LayerCounter>().Value;
        private set => World.Get<LayerCounter>().Value = value;
    }

    public override Vec3 GetMouseWorldPos()
    {
        var pointer = Camera.Main.ScreenToWorld(Input.Pointer);
        return (pointer.X, pointer.Y, mZCoord);
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        Layer += 2;
        keyObjectSprite.SortingOrder = Layer;
        // The number on the bow comes forward with its key, or the key would hide it once picked.
        foreach (var number in keyObjectSprite.Node.AllBelow<TextRenderer>())
            number.SortingOrder = Layer;
        keyChainLeftSprite.SortingOrder = Layer + 1;
        keyChainRightSprite.SortingOrder = Layer - 1;
        PlayPickSfx.Invoke();
        keyChainRb.IsKinematic = true;
        keyChainRb.Stop();
        // A key lies still until it is first picked; from then on it swings from its ring.
        keyObjectRb.IsKinematic = false;
        keyObjectRb.Stop();
        Haptics.Play(HapticPattern.MediumImpact);
        mZCoord = Node.Z;
        mOffset = Node.Position - GetMouseWorldPos();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        keyChainRb.IsKinematic = true;
        keyObjectRb.Stop();
        var goal = GetMouseWorldPos() + mOffset;
        if (goal.Y > limitPosY)
        {
            var view = Camera.Main.View;
            Node.XY = (Math.Clamp(goal.X, view.Left, view.Right), Math.Min(goal.Y, view.Top));
        }
        else
        {
            Node.Y = limitPosY;
        }
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        keyObjectRb.Stop();
        keyChainRb.Stop();
        OnEndDrag.Invoke();
    }

    protected override void OnFirstFrame() => Layer = FirstLayer;

    private sealed class LayerCounter
    {
        public int Value { get; set; } = FirstLayer;
    }
}
