namespace Quorrel.Game;

/// <summary>Turns a sheet's fold to face the way it is pulled, from a press on this node's collider until the release.</summary>
public sealed class PaperPeeler2D : Component
{
    /// <summary>The sheet's back. Its parent turns twice as far as the fold, as a mirror image does.</summary>
    public required SpriteRenderer backRenderer;

    /// <summary>Cuts the front at the fold. Its parent is what turns.</summary>
    public required SpriteMask frontMask;

    private Vec2 peelStartPos;

    public bool isPeeling { get; private set; }

    public Vec2 peelDirection { get; private set; }

    public void StartPeeling() => (peelStartPos, isPeeling, peelDirection) = (Input.Pointer, true, Vec2.Zero);

    public void StopPeeling() => (isPeeling, peelDirection) = (false, Vec2.Zero);

    protected override void OnPointerPressed() => StartPeeling();

    protected override void OnFrame()
    {
        if (Input.PointerReleased)
            StopPeeling();
        if (!isPeeling || Input.Pointer == peelStartPos)
            return;

        peelDirection = (Input.Pointer - peelStartPos).Normalized;
        var fold = peelDirection.Angle + 90;
        frontMask.Node.Parent!.Rotation = Rotation.FromAngle(fold);
        backRenderer.Node.Parent!.Rotation = Rotation.FromAngle(2 * fold);
    }
}
