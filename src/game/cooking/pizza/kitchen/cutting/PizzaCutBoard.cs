namespace Quorrel.Cooking.Pizza;

/// <summary>The cutting board: where the baked pizza is dropped, and the centre of every cut.</summary>
public sealed class PizzaCutBoard : PizzaTouchObject
{
    public override void OnTouchDown(Vec2 pos) { }

    public override void OnDrag(Vec2 pos) { }

    public override void OnEndTouch(Vec2 pos) { }
}
