namespace Quorrel.Cooking;

/// <summary>
/// Restores the cooking mode's language, or at first start takes the device's. A stored index that names no language
/// is treated as none stored.
/// </summary>
public sealed class SetDefaultLanguageCooking : Component
{
    protected override void OnCreated()
    {
        var stored = Prefs.GetInt(CookingGameConstants.KEY_INT_LANGUAGE, -1);
        if (Prefs.Has(CookingGameConstants.KEY_INT_LANGUAGE) && stored >= 0 && stored < Locale.All.Count)
        {
            Strings.SelectLocale(stored);
            return;
        }
        Select(Locale.For(Device.Language).Index);
    }

    /// <summary>Switches to the language at an index of the list, and remembers it.</summary>
    public static void Select(int index)
    {
        Strings.SelectLocale(index);
        Prefs.SetInt(CookingGameConstants.KEY_INT_LANGUAGE, index);
        Prefs.Save();
    }
}
