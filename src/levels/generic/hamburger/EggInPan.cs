namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The cracked egg frying in the pan; it cooks from when it lands, with no place of its own.</summary>
public sealed class EggInPan : HotItem
{
    public EggInPan() => timeCook = 5;

    protected override bool IsCooking => Node.IsActiveInScene;

    protected override void OnCooked() => Level.OnShowSmoke(0.8f, 1.5f);

    public override void MouseDown(PointerEvent eventData) { }
    public override void MouseDrag(PointerEvent eventData) { }
    public override void MouseUp(PointerEvent eventData) { }
}
