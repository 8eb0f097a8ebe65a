using static Marrowin.TurkeyHouse.HouseSound;

namespace Marrowin.TurkeyHouse;

/// <summary>A loose part of the house, lying about under gravity, which belongs on the place of its own name.</summary>
public sealed class ItemPhysic : ItemMovingBase
{
    private const float Floor = -0.5f, Comeback = 3, High = 2.5f;

    public LevelStep_1.ItemType Item { get; set; }
    public required Body2D rb;
    public ItemPoint? target;
    public bool isSetParent;
    public bool isBehindRoof;
    public Collider2D[] colliders = [];
    public Callbacks<ItemPhysic> OnActionDone { get; } = [];
    public int layerStart;

    public override bool IsCanMove => !isBehindRoof || LevelControl.Ins?.IsHaveObject<Roof>(Node.Position) is null;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var other in colliders)
            colliders[0].Ignore(other);
        layerStart = OrderLayer;
    }

    public override void OnClickDown()
    {
        Node.ScaleTo(1.05f, 0.1f);
        OrderLayer = 50;
        rb.Kind = BodyKind.Kinematic;
        if (target is not null)
            Node.RotateTo(target.Node.Rotation, 0.2f);
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        rb.Destroy();
        if (isSetParent && target is not null)
            Node.SetParent(target.Node);
        colliders[0].Enabled = false;
        Enabled = false;
        if (target is not null)
            OrderLayer = target.OrderLayer;
        OnActionDone.Invoke(this);
        Play(LevelStep_1.FX.Put);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        rb.Kind = BodyKind.Dynamic;
        OrderLayer = layerStart;
        Play(LevelStep_1.FX.Drop);
    }

    // A part that falls off the bottom comes back from above the house.
    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!rb.IsAlive() || rb.Kind != BodyKind.Dynamic)
            return;
        if (Node.Y <= Floor)
            Node.Y = Comeback;
        if (MathF.Abs(Node.Y) >= High)
            Node.X = 0;
    }

    /// <summary>While the scene is built: its place is the point of its own name.</summary>
    public void Editor(IEnumerable<ItemPoint> points)
    {
        target = points.FirstOrDefault(point => point.Node.Name == Node.Name);
        if (colliders.Length == 0 && collider is not null)
            colliders = [collider];
    }
}
