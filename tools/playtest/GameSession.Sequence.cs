using Quorrel.Home;

namespace Quorrel.Playtest;

// Moving along the normal sequence as a player does: from the home's list of levels and from the win dialog.
public sealed partial class GameSession
{
    /// <summary>The level that an index of the sequence plays, by the sequence that the game has loaded.</summary>
    public static LevelEntry LevelAt(int index)
    {
        var scene = LevelManager.Instance.GetLevelConfig(index);
        return LevelCatalogue.Find(scene) ?? throw new PlaytestException($"Level {index + 1} plays scene {scene}, which the catalogue lacks.");
    }

    /// <summary>The scenes loaded and the forms shown over them, in words.</summary>
    public static string Screens()
    {
        var forms = Scenes.All<UIFormBase>().Where(form => form.IsShowed).Select(form => form.GetType().Name);
        return string.Join(", ", Scenes.Loaded.Select(scene => scene.Name).Concat(forms));
    }

    /// <summary>Waits until the level at this index of the sequence is open and can be played.</summary>
    public LevelEntry WaitForLevelAt(int index)
    {
        var level = LevelAt(index);
        RunUntil(() => Scenes.FindLoaded(level.SceneName) is not null && LevelManager.Instance.CurrentLevel == index
            && !TransitionManager.IsRunning, what: $"{level.SceneName} is open as level {index + 1}");
        return level;
    }

    /// <summary>On the home: scrolls the list until a level's cell shows, and taps it; and Play, if its details show first.</summary>
    /// <param name="pressing">Called just before each press that may open the level.</param>
    public void PickFromHome(int index, Action? pressing = null)
    {
        var name = $"Level {index + 1}";
        var list = UIHomeQuorrel.Instance.TabNormal.ListNormalLevel;
        Hand.Repeat(() =>
        {
            var shown = Scenes.All<UIItemListLevelNormalQuorrel>().Select(cell => cell.LevelIndex).DefaultIfEmpty(index).ToList();
            Hand.Scroll(list._scrollSnap.Node, index > shown.Average() ? -1 : 1);
            Run(0.5f);
        }, () => Hand.Button(name) is not null, 30, $"the list shows {name}");
        pressing?.Invoke();
        Hand.Click(name);
        Step(2);
        if (Scenes.Find<UILevelDetailsQuorrel>() is { IsShowed: true })
        {
            pressing?.Invoke();
            Hand.Click("Play");
        }
    }

    /// <summary>Waits for the win dialog and goes on from it, by Next, to the next level or the home.</summary>
    public void GoOnFromWin()
    {
        Hand.WaitUntil(() => Scenes.Find<DialogWinGameQuorrel>() is { IsShowed: true }, 20, "the win dialog shows");
        var left = Scenes.Active;
        Hand.Click("Next");
        Hand.WaitUntil(() => !left.IsLoaded && !TransitionManager.IsRunning, 20, "Next leads on");
    }
}
