namespace Quorrel.Kit;

public abstract partial class LevelScene
{
    /// <summary>An unseen box that stops nothing, and reports what enters it or presses it.</summary>
    protected BoxShape Zone(Vec3 at, Vec2 size, Node? parent = null) =>
        Group("zone", at, parent).Add(new BoxShape { Size = size, IsTrigger = true });

    /// <summary>An unseen solid box.</summary>
    protected BoxShape Block(Vec3 at, Vec2 size, Node? parent = null) => Group("block", at, parent).Add(new BoxShape { Size = size });

    /// <summary>Unseen walls around the usual view, standing on a floor, so that nothing can be lost.</summary>
    /// <param name="inset">How far inside the screen's sides the walls stand, for things drawn wider than their shapes.</param>
    protected void Enclose(float floor = -UsualCameraSize, float ceiling = UsualCameraSize, float inset = 0)
    {
        const float Thickness = 4;
        var side = UsualCameraSize * Screen.Aspect + Thickness / 2 - inset;
        // They lie behind the play, so that they never take a press from it.
        var walls = Group("walls", (0, 0, 20));
        Block((0, floor - Thickness / 2), (4 * side, Thickness), walls);
        Block((0, ceiling + Thickness / 2), (4 * side, Thickness), walls);
        foreach (var x in new[] { -side, side })
            Block((x, (floor + ceiling) / 2), (Thickness, ceiling - floor + Thickness), walls);
    }
}
