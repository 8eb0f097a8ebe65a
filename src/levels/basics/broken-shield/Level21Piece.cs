namespace Quorrel.Levels.Basics;

/// <summary>A piece of the shield. Held, it rises above the finger and turns the right way up.</summary>
public sealed class Level21Piece : Component
{
    private const float Lift = 1.5f;
    private const float SnapDistanceSquared = 0.1f;
    private const float PlacedDepth = 1;
    private const int HeldOrder = 3, PlacedOrder = 0;

    /// <summary>Its place in the world.</summary>
    public required Vec3 originPos;

    public Vec3 originRotate;

    public bool isSelected { get; private set; }

    /// <summary>Whether it was last let go on its place.</summary>
    public bool isTrueEarly { get; private set; }

    private SpriteRenderer Picture => Node.Get<SpriteRenderer>();

    public void TouchSelected(float zPosition)
    {
        // A snap that is still under way would pull the piece out of the hand.
        Node.KillTweens();
        if (!isTrueEarly)
            Node.Z = zPosition;
        Node.NudgeBy((0, Lift), 0.1f);
        isSelected = true;
        RotateToOrigin();
        Picture.SortingOrder = HeldOrder;
        Haptics.Play(HapticPattern.HeavyImpact);
    }

    public void TouchOut()
    {
        isSelected = false;
        Node.KillTweens();
        isTrueEarly = (Node.XY - originPos.XY).LengthSquared <= SnapDistanceSquared;
        if (!isTrueEarly)
        {
            // Let go on the place of another piece: the player meant it for that one.
            if (Scenes.All<Level21Piece>().Any(other => other != this && (Node.XY - other.originPos.XY).LengthSquared <= SnapDistanceSquared))
                Refusal.Play(Node);
            StayWithinReach();
            return;
        }
        Scenes.FindNode(Level21.RootName)!.Get<Level21>().PieceTruePosition();
        Node.MoveTo(originPos with { Z = PlacedDepth }, 0.1f).OnComplete(PieceMoveDone);
        Node.RotateTo(originRotate, MathF.Abs(originRotate.Z) / 100);
    }

    private void RotateToOrigin() =>
        Node.RotateTo(originRotate, 0.2f).OnComplete(() => Node.ShakeRotation(2, 1, vibrato: 1).Forever());

    private void PieceMoveDone() => Picture.SortingOrder = PlacedOrder;

    /// <summary>The lift can carry a piece off the screen, where it would be lost for good.</summary>
    private void StayWithinReach()
    {
        const float HudHeight = 1;
        var view = Camera.Main.View;
        var reach = (view with { Height = view.Height - HudHeight }).Grown(-0.2f);
        if (!reach.Contains(Node.XY))
            Node.MoveTo(reach.Clamp(Node.XY), 0.2f);
    }
}
