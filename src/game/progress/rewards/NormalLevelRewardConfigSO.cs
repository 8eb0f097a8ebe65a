/*
 * Decides what a won level pays from reward tables read out of JSON. The text given to the
 * constructor supplies the first tables, and LoadRemoteConfig fetches another text that
 * ApplyConfig puts in their place. Both go through Parse, which rejects star tables that are too
 * short, so the sticker lookup can index by star count.
 */
using System.Text.Json;

namespace Quorrel.Game;

/// <summary>What a won level pays: currency, pet items and blind boxes.</summary>
public sealed class NormalLevelRewardConfigSO(CurrencySO goldSO, string builtInJson)
{
    /// <summary>
    /// Parse is unguarded here, so an unusable built-in text throws from the constructor.
    /// </summary>
    private RewardConfig _levelRewardConfig = Parse(builtInJson);

    public CurrencySO GoldSO => goldSO;

    /// <summary>The pet store's game-wide integer that is 1 once this food reward was paid.</summary>
    public static string GetKeyIsReceived(int levelIndex, string itemId) => $"received_{levelIndex}_{itemId}";

    public int GetStickerRewardAmount(int starCount, bool isSpecial, bool isFirstTimeWin)
    {
        // A first win pays one flat amount for 1, 2 or 3 stars; with 0 stars it falls through to
        // the tables.
        if (starCount > 0 && isFirstTimeWin)
            return isSpecial ? _levelRewardConfig.specFirst : _levelRewardConfig.normFirst;
        var byStars = isSpecial ? _levelRewardConfig.special : _levelRewardConfig.normal;
        return byStars[Math.Clamp(starCount, 0, GameConsts.MAX_STAR)];
    }

    public CurrencyPack GetStickerReward(int starCount, bool isSpecial, bool isFirstTimeWin) =>
        new(goldSO, GetStickerRewardAmount(starCount, isSpecial, isFirstTimeWin));

    /// <summary>
    /// The first entry for the level wins: IDs of "a, b,,c" give a, b and c, and no entry gives an
    /// empty list.
    /// </summary>
    public IReadOnlyList<string> GetItemIdReward(int levelIndex) =>
        Array.Find(_levelRewardConfig.items, reward => reward.lv == levelIndex)
            ?.IDs.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// A level in customBox gets its box whatever the other settings; a specBox above 0 adds
    /// special levels from the pet room's unlock level on.
    /// </summary>
    public bool IsLevelHaveBlindboxReward(int levelIndex) =>
        _levelRewardConfig.customBox.Contains(levelIndex)
        || (_levelRewardConfig.specBox > 0
            && levelIndex >= RemoteConfigManager.instance.GetValue(TypeRemoteConfig.unlock_pet_room_after_lv)
            && LevelManager.Instance.IsSpecialLevel(levelIndex));

    public void LoadRemoteConfig() =>
        ApplyConfig(RemoteConfigManager.instance.GetValueString(TypeRemoteConfig.main_level_reward));

    /// <summary>A text that cannot be used is logged, and the previous rewards stay.</summary>
    public void ApplyConfig(string json) => Guarded.Run(() => _levelRewardConfig = Parse(json));

    private static RewardConfig Parse(string json)
    {
        var config = GameJson.Read<RewardConfig>(json);
        if (config.normal.Length <= GameConsts.MAX_STAR || config.special.Length <= GameConsts.MAX_STAR)
            throw new JsonException("The reward tables need an amount for each of 0 to 3 stars.");
        // GetItemIdReward reads lv on the entries it searches, so a null would throw there.
        if (config.items.Any(reward => reward is null))
            throw new JsonException("An item reward is null.");
        return config;
    }

    private sealed class RewardConfig
    {
        public int[] normal { get; init; } = [];
        public int[] special { get; init; } = [];
        public int normFirst { get; init; }
        public int specFirst { get; init; }
        public ItemReward[] items { get; init; } = [];
        public int specBox { get; init; }
        public int[] customBox { get; init; } = [];
    }

    private sealed record ItemReward(int lv = 0, string IDs = "");
}
