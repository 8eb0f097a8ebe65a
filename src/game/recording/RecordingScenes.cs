using Alvenor;

namespace Quorrel.Game;

/// <summary>The recording home, with a card for each level of the set, and the unseen overlay laid over a level.</summary>
public static class RecordingScenes
{
    private const int Columns = 3;
    private static readonly Vec2 CardSize = (300, 420);

    public static void Register()
    {
        Scenes.Register(ButtonLoadHomeMKT.HOME_MKT, BuildHome);
        Scenes.Register(LoadLevelMKT.UI_Scene, BuildOverlay);
    }

    /// <summary>The set in its order, as far as it is built.</summary>
    public static IReadOnlyList<LevelEntry> Levels => LevelCatalogue.On(Shelf.Recording);

    private static void BuildHome()
    {
        var canvas = UiCanvas.OnCamera(camera: Camera.Create());
        canvas.Node.Add(new SetTargetFPS());
        canvas.AddBackdrop();
        canvas.AddRibbon("RecordingTitle", Place.Top(0, -150, 760, 130), Hue.Teal);
        var panel = canvas.AddPanel(Place.Center(0, -60, 1000, 1440));
        var configs = Levels.Select((level, index) =>
        {
            var (column, row) = (index % Columns, index / Columns);
            var at = Place.Top((column - 1) * (CardSize.X + 20), -100 - row * (CardSize.Y + 30) - CardSize.Y / 2, CardSize.X, CardSize.Y);
            // The set is filmed in order, and its scene numbers end in that order.
            var card = panel.AddLevelCard($"Level {level.Number}", $"{level.Number % 10}", Assets.Find<Sprite>(level.ThumbnailKey), at);
            // Nothing here is scored.
            card.Stars.Node.Active = false;
            return new Config(card, level.Number);
        });
        canvas.Node.Add(new LoadLevelMKT { configs = [.. configs] });
        canvas.AddTextButton("Home", "RecordingHome", Place.Bottom(0, 110), GoHome, Hue.Red, Icons.Home).PressedByBack();
    }

    private static void GoHome() => Scenes.Load(GameConsts.HomeSceneName);

    // Nothing of it shows on film: a press in the top left corner, or the back key, leads home.
    private static void BuildOverlay()
    {
        var canvas = UiCanvas.Overlay("Recording overlay", order: 100);
        canvas.Node.Add(new SetTargetFPS());
        var corner = canvas.AddBox(Color.Clear, Place.TopLeft(90, -90, 180, 180));
        canvas.Node.Add(new ButtonLoadHomeMKT { btn = corner.AsButton("Recording home").PressedByBack() });
    }
}
