namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The oil that spreads in the pan; it only shows what was poured.</summary>
public sealed class OilInPan : ItemCooking
{
    public required SpriteRenderer sprCooked;

    public bool IsFullOil { get; set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        sprCooked.Alpha = 0;
    }

    public void OnFade() => spr.FadeTo(0, 0.5f);

    public override void MouseDown(PointerEvent eventData) { }
    public override void MouseDrag(PointerEvent eventData) { }
    public override void MouseUp(PointerEvent eventData) { }
}
