/*
 * Passes the press, drag and release of one square on to its whole piece. A press lifts the piece
 * and frees its cells, and a release has the level try to place it. Once the board is full, all
 * three do nothing.
 */
namespace Quorrel.Levels.Classic;

/// <summary>One square of a piece, by which the whole is dragged.</summary>
public sealed class Lv173_Block : Component
{
    public required Lv173_BlockShape owner;

    private Vec2 offset;

    private static Level173 Level => Level173.Instance;

    protected override void OnPointerPressed()
    {
        if (Level.IsBlocked)
            return;

        Answer(Level.pickSfx);
        owner.Lift();
        Level.PickBlock(owner);
        offset = owner.Node.XY - Input.PointerInWorld;
    }

    protected override void OnPointerDragged()
    {
        if (Level.IsBlocked)
            return;
        var goal = Input.PointerInWorld + offset;
        // At or below MinY the piece keeps its x too, so it slides sideways only while the goal is
        // above that limit.
        owner.Node.XY = goal.Y > Level.MinY
            ? (Maths.Clamp(goal.X, Level.MinX, Level.MaxX), Maths.Clamp(goal.Y, Level.MinY, Level.MaxY))
            : (owner.Node.X, Level.MinY);
    }

    protected override void OnPointerReleased()
    {
        if (Level.IsBlocked)
            return;

        Answer(Level.putSfx);
        owner.PutDown();
        Level.CheckNearTarget(owner.StartPos.XY, owner);
    }

    private static void Answer(Sound sound)
    {
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(sound);
    }
}
