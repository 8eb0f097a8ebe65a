namespace Quorrel.Engine;

/// <summary>A language of the game: its column in the string tables, and its name as its speakers write it.</summary>
public sealed record Locale(string Code, string Name) : IShared
{
    public static Locale English { get; } = new("en", "English");

    /// <summary>Saved choices are indexes into this list, so its order is fixed.</summary>
    public static IReadOnlyList<Locale> All { get; } =
    [
        new("ar", "العربية"),
        new("zh", "中文"),
        English,
        new("fr", "Français"),
        new("de", "Deutsch"),
        new("id", "Bahasa Indonesia"),
        new("it", "Italiano"),
        new("ja", "日本語"),
        new("ko", "한국어"),
        new("pt", "Português"),
        new("ru", "Русский"),
        new("es", "Español"),
        new("th", "ไทย"),
        new("vi", "Tiếng Việt"),
    ];

    /// <summary>Whether its lines read from the right, so that rows of a box and words are laid out mirrored.</summary>
    public bool IsRightToLeft => Code is "ar";

    /// <summary>Whether its letters' dots and marks reach so far above and below the line that lines set closer than usual touch.</summary>
    public bool HasTallMarks => Code is "ar";

    /// <summary>The position in <see cref="All"/>.</summary>
    public int Index => All.Index().First(entry => entry.Item == this).Index;

    /// <summary>The locale for a language tag such as "pt" or "pt-BR"; English when the game has none.</summary>
    public static Locale For(string language) =>
        All.FirstOrDefault(locale => locale.Code.Equals(language.Split('-', '_')[0], StringComparison.OrdinalIgnoreCase))
        ?? English;
}
