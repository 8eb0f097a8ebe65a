namespace Quorrel.Kit;

public abstract partial class LevelScene
{
    /// <summary>Where unseen boxes lie that the pointer passes through.</summary>
    private const string UnpressedLayer = "Unpressed";

    /// <summary>An unseen box that stops nothing, and reports what enters it or presses it.</summary>
    protected BoxShape Zone(Vec3 at, Vec2 size, Node? parent = null) =>
        Group("zone", at, parent).Add(new BoxShape { Size = size, IsTrigger = true });

    /// <summary>
    /// An unseen box that only reports what enters it, such as the inside of a jar. The pointer passes through it, so that
    /// a fingertip's press on the edge of a thing lying in it still reaches the thing.
    /// </summary>
    protected BoxShape Sensor(Vec3 at, Vec2 size, Node? parent = null) => Unpressed(Zone(at, size, parent));

    /// <summary>An unseen solid box.</summary>
    protected BoxShape Block(Vec3 at, Vec2 size, Node? parent = null) => Group("block", at, parent).Add(new BoxShape { Size = size });

    /// <summary>
    /// An unseen solid box that only holds things, such as a floor or a wall. The pointer passes through it: a press on it is
    /// one on the setting, so that a fingertip's press on the edge of a thing lying against it still reaches the thing.
    /// </summary>
    protected BoxShape Barrier(Vec3 at, Vec2 size, Node? parent = null) => Unpressed(Block(at, size, parent));

    /// <summary>Every level camera leaves this layer out as it is made, so that a box made before the setting passes presses too.</summary>
    private static int Pressable => ~Layers.Mask(UnpressedLayer);

    /// <summary>Lets the pointer pass through a shape that only reports what enters it.</summary>
    protected static T Unpressed<T>(T shape) where T : Collider2D
    {
        shape.Node.Layer = Layers.Named(UnpressedLayer);
        return shape;
    }

    /// <summary>Unseen walls around the usual view, standing on a floor, so that nothing can be lost.</summary>
    /// <param name="inset">How far inside the screen's sides the walls stand, for things drawn wider than their shapes.</param>
    protected void Enclose(float floor = -UsualCameraSize, float ceiling = UsualCameraSize, float inset = 0)
    {
        const float Thickness = 4;
        var side = UsualCameraSize * Screen.Aspect + Thickness / 2 - inset;
        var walls = Group("walls", (0, 0, 20));
        Barrier((0, floor - Thickness / 2), (4 * side, Thickness), walls);
        Barrier((0, ceiling + Thickness / 2), (4 * side, Thickness), walls);
        foreach (var x in new[] { -side, side })
            Barrier((x, (floor + ceiling) / 2), (Thickness, ceiling - floor + Thickness), walls);
    }
}
