namespace Quorrel.Playtest;

/// <summary>The whole game with no window, on an empty data folder, and a hand to play it with.</summary>
public sealed partial class GameSession : TestWorld
{
    public GameSession(int seed = 1, DateTimeOffset? date = null) : base(seed, date) => Hand = new(this);

    public Hand Hand { get; }

    /// <summary>Launches the game as a player does.</summary>
    public void Launch() => GameBoot.Start(new());

    /// <summary>Opens a level under its real host and HUD, and waits until it can be played. Call it again to retry.</summary>
    public void Open(LevelEntry level)
    {
        if (LevelCatalogue.Find(level.Number) is null)
            LevelCatalogue.Add(level);

        var before = Scenes.FindLoaded(level.SceneName);
        if (LevelManager.IsExistInstance)
            LevelLauncher.Open(level.Number);
        else
            GameBoot.Start(new() { Level = level.Number });

        RunUntil(() => Scenes.FindLoaded(level.SceneName) is { } scene && scene != before, what: $"{level.SceneName} is loaded");
        RunUntil(() => !TransitionManager.IsRunning, what: "the transition is over");
        // An extra pack's strip of levels follows its level in a few frames later: what is judged and played waits for it.
        if (LevelCatalogue.Find(level.Number) is { On: Shelf.ExtraPack } entry && Enum.TryParse<LevelExtra>(entry.List, out _))
            RunUntil(() => Scenes.Find<StripDrawer>() is { IsRunning: true }, what: "the pack's strip is in");
    }

    /// <summary>Opens a level and shows its first frame: the picture of that name that its one guiding hand carries.</summary>
    public SpriteRenderer OpenWithGuide(int level, string picture)
    {
        Open(LevelCatalogue.Find(level)!);
        Run(1 / 60f);
        return Scenes.All<GuideHand>().Single().Node.AllBelow<SpriteRenderer>().Single(sprite => sprite.Sprite?.Name == picture);
    }

    /// <summary>Fails if the screen cannot be drawn, as when a sprite is broken.</summary>
    public void DrawOnce()
    {
        World.Get<FrameRenderer>().Snapshot(width: 54).Dispose();
        Step();
    }
}
