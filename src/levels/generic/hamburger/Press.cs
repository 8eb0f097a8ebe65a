namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The press: let go on the meat, it comes down on it, flattens it into a patty and leaves.</summary>
public sealed class Press : ItemCooking
{
    public required Node tfTarget, tfPre, tfPress;
    public float distanceCheck = 0.5f;
    public float timePress = 1;
    public required Meat meat;

    protected override void OnDrop()
    {
        if (Vec2.Distance(Node.XY, tfTarget.XY) >= distanceCheck)
        {
            GoHome();
            return;
        }
        blockInteract = true;
        Tween.Sequence(this)
            .Append(Node.MoveTo(tfPre.Position with { Z = Node.Z }, 0.5f))
            .Append(Node.MoveTo(tfPress.Position with { Z = Node.Z }, timePress))
            .Append(() => AudioManager.PlaySFX(Level.pressMeatSfx, 1))
            .Wait(0.5f)
            .Append(meat.OnPress)
            .Append(Node.MoveXTo(20, 0.5f))
            .OnComplete(() => Node.Destroy());
    }
}
