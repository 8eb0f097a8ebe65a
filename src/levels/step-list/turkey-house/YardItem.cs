using static Marrowin.TurkeyHouse.HouseSound;

namespace Marrowin.TurkeyHouse;

/// <summary>A loose thing of the yard, which belongs on a place of its own kind.</summary>
public class YardItem : ItemMovingBase
{
    public ItemPoint? target;
    public Callbacks<YardItem> OnDoneAction { get; } = [];
    public LevelStep_1.ItemType Item { get; set; }

    public override bool IsCanMove => true;

    public override void OnClickDown()
    {
        base.OnClickDown();
        if (target is not null)
            Node.RotateTo(target.Node.Rotation, 0.2f);
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        if (collider is not null)
            collider.Enabled = false;
        Enabled = false;
        if (target is not null)
            OrderLayer = target.OrderLayer;
        OnDoneAction.Invoke(this);
        Play(LevelStep_1.FX.Put);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        RandomTilt(Node);
        Play(LevelStep_1.FX.Drop);
    }

    public void SetTarget(ItemPoint point) => target = point;

    /// <summary>While the scene is built: its place is the point of its own name, and its kind that place's.</summary>
    public void Editor(IEnumerable<ItemPoint> points)
    {
        if (points.FirstOrDefault(point => point.Node.Name == Node.Name) is { } point)
            (target, Item) = (point, point.Item);
    }
}
