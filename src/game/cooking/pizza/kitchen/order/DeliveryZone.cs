namespace Quorrel.Cooking.Pizza;

/// <summary>The customer, as a place to drop the boxed pizza on.</summary>
public sealed class DeliveryZone : PizzaTouchObject
{
    public override void OnTouchDown(Vec2 pos) { }

    public override void OnDrag(Vec2 pos) { }

    public override void OnEndTouch(Vec2 pos) { }
}
