namespace Alvenor;

/// <summary>
/// How the things of one gift box handle: how near a spot they must be let go, how far they tilt lying loose, how fast
/// they lift, and the drawing order the first pick starts above.
/// </summary>
public sealed record GiftBoxFeel(float Reach, float Tilt, float LiftSeconds, int FirstLayer)
{
    // His things lie close on the mat: at a steeper tilt the tie's tip crossed the mat's border and a pocket square met an
    // earbud.
    public static readonly GiftBoxFeel Him = new(0.6f, 15, 0.3f, 25);
    public static readonly GiftBoxFeel Her = new(0.55f, 30, 0.2f, 50);
}
