namespace Quorrel.Game;

/// <summary>Restores the player's language. The device's is consulted only until one has been stored.</summary>
public sealed class SetLanguageDefault : Component
{
    private const string keySetLanguage = "keySetLanguage";

    /// <summary>Switches to a locale by its index, and remembers it.</summary>
    public static void Choose(int index)
    {
        Strings.SelectLocale(index);
        Prefs.SetInt(keySetLanguage, index);
        Prefs.Save();
    }

    protected override void OnCreated()
    {
        Log.Info(nameof(SetLanguageDefault));
        if (Prefs.Has(keySetLanguage))
            Strings.SelectLocale(Prefs.GetInt(keySetLanguage, fallback: -1));
        else
            Choose(Locale.For(Device.Language).Index);
    }
}
