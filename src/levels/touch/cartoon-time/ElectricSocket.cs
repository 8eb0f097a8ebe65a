/*
 * Moves the plug by the distances Level1_1 passes to OnMove, and lets go of it once it strays past
 * its limits. Touching the outlet's collider takes it from the hand and starts a slide into place;
 * only when that slide completes does Connect turn the power on.
 */
namespace Dellamy.Game.Level1;

/// <summary>The plug. It slips out of the hand where its cord ends, and into the outlet when it comes near.</summary>
public sealed class ElectricSocket : ItemSelectedBase
{
    private const float Left = -2, LocalRight = 2.1f, Top = 4, Bottom = -7.5f;
    private const float RecoilTime = 0.1f;

    public required Sound pick;
    public required Sound socketPlug;

    private static Level1_1 Level => Level1_1.Instance;

    public override void OnTouch() => AudioManager.PlaySFX(pick);

    public override void OnMove(Vec3 distance)
    {
        Node.Position += distance;
        if (Node.X < Left)
            Node.MoveXTo(Left, RecoilTime);
        if (Node.LocalX > LocalRight)
            Node.LocalMoveXTo(LocalRight, RecoilTime);
        if (Node.Y is > Top or < Bottom)
            Node.MoveYTo(Maths.Clamp(Node.Y, Bottom, Top), RecoilTime);
        // The recoils take RecoilTime, so the position still reads as out of bounds here and the
        // drag ends.
        if (Node.X < Left || Node.LocalX > LocalRight || Node.Y is > Top or < Bottom)
            Level.RemoveSelected();
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Node.Name != ElectricPoint.SocketName)
            return;

        Level.ForceDeselect();
        other.Node.Parent!.Get<ElectricPoint>().Active();
        // A recoil still running would pull against the slide into the outlet.
        Node.KillTweens();
        Node.MoveTo(new Vec3(other.Node.X + 0.55f, other.Node.Y, 0), 0.3f).OnComplete(Connect);
    }

    private void Connect()
    {
        // The plug can be picked up again during the 0.3 second slide, so it is let go once more.
        Level.RemoveSelected();
        Level.PowerOn();
        AudioManager.PlaySFX(socketPlug);
    }
}
