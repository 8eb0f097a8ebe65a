/*
 * Wiping lasts from an accepted press to its release: MouseDown starts the painter and its sound,
 * MouseDrag moves the node, MouseUp stops both. Level316.StepCleaning reads the IsMouseDown flag
 * set here and does not finish while it is true. Once little enough dust is left, it calls
 * OnMoveOut, which ends pressing for good.
 */
namespace Orvick.Quorrel.SortDesk;

/// <summary>The feather duster: held, it wipes the dust it passes over; once the desk is clean it flies off.</summary>
public sealed class Duster : PellinDraggable
{
    private const float TurnSeconds = 0.15f, HeldDegrees = 30, RestDegrees = 5;

    public required ToolPainter hitThrough;
    public required Collider2D collider;
    public required SoundSource audioSource;
    public PellinLockObjectInScreen? lockObj;

    private static Level316 Level => Level316.Ins;

    public void OnInit() => Wiping(false);

    private void Wiping(bool isOn)
    {
        hitThrough.Enabled = isOn;
        if (isOn)
            audioSource.Play();
        else
            audioSource.Stop();
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (Level.IsBlocked || collider.IsDestroyed)
            return;
        Level.IsMouseDown = true;
        Haptics.Play(HapticPattern.MediumImpact);
        // Keeps the grip where the press landed: node at x 2, pointer at 1.5, offset 0.5. Both
        // points share the node's Z, so dragging leaves its depth alone.
        offset = Node.Position - eventData.WorldPosition.WithZ(Node.Z);
        Wiping(true);
        Node.KillTweens();
        Node.RotateTo(new Vec3(0, 0, HeldDegrees), TurnSeconds);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (Level.IsBlocked || !Level.IsMouseDown)
            return;
        Node.Position = eventData.WorldPosition.WithZ(Node.Z) + offset;
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (Level.IsBlocked || !Level.IsMouseDown)
            return;
        Level.IsMouseDown = false;
        Wiping(false);
        // A release within 0.15 seconds would otherwise leave the turn towards 30 degrees running
        // against this one.
        Node.KillTweens();
        Node.RotateTo(new Vec3(0, 0, Rng.Chance(0.5f) ? RestDegrees : -RestDegrees), TurnSeconds);
    }

    public void OnMoveOut(Vec3 target, float time)
    {
        collider.Destroy();
        Wiping(false);
        lockObj?.Enabled = false;
        Node.MoveTo(target, time).OnComplete(() => Node.Destroy());
    }
}
