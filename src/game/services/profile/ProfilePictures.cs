namespace Quorrel.Game;

/// <summary>Avatars, flags and the board's medals. An avatar is also the asset "ava-" and its number.</summary>
public static class ProfilePictures
{
    public const int AvatarCount = 17;
    public const string UnknownCountry = "unknown";

    /// <summary>A number that the game has no face for gives the first.</summary>
    public static Sprite Avatar(int number) => Art.Get($"avatars/ava-{(number is >= 0 and < AvatarCount ? number : 0)}");

    /// <summary>A country that the game has no flag for gives a globe.</summary>
    public static Sprite Flag(string? countryCode)
    {
        var flags = Art.Sheet("flags");
        return flags[countryCode?.ToLowerInvariant() is { } code && flags.Has(code) ? code : UnknownCountry];
    }

    /// <param name="place">From 1 to 3.</param>
    public static Sprite Medal(int place) => Art.Get($"dialogs/top{place}_event_race");

    internal static void Register()
    {
        foreach (var number in Enumerable.Range(0, AvatarCount))
            Assets.Register($"ava-{number}", () => Avatar(number));
    }
}
