/*
 * Checks the shipped level lists as data, without playing a level. Most tests open the home screen
 * first, because the managers they question exist only in a running game. Two tests walk the
 * normal sequence, one for its variety and one for the stars, stickers and unlock gates a player
 * meets along it; the others look at the whole catalogue, for pictures and for levels that no list
 * offers. Where many levels can fail, the failures are gathered and reported together, so one run
 * shows them all. Indices count from 0, while messages and gates count levels from 1.
 */
using Quorrel.Cooking;
using Quorrel.Home;
using Quorrel.PetGame;
using Vantosh.GameEvents;
using Vantosh.SpecialLevels;

namespace Quorrel.Journeys;

/// <summary>The rules that the shipped normal sequence keeps, and what a player can reach along it.</summary>
public class LevelSequenceTests
{
    /// <summary>A level played in this many phases or more, as its solution's hints show, counts as a larger one.</summary>
    private const int LargerLevelHints = 3;

    /// <summary>A win keeps three stars, or two after a hint or a save-me; only a skip, which is paid, gives one.</summary>
    private const int StarsOfAWinWithHelp = 2;

    [Fact]
    public void Neighbours_differ_in_family_and_every_ninth_level_is_a_larger_one()
    {
        using var game = new GameSession();
        game.OpenHome();
        // A number with no level throws here, since the checks below need an entry for each place.
        var levels = LevelCatalogue.Sequence.Select(number =>
            LevelCatalogue.Find(number) ?? throw new InvalidOperationException($"No level has the scene number {number}.")).ToList();
        List<string> faults = [];

        // Grouping gives one message for each repeated number, however often it is listed.
        faults.AddRange(levels.GroupBy(level => level.Number).Where(same => same.Count() > 1).Select(same => $"{same.Key} is listed twice"));
        // Zipping the list with itself moved on by one gives each pair of neighbours; the pair at
        // index 0 is levels 1 and 2.
        faults.AddRange(levels.Zip(levels.Skip(1)).Index()
            .Where(pair => pair.Item.First.Family == pair.Item.Second.Family)
            .Select(pair => $"levels {pair.Index + 1} and {pair.Index + 2} ({pair.Item.First}, {pair.Item.Second}) are both {pair.Item.First.Family}"));
        faults.AddRange(levels.Index()
            .Where(place => LevelManager.Instance.IsSpecialLevel(place.Index))
            .Where(place => place.Item.HintPaths.Count() < LargerLevelHints)
            .Select(place => $"level {place.Index + 1} ({place.Item}) has fewer than {LargerLevelHints} hints for a special place"));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_player_who_watches_no_video_meets_every_gate_along_the_sequence()
    {
        using var game = new GameSession();
        game.OpenHome();
        var levels = LevelManager.Instance;
        var last = levels.MaxLevel;
        List<string> faults = [];

        // Stars: the player takes help on every level. Stickers: the player buys a hint on each larger level only.
        var hintCost = UIFormGame.IngameConfig.Parse(RemoteConfigManager.instance.GetValueString(TypeRemoteConfig.ingame_config)).hintCost;
        var (stars, stickers) = (0, PetSysManager.Instance.DataManager.GetItemAmount(Currencies.Sticker.Id));
        for (var index = 0; index < last; index++)
        {
            var isSpecial = levels.IsSpecialLevel(index);
            // The stars here are those of the levels before this one. At index 8 they are 8 x 2 =
            // 16, so a level that needs 16 passes and one that needs 17 is a fault.
            if (isSpecial && levels.GetStarRequiredToUnlockSpecialLevel(index) is var needed && needed > stars)
                faults.Add($"level {index + 1} needs {needed} stars, and a player who wins each level before it has {stars}");
            // A cost below 1 means a video, which this player never watches, so it is a fault as
            // well. A hint that cannot be had is not paid for, which keeps the stickers from going
            // below zero.
            if (isSpecial && (hintCost < 1 || hintCost > stickers))
                faults.Add($"a hint on level {index + 1} costs {(hintCost < 1 ? "a video" : $"{hintCost} stickers")}, and the player has {stickers}");
            else if (isSpecial)
                stickers -= hintCost;
            stars += StarsOfAWinWithHelp;
            // The reward is added after the hint is paid for, so a level cannot fund its own hint.
            // Each level is played once, hence a first win.
            stickers += levels.LevelRewardSO.GetStickerRewardAmount(StarsOfAWinWithHelp, isSpecial, isFirstTimeWin: true);
        }

        // Each gate is the number of the normal level, counted from 1, whose win opens it.
        List<(string What, int Level)> gates =
        [
            ("the games room's packs", UIFormHome.LEVEL_REQUIRED_TO_UNLOCK_SPECIAL),
            ("the two-player games", UIFormHome.LEVEL_REQUIRED_TO_UNLOCK_PVP),
            ("the pet room", RemoteConfigManager.instance.GetValue(TypeRemoteConfig.unlock_pet_room_after_lv)),
            ("the music band", PetGameManager.Instance.LevelUnlockMusicBand),
            .. PackShelves.Library().specialLevelPackSOs.Select(pack => ($"the pack {pack.Id}", pack.levelPassedRequiredToUnlock)),
            .. QuorrelEventManager.Instance.AllEventSOs.Select(eventSO => ($"the event {eventSO.Id}", eventSO.LevelRequiredToUnlock)),
            // A game that no entry unlocks answers the largest int.
            .. PetGameManager.Instance.PetGameSOs.Select(pet => ($"the pet game {pet.Id}", (int)Math.Min(PetGameManager.Instance.GetLevelUnlockedGame(pet) + 1L, int.MaxValue))),
        ];
        // A gate at the last level itself can still be reached. A pet game that nothing unlocks is
        // a fault too: the sum above is made as a long and cut back to the largest int, where
        // plain int arithmetic would wrap to a negative level and pass.
        faults.AddRange(gates.Where(gate => gate.Level > last).Select(gate => $"{gate.What} opens at level {gate.Level}, past the last, {last}"));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_level_has_pictures_of_its_own_though_scenes_share_a_folder()
    {
        var levels = LevelCatalogue.Shipped;

        Assert.Equal(levels.Count, levels.Select(level => level.ThumbnailPath).Distinct().Count());
        // At least two levels must share both folder and variant, or the check above would not
        // show that such levels still get separate pictures.
        Assert.Contains(levels, level => levels.Any(other => other != level && other.Folder == level.Folder && other.Variant == level.Variant));
    }

    [Fact]
    public void Every_level_of_the_catalogue_stands_in_a_list_that_the_game_shows()
    {
        using var game = new GameSession();
        game.OpenHome();
        var levels = LevelManager.Instance;
        var events = QuorrelEventManager.Instance;
        var pets = PetGameManager.Instance;

        // Lists that hold numbers are turned into scene names with the prefix "Level", so that all
        // sources can be compared. A level may stand in several lists. Pet games that nothing
        // unlocks are left out, so a scene found only there counts as offered by none, and a
        // missing event manager adds nothing.
        HashSet<string> offered =
        [
            .. Enumerable.Range(0, levels.MaxLevel).Select(index => $"Level{levels.GetLevelConfig(index)}"),
            .. events.CurrentActiveEvents.Concat(events.PassedEvents).SelectMany(eventSO => eventSO.LevelSequence).Select(number => $"Level{number}"),
            .. PackShelves.Library().specialLevelPackSOs.SelectMany(pack => pack.scenes),
            .. Assets.Find<SOLevelPvP>(SOLevelPvP.AssetKey)!.levelsPvP.Select(pvp => pvp.screenName),
            .. pets.PetGameSOs.Where(pet => pets.GetLevelUnlockedGame(pet) < int.MaxValue)
                .SelectMany(pet => Enumerable.Range(0, pet.NumLevels).Select(pet.GetSceneName)),
            .. (GameEventManager.IsExistInstance ? GameEventManager.Instance.GameEventSOs : [])
                .SelectMany(fair => fair.levelPacks.Select(pack => Assets.Find<EventLevelPackSO>(fair._resourceLoadPath + pack)!))
                .SelectMany(pack => pack.assetLevelScenes),
            .. CookingContent.CreateEvents().SelectMany(CookingDishes),
            .. RecordingScenes.Levels.Select(level => level.SceneName),
        ];

        var orphans = LevelCatalogue.Shipped.Where(level => !offered.Contains(level.SceneName));
        Assert.True(!orphans.Any(), $"No list offers {string.Join(", ", orphans)}.");

        // The cooking home offers the dishes of its campaigns, as they ship.
        static IEnumerable<string> CookingDishes(CookingEventSO campaign)
        {
            // The update must come before LevelSequence is read, so that the dishes are those of
            // the default data.
            campaign.UpdateDefaultRuntimeDataSO();
            return campaign.LevelSequence.Select(number => $"Level{number}");
        }
    }
}
