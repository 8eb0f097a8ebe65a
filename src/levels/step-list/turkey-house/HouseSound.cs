namespace Marrowin.TurkeyHouse;

/// <summary>The yard's sounds, by their place in the scene's clip list, and the tilt of a thing that lands.</summary>
internal static class HouseSound
{
    public static void Play(LevelStep_1.FX fx, bool loop = false) => SoundControl.Ins?.PlayFX(fx, loop);

    public static void Stop(LevelStep_1.FX fx) => SoundControl.Ins?.StopFX(fx);

    public static LevelControl Level => LevelControl.Ins!;

    /// <summary>Tilts a thing that lands by 10 to 40 degrees either way.</summary>
    public static void RandomTilt(Node node)
    {
        var k = Rng.Range(1, 5);
        var s = Rng.Range(-1, 1) == -1 ? -1 : 1;
        node.RotateTo(Rotation.FromAngle(s * k * 10), 0.2f);
    }
}
