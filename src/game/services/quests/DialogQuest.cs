/*
 * Lists the quests from QuestManager, one row copied from the template per config, leaving out
 * Spin.
 */
namespace Quorrel.Game;

public sealed class DialogQuest : DialogBase
{
    /// <summary>The row template: an inactive child of the list.</summary>
    public required QuestElementUI gobExp;

    public override void Show(params object?[] args)
    {
        if (QuestManager.instance.GetQuestSO() is not { } quests)
        {
            // With no quests the dialog removes itself before base.Show runs.
            Node.Destroy();
            return;
        }
        base.Show(args);
        StartRoutine(AddRows(quests));
    }

    private IEnumerator AddRows(QuestSO quests)
    {
        foreach (var config in quests.questConfigs.Where(config => config.qType != QuestType.Spin))
        {
            gobExp.Copy(gobExp.Node.Parent).Load(config.qType);
            // Staggers the rows: ten take about half a second to appear.
            yield return Wait.RealTime(0.05f);
        }
    }
}
