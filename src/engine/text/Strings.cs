using System.Globalization;

namespace Quorrel.Engine;

/// <summary>The game's texts in the chosen language. See <see cref="StringTable"/> for the files.</summary>
public static class Strings
{
    public const string MainTable = "Localize";

    /// <summary>English at first. Labels that are bound to a key follow it.</summary>
    public static Locale Locale
    {
        get => World.Get<State>().Locale;
        set
        {
            if (value == Locale)
                return;
            World.Get<State>().Locale = value;
            LocaleChanged.Invoke();
        }
    }

    public static Callbacks LocaleChanged => World.Get<State>().Changed;

    /// <summary>Selects from <see cref="Locale.All"/>. An index outside it changes nothing.</summary>
    public static void SelectLocale(int index) => Locale = Locale.All.ElementAtOrDefault(index) ?? Locale;

    public static string Get(string key, string table = MainTable) => StringTable.Named(table).Get(key, Locale);

    /// <summary>The text with {0}, {1}… filled in. If they do not match, an error is logged and they are left in.</summary>
    public static string Format(string key, object?[] arguments, string table = MainTable)
    {
        var text = Get(key, table);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, arguments);
        }
        catch (FormatException error)
        {
            Log.Exception(error, $"The text '{key}' of '{table}' in {Locale.Code}");
            return text;
        }
    }

    private sealed class State
    {
        public readonly Callbacks Changed = [];
        public Locale Locale = Locale.English;
    }
}
