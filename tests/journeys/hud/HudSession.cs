namespace Quorrel.Journeys;

/// <summary>The game in the first level of the sequence, with stickers to spend.</summary>
internal sealed class HudSession : IDisposable
{
    public HudSession(int stickers = 0, LevelEntry? level = null)
    {
        Game.Open(level ?? LevelAt(0));
        Stickers = stickers;
    }

    public GameSession Game { get; } = new();
    public Hand Hand => Game.Hand;
    public LevelBase Level => LevelBase.instance;
    public UIFormGame Hud => UIFormGame.Instance;

    public int Stickers
    {
        get => PetSysManager.Instance.DataManager.GetItemAmount(Currencies.Sticker.Id);
        set => PetSysManager.Instance.DataManager.SetItemAmount(Currencies.Sticker.Id, value);
    }

    public static LevelEntry LevelAt(int index) => LevelCatalogue.Find(LevelCatalogue.Sequence[index])!;

    public static int StarsOf(int index) => QuorrelDataManager.Instance.GetLevelStar(GameConsts.LevelIndexToLevelId(index));

    public static bool IsOnScreen(string name) => Scenes.FindNode(name) is not null;

    /// <summary>Clicks a button, then the same spot again at once.</summary>
    public void DoubleClick(string name)
    {
        Hand.Click(name);
        Game.Click(Hand.Position);
    }

    /// <summary>Waits for another scene than the present one, and gives its name.</summary>
    public string ClickAway(string button)
    {
        var left = Scenes.Active;
        Hand.Click(button);
        Hand.WaitUntil(() => !left.IsLoaded && !TransitionManager.IsRunning);
        return Scenes.Active.Name;
    }

    public void Dispose() => Game.Dispose();
}
