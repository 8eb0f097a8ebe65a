/*
 * Supplies the timed steps that a Trunk plays in order and then repeats from the first, with the
 * sign of the angle setting the direction.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>Ways for a target to turn, roughly from easy to hard.</summary>
internal static class Spins
{
    private static readonly Curve Even = Curve.Linear((0, 0), (1, 1));
    private static readonly Curve Eased = Curve.Smooth((0, 0), (1, 1));

    public static Trunk.RotationVariation[] Slow => [new(4.5f, -360, Even)];
    public static Trunk.RotationVariation[] Steady => [new(3.4f, 360, Even)];
    public static Trunk.RotationVariation[] Brisk => [new(2.6f, -360, Even)];
    public static Trunk.RotationVariation[] StopAndGo => [new(2.2f, 230, Eased)];
    /// <summary>
    /// Each cycle nets -190 degrees in 5.6 seconds, so the reversals come at a different angle in
    /// the next one.
    /// </summary>
    public static Trunk.RotationVariation[] ToAndFro => [new(3.4f, -400, Eased), new(2.2f, 210, Eased)];
    public static Trunk.RotationVariation[] Fitful => [new(1.2f, 110, Eased), new(2.8f, 390, Eased), new(1.4f, -130, Eased)];
}
