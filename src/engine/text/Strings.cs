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

    /// <summary>The text in the locale, else in English, else the English given in code, else the key itself.</summary>
    public static string Get(string key, string table = MainTable) => StringTable.Named(table).Find(key, Locale) ?? English(key, table);

    /// <summary>The text as <see cref="Get"/> gives it in English, whatever the locale: it names nodes that show it.</summary>
    public static string English(string key, string table = MainTable) =>
        StringTable.Named(table).Find(key, Locale.English) ?? World.Get<State>().English.GetValueOrDefault((table, key)) ?? key;

    /// <summary>
    /// Gives a key the English that it shows while its table has none, for texts that are written in code and
    /// translated in a table, such as level titles. It lasts as long as the world.
    /// </summary>
    public static void SetEnglish(string key, string text, string table = MainTable) =>
        World.Get<State>().English[(table, key)] = text;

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
        public readonly Dictionary<(string Table, string Key), string> English = [];
        public Locale Locale = Locale.English;
    }
}
