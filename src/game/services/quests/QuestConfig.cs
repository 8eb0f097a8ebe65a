using System.Globalization;

namespace Quorrel.Game;

/// <param name="qType">The quest.</param>
/// <param name="sprIcon">Its picture.</param>
/// <param name="qDesc">A key of the string table, whose {0} is the tier's target.</param>
/// <param name="target">The tiers' targets, separated by commas. They are totals, since progress never resets.</param>
/// <param name="reward">The stickers that each tier pays, in the same way.</param>
public sealed record QuestConfig(QuestType qType, Sprite sprIcon, string qDesc, string target, string reward) : IShared
{
    public int[] GetTarget() => Numbers(target);

    public int[] GetReward() => Numbers(reward);

    private static int[] Numbers(string text) =>
        [.. text.Split(',').Select(part => int.Parse(part, CultureInfo.InvariantCulture))];
}
