using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>A walk past some menus and popups. <c>./playtest screens</c> photographs every tour, and the tests walk them all.</summary>
public abstract class ScreenTour
{
    private Action<string>? onShot;

    public static IEnumerable<Type> All =>
        typeof(ScreenTour).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ScreenTour)) && !type.IsAbstract).OrderBy(type => type.Name);

    /// <summary>A fresh game that has not been launched yet.</summary>
    protected GameSession Game { get; private set; } = null!;
    protected Hand Hand => Game.Hand;

    /// <summary>The language the tour was asked for, which tours that visit another come back to.</summary>
    protected Locale Language { get; private set; } = Locale.English;

    /// <param name="language">As the device's, which a first launch takes.</param>
    public static void Run(Type type, Action<string> onShot, string? language = null)
    {
        var tour = (ScreenTour)Activator.CreateInstance(type)!;
        using var game = new GameSession();
        if (language is not null)
        {
            ((HeadlessPlatform)Device.Platform).Language = language;
            Strings.Locale = Locale.For(language);
            tour.Language = Strings.Locale;
        }
        (tour.Game, tour.onShot) = (game, onShot);
        tour.Walk();
    }

    /// <summary>Writes a PNG of each screen, and a sheet of each tour.</summary>
    internal static void Photograph(Type type, string folder, string language)
    {
        List<(string, SKImage)> shots = [];
        try
        {
            Run(type, language: language, onShot: name =>
            {
                using var picture = Pictures.Take(Screen.Width / 2);
                Pictures.Save(picture, Path.Join(folder, $"{name}.png"));
                shots.Add((name, Pictures.Take(320)));
            });
        }
        finally
        {
            foreach (var (index, page) in shots.Chunk(12).Index())
                Pictures.SaveSheet(page, 6, Path.Join(folder, "sheets", $"{type.Name}-{index + 1}.png"));
        }
    }

    protected abstract void Walk();

    /// <summary>Lets the screen settle, then takes its picture.</summary>
    protected void Shot(string name, float after = 1)
    {
        Game.Run(after);
        onShot!(name);
    }
}
