namespace Alvenor;

/// <summary>
/// A piece lying askew that, pressed, comes upright and bigger over the others, follows the finger above a floor and, let
/// go, shrinks back to be placed or to lie askew again. The piece says how it rises over the others and where it goes.
/// </summary>
public abstract class LiftedPiece : Component
{
    private const float TurnTime = 0.3f;

    public required Sound pickSfx, placeSfx;
    public required Vec3 sizeInit, sizeIncrease;
    public float minY = -6;
    public float minAngle, maxAngle;

    private Vec3 mOffset;

    public bool IsBlocked { get; set; }

    protected LiftedPiece(float tilt) => (minAngle, maxAngle) = (-tilt, tilt);

    protected override void OnFirstFrame() => Node.Angle = Rng.Range(minAngle, maxAngle);

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(pickSfx);
        mOffset = Node.Position - ScreenEdges.PointerWorld();
        Raise();
        Node.RotateTo(0, TurnTime);
        Node.ScaleTo(sizeIncrease, TurnTime);
    }

    public void MouseDrag()
    {
        if (!IsBlocked)
            Node.Position = Carried(ScreenEdges.PointerWorld() + mOffset);
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(placeSfx);
        Node.ScaleTo(sizeInit, TurnTime);
        LetGo();
    }

    /// <summary>Draws the picked piece over all the others.</summary>
    protected abstract void Raise();

    /// <summary>Where the finger carries it: within the screen's sides, above the floor, at depth 0.</summary>
    protected virtual Vec3 Carried(Vec3 goal) => SortDrag.DragClamp(goal, minY);

    /// <summary>Places the piece that was let go, or lays it askew again with <see cref="Tilt"/>.</summary>
    protected abstract void LetGo();

    protected void Tilt() => Node.RotateTo(Rng.Range(minAngle, maxAngle), TurnTime);
}
