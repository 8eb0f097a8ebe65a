using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti_Bear;

/// <summary>A pasta scoop that picks up a portion of noodles it is passed over, and flies home when let go.</summary>
public sealed class Scoop : ItemMovingBase
{
    public required Node scoopPoint;
    public Noodle? noodle;

    public bool IsNoodle { get; set; }

    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        Play(Spageti.Fx.Click);
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        base.OnTriggerEntered(other);
        if (IsNoodle || other.Node.Find<Noodle>() is not { } portion)
            return;
        noodle = portion;
        IsNoodle = true;
        portion.OrderLayer = 50;
        portion.Node.SetParent(scoopPoint);
        portion.Node.LocalMoveTo(Vec3.Zero, 0.4f);
    }
}
