/*
 * Turns a drag into rotation about the foot, a tenth of the remaining angle per event, until
 * CheckAngle finds the pillar near upright and finishes the turn. Destroying the collider marks it
 * done, so later drags do nothing.
 */
namespace Orvick.Quorrel.CapiBuilding;

/// <summary>The leaning pillar of the shelter, turned upright by dragging its top; once straight it stays.</summary>
public sealed class LeftPillar : PellinDraggable
{
    private const float MoveThreshold = 0.01f, TurnShare = 0.1f, GuessShare = 0.05f, UprightDegrees = 5, SettleSeconds = 0.25f;

    /// <summary>What turns: the pillar stands on it, at its foot.</summary>
    public required Node parent;
    public required Collider2D collider;
    public Vec3 startPos, endPos;
    public Vec2 direct, lastDirect;
    private Vec3 grab;

    private static Level325 Level => Level325.Ins;

    public override void MouseDown(PointerEvent eventData)
    {
        if (Level.IsBlocked || Level.IsMouseDown)
            return;
        Level.IsMouseDown = true;
        lastDirect = parent.Up.XY;
        startPos = eventData.WorldPosition.WithZ(0);
        // Keeps the gap between finger and pillar, so the press itself asks for no turn.
        grab = Node.Position - startPos;
        direct = Node.XY - parent.XY;
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (Level.IsBlocked || !Level.IsMouseDown || !collider.IsAlive())
            return;
        endPos = eventData.WorldPosition.WithZ(0);
        if (Vec2.Distance(endPos.XY, startPos.XY) > MoveThreshold)
        {
            // Direction from the foot to where the pillar's node would be if it followed the
            // finger exactly.
            direct = grab.XY + endPos.XY - parent.XY;
            var a = lastDirect.Length * direct.Length < 1e-15f ? 0 : Vec2.SignedAngle(lastDirect, direct);
            if (a != 0)
            {
                // Tests half the coming step against the limits: at 15 degrees with a = 40, guess
                // is 17, so the pillar turns by 4 to 19.
                var guess = parent.Angle + GuessShare * a;
                if (guess > 330 || guess < 20)
                    parent.Angle += TurnShare * a;
                CheckAngle();
                lastDirect = parent.Up.XY;
            }
        }
        startPos = endPos;
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!Level.IsBlocked && Level.IsMouseDown && collider.IsAlive())
            Level.IsMouseDown = false;
    }

    /// <summary>Nearly straight, it stands up by itself, and the roof's ropes may be cut.</summary>
    public void CheckAngle()
    {
        if (MathF.Abs(parent.Angle) >= UprightDegrees || !collider.IsAlive())
            return;
        // Released here because MouseUp skips a destroyed collider, and a press left set would
        // block the next MouseDown.
        Level.IsMouseDown = false;
        Level.ShowEmoji(true);
        parent.RotateTo(0, SettleSeconds);
        collider.Destroy();
        Level.IsCanUseCutterForRoof = true;
    }
}
