/*
 * Draws one quest's row and lets the player claim its current tier. Load ties the row to a quest
 * and has to come first, since ReloadUI, Claim and CheatQuest read the type it stores. ReloadUI
 * then redraws the row from QuestManager after Load, after a successful claim and at each
 * Evt_QuestPush event.
 */
using Dellamy.Game.Level3;

namespace Quorrel.Game;

/// <summary>A quest's row: its current tier, or its last one with a tick once all are claimed.</summary>
public sealed class QuestElementUI : Component
{
    public required Label txtDesc;
    public required Label txtProgress;
    public required UiImage imgProgress;
    public required UiImage imgQuestIcon;
    public required Button btnClaim;
    public required Label txtStarClaim;
    public required Node gobFinished;
    public required UiGroup cvg;

    private QuestType questType;
    private int tempScore;

    private static QuestManager Quests => QuestManager.instance;

    public void Load(QuestType type)
    {
        questType = type;
        Node.Name = type.ToString();
        imgQuestIcon.Sprite = Quests.GetQuestConfigByType(type).sprIcon;
        Node.Active = true;
        ReloadUI();
    }

    public void ReloadUI()
    {
        var isDue = Quests.isCanClaim(questType);
        // A due row moves to the top of its list, and nothing here moves it back once it is
        // claimed.
        if (isDue)
            Node.SiblingIndex = 0;
        btnClaim.Interactable = isDue;
        btnClaim.Image.Sprite = Frames.Oblong(isDue ? Hue.Green : Hue.Grey);
        btnClaim.Node.Active = Quests.isQuestAvailble(questType);
        gobFinished.Active = !btnClaim.Node.Active;

        var config = Quests.GetQuestConfigByType(questType);
        var (claimed, progress) = Quests.getDataCurrentByQuestType(questType);
        // With all tiers claimed, the count equals the number of tiers, so the index is held at
        // the last one: 7 claimed of 7 gives tier 6.
        var tier = Math.Min(claimed, config.GetTarget().Length - 1);
        var target = config.GetTarget()[tier];
        txtDesc.Bind(config.qDesc, target);
        txtStarClaim.Text = $"{config.GetReward()[tier]}";

        // Each point takes 0.05 seconds, up to one second in all: 4 points take 0.2, and 20 or
        // more take 1.
        var duration = MathF.Min(progress * 0.05f, 1);
        imgProgress.KillTweens();
        imgProgress.FillTo(MathF.Min((float)progress / target, 1), duration);
        // Counts from the number last shown, so a reload in mid-count goes on from there.
        Tween.Count(imgProgress, tempScore, progress, duration, score =>
        {
            tempScore = score;
            txtProgress.Text = StringUtil.Joint(score, "/", target);
        });
    }

    public void Claim()
    {
        if (!Quests.ClaimQuest(questType))
            return;
        AudioManager.PlaySFX(Sounds.Coins);
        imgQuestIcon.Node.PunchScale(0.3f, 0.4f, vibrato: 5);
        ReloadUI();
    }

    public void CheatQuest() => QuestManager.PushQuest.Invoke(questType);

    protected override void OnCreated()
    {
        PimProcess.AddActionWithKey(KeyAction.Evt_QuestPush, UpdateQuest);
        cvg.FadeTo(1, 0.15f);
    }

    /// <summary>
    /// Has to mirror OnCreated, or the event would go on calling a destroyed row.
    /// </summary>
    protected override void OnDestroyed() => PimProcess.RemoveActWithKey(KeyAction.Evt_QuestPush, UpdateQuest);

    private void UpdateQuest(object[] args) => ReloadUI();
}
