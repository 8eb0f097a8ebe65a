using System.Text.Json;

namespace Quorrel.PetGame;

/// <summary>The playground's games, with the configuration that says when each unlocks and what its score is worth.</summary>
public sealed class PetGameManager : SceneSingleton<PetGameManager>
{
    /// <summary>Normal levels between the unlocks of games that the shipped configuration does not list.</summary>
    private const int UsualUnlockGap = 3;

    private const int UsualScorePerSticker = 100;

    public required List<PetGameSO> _petGameSOs;

    private PetGameConfig _petGameConfig = new() { maxStkRw = 10 };

    public Callbacks onConfigChanged { get; } = [];

    public PetGameDataManager DataManager { get; private set; } = null!;
    public PetGamePlayController PlayControl { get; private set; } = null!;

    /// <summary>In the order in which they unlock.</summary>
    public IReadOnlyList<PetGameSO> PetGameSOs => _petGameSOs;

    public int NumPetGames => _petGameSOs.Count;
    public int MaxStickerReward => _petGameConfig.maxStkRw;

    /// <summary>The number of the normal level whose win opens the playground.</summary>
    public int LevelUnlock => _petGameConfig.lvUnlock;

    public int LevelUnlockMusicBand => _petGameConfig.lvUnlockMusicBand;

    private static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    public PetGameSO? GetGameById(string id) => _petGameSOs.Find(game => game.Id == id);

    /// <param name="levelIndex">A normal level's number, counted from 1.</param>
    public List<PetGameSO> GetAllGameUnlockedAfterLevel(int levelIndex) => GamesWhere(entry => entry.lvRq <= levelIndex);

    /// <inheritdoc cref="GetAllGameUnlockedAfterLevel"/>
    public List<PetGameSO> GetGameUnlockedAtLevel(int levelIndex) => GamesWhere(entry => entry.lvRq == levelIndex);

    /// <summary>The index of the normal level whose win unlocks the game; the largest int when none does.</summary>
    public int GetLevelUnlockedGame(PetGameSO petGameSO) => EntryOf(petGameSO)?.lvRq - 1 ?? int.MaxValue;

    public int GetAverageScore(PetGameSO petGameSO) => EntryOf(petGameSO)?.avgSc ?? 0;

    public int GetScorePerSticker(PetGameSO petGameSO) => EntryOf(petGameSO)?.scPStk ?? 0;

    public void LoadRemoteConfig()
    {
        var text = Remote.GetValueString(TypeRemoteConfig.pet_game_config_v24);
        if (text == Remote.GetDefaultString(TypeRemoteConfig.pet_game_config_v24))
            Apply(WithUnlistedGames(GameJson.Read<PetGameConfig>(text)));
        else
            ApplyConfig(text);
    }

    /// <summary>A text that does not parse is logged, and changes nothing.</summary>
    public void ApplyConfig(string configJsonStr)
    {
        try
        {
            if (GameJson.ReadOrNull<PetGameConfig>(configJsonStr) is { games: not null } config)
                Apply(config);
            else
                Log.Error("PetGameConfig is null");
        }
        catch (JsonException failure)
        {
            Log.Exception(failure);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance != this)
            return;
        DataManager = Node.Add<PetGameDataManager>();
        PlayControl = Node.Add(new PetGamePlayController { _dataManager = DataManager });
        Remote.onRemoteConfigFetched.Add(LoadRemoteConfig);
        LoadRemoteConfig();
        _petGameSOs.ForEach(DataManager.MakeGameVisible);
        DataManager.SaveData();
    }

    private void Apply(PetGameConfig config)
    {
        _petGameConfig = config;
        _petGameSOs = [.. _petGameSOs.OrderBy(GetLevelUnlockedGame)];
        onConfigChanged.Invoke();
    }

    /// <summary>A new game needs no entry in the shipped file: it unlocks a little after the last one that has.</summary>
    private PetGameConfig WithUnlistedGames(PetGameConfig config)
    {
        foreach (var game in _petGameSOs.Where(game => !config.games.Exists(entry => entry.id == game.Id)))
        {
            var level = config.games.Max(entry => (int?)entry.lvRq) + UsualUnlockGap ?? config.lvUnlock;
            config.games.Add(new() { id = game.Id, lvRq = level, scPStk = UsualScorePerSticker });
        }
        return config;
    }

    private SingleGameConfig? EntryOf(PetGameSO game) => _petGameConfig.games.Find(entry => entry.id == game.Id);

    private List<PetGameSO> GamesWhere(Func<SingleGameConfig, bool> test) =>
        [.. _petGameConfig.games.Where(test).Select(entry => GetGameById(entry.id)).OfType<PetGameSO>()];

    public sealed class PetGameConfig
    {
        public List<SingleGameConfig> games = [];
        public int maxStkRw;
        public int lvUnlock;
        public int lvUnlockMusicBand;
    }

    public sealed class SingleGameConfig
    {
        public string id = "";

        /// <summary>The number of the normal level whose win unlocks the game.</summary>
        public int lvRq;

        /// <summary>The average score that the end dialog shows.</summary>
        public int avgSc;

        /// <summary>The points that earn one sticker.</summary>
        public int scPStk;
    }
}
