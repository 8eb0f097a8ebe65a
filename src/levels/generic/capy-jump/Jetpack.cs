namespace Orvick.PetGame.CapyJump;

/// <summary>Worn on touching it: it carries the capybara straight up for a while, out of harm's way.</summary>
public sealed class Jetpack : Booster
{
    public required Sprite spriteInit, spriteEquip;
    public required Node fire;

    protected override bool IsSteppedOn => false;

    public override void OnInit()
    {
        base.OnInit();
        spr.Sprite = spriteInit;
        Node.LocalEuler = Vec3.Zero;
        fire.Active = false;
    }

    public void OnEquip()
    {
        spr.Sprite = spriteEquip;
        fire.Active = true;
    }

    public override void OnDrop()
    {
        base.OnDrop();
        Node.SetParent(null);
        fire.Active = false;
        Node.RotateTo(new Vec3(0, Node.Euler.Y, -90), 1.5f);
    }
}
