namespace Alvenor;

/// <summary>
/// A crumpled paper lying about the room, to be thrown in the bin. It is held a little above the finger, so that the
/// finger does not hide it; let go near the bin it goes in, and anywhere else it stays where it fell.
/// </summary>
public sealed class PimPaperTrash : PimLooseItem
{
    private const int FirstLayer = 15;

    public required Node target;
    public required Node placeHolder;
    public required SpriteRenderer spriteRenderer;
    public Vec3 offSetVector = new(0, 1, 0);
    public float dropDistance = 0.5f;
    public float minnY = -1.9f;

    public bool IsDone { get; set; }

    /// <summary>Raised when it lands in the bin.</summary>
    public Callbacks OnThrowTrash { get; } = [];

    protected override Vec3 HeldOffset => offSetVector;

    protected override float LowestY => minnY;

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

    protected override void OnPicked() => spriteRenderer.SortingOrder = ++MaxLayer;

    /// <summary>It is the paper, not the finger, that has to reach the bin.</summary>
    public override void CheckItemPlacement()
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

    private sealed class LayerCounter
    {
        public int Value { get; set; }
    }
}
