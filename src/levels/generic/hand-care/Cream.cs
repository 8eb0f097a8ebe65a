namespace Orvick.Plovar.HandClean;

/// <summary>A tube of cream: opened and squeezed into the dish, it goes back to its place.</summary>
public sealed class Cream : HandTool
{
    public int idCream;
    public required Node posCheck;
    public float angle = -35;
    public required SpriteRenderer spr;

    /// <summary>Its cap, which comes off while it is held.</summary>
    public required Node napHopSpr;

    public void OnInit() => Remember();

    public override void MouseDown(PointerEvent eventData)
    {
        if (!PickUp(eventData))
            return;
        napHopSpr.Active = false;
        Node.RotateTo(angle, 0.15f);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!LetGo())
            return;
        if (Level.IsInDishZone(posCheck.Position))
            Level.OnCreamFill(idCream);
        else
            FrownIfNearHand();
        napHopSpr.Active = true;
        GoHome();
        Node.RotateTo(0, 0.5f);
    }
}
