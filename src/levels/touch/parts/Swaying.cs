namespace Dellamy.Game;

public static class Swaying
{
    /// <summary>One slow swing in the breeze, by up to so many degrees either way.</summary>
    public static Tween Sway(this Node node, float degrees) =>
        node.PunchRotation(Rng.Range(-degrees, degrees), Rng.Range(1f, 2f), vibrato: 1);
}
