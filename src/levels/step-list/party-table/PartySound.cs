namespace Marrowin.Party;

/// <summary>The party table's sounds, by their place in the scene's clip list.</summary>
internal static class PartySound
{
    public static void Play(LevelStep_1.Fx fx) => SoundControl.Ins?.PlayFX(fx, false);

    public static LevelControl Level => LevelControl.Ins!;

    /// <summary>A turn of 15 or 30 degrees either way about z, from two whole-number draws.</summary>
    public static float Lean() => (Rng.Range(-1, 1) == -1 ? -1 : 1) * Rng.Range(1, 3) * 15;
}
