/*
 * Holds the quest table in two forms: the list in display order, and a dictionary by type that
 * answers Get.
 */
namespace Quorrel.Game;

/// <summary>The quests, in the order they are listed. A type may appear once.</summary>
public sealed class QuestSO(params QuestConfig[] configs) : IShared
{
    public const string AssetKey = nameof(QuestSO);

    /// <summary>
    /// A repeated type throws here, when the table is made.
    /// </summary>
    private readonly Dictionary<QuestType, QuestConfig> dictQuest = configs.ToDictionary(config => config.qType);

    public IReadOnlyList<QuestConfig> questConfigs => configs;

    /// <summary>
    /// One tier number indexes both lists of a quest, so they need equal lengths.
    /// </summary>
    public static QuestSO Shipped() => new(
        new(QuestType.Loginday, Icons.Calendar, "QuestLogin", "1,3,7,14,30,60,100", "5,10,20,30,50,80,120"),
        new(QuestType.PassCampaign, Icons.Star, "QuestLevels", "3,10,25,50,100,200,400", "5,10,20,30,50,80,120"),
        new(QuestType.PlaySpecial, Icons.Gift, "QuestSpecial", "2,5,10,20,40", "5,10,20,30,50"),
        new(QuestType.PlayPVP, Icons.TwoPlayers, "QuestDuels", "2,5,10,25,50", "5,10,15,25,40"));

    /// <summary>
    /// Throws for a type without a row, such as Spin in the shipped table.
    /// </summary>
    public QuestConfig Get(QuestType type) => dictQuest[type];
}
