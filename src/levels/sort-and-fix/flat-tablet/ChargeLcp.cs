namespace Fennick.LevelChargePhone;

/// <summary>Cat paws that bring the cable in and let go of its two ends.</summary>
public sealed class ChargeLcp : XarBehaviour
{
    public Vec3 localMovePos;
    public float moveTime = 1;

    /// <summary>Where the cable leaves each plug.</summary>
    public required Node bone, bone2;

    public required MoveConstraintCollider moveConstraintCollider, moveConstraintCollider2;
    public required Node catHand, cable, catHand2;

    public void ShowCharge() => Tween.Sequence(this)
        .Append(Node.LocalMoveTo(localMovePos, moveTime))
        .Append(catHand.LocalMoveYTo(-12, 0.5f))
        .Append(cable.LocalMoveYTo(3.65f, moveTime))
        .Append(catHand2.LocalMoveYTo(-8, 0.5f))
        .Append(() =>
        {
            moveConstraintCollider.CanInput(true);
            moveConstraintCollider2.CanInput(true);
        });

    // Both ends wait for the paws to let go; the second would otherwise be loose while it is still out of sight.
    protected override void OnFirstFrame()
    {
        moveConstraintCollider.CanInput(false);
        moveConstraintCollider2.CanInput(false);
    }
}
