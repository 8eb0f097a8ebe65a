namespace Quorrel.Game;

/// <summary>Counts logins and finished games towards the quests, and pays their tiers.</summary>
public sealed class QuestManager : SceneSingleton<QuestManager>
{
    public string addressKey = QuestSO.AssetKey;

    private QuestSO? questSO;

    public static QuestManager instance => Instance;

    /// <summary>Raise it to add 1 to a quest's progress.</summary>
    public static Callbacks<QuestType> PushQuest => World.Get<Events>().Push;

    // Not kept in memory, so that clearing the player's data clears the quests too. A tier that the wallet's file
    // records as paid counts as claimed, even if the quest record was not written after it.
    private static QuestData questData
    {
        get
        {
            var data = QuestData.Load();
            foreach (var (type, (claimed, progress)) in data.dictQuest.ToList())
            {
                var paid = Wallet.GetGameDataInt(PaidKey(type));
                if (paid > claimed)
                    data.dictQuest[type] = (paid, progress);
            }
            return data;
        }
    }

    private static PetSystemDataManager Wallet => PetSystemDataManager.Instance;

    private static string PaidKey(QuestType type) => $"quest_{type}_claimed";

    /// <summary>Null for the first second, and when the table cannot be loaded.</summary>
    public QuestSO? GetQuestSO() => questSO;

    public QuestConfig GetQuestConfigByType(QuestType type) =>
        questSO?.Get(type) ?? throw new InvalidOperationException("The quest table is not loaded.");

    public (int Claimed, int Progress) getDataCurrentByQuestType(QuestType type) => questData.Get(type);

    /// <summary>Whether the quest has a tier left.</summary>
    public bool isQuestAvailble(QuestType type) => questData.Get(type).Claimed < GetQuestConfigByType(type).GetTarget().Length;

    public bool isCanClaim(QuestType type) =>
        isQuestAvailble(type) && questData.isCanClaim(type, GetQuestConfigByType(type).GetTarget()[questData.Get(type).Claimed]);

    /// <summary>Pays the current tier and moves on to the next, if it is due.</summary>
    public bool ClaimQuest(QuestType type)
    {
        if (!isCanClaim(type))
            return false;
        // The stickers and the tier are written to the wallet's file in one save, so that a kill before the quest
        // record is written neither loses the stickers nor pays the tier twice.
        var data = questData;
        var tier = data.Get(type).Claimed;
        Wallet.ChangeItemAmount(Currencies.Sticker.Id, GetQuestConfigByType(type).GetReward()[tier]);
        Wallet.SetGameDataInt(PaidKey(type), tier + 1);
        Wallet.SaveData();
        return data.ClaimQuest(type);
    }

    protected override void OnEnabled()
    {
        PushQuest.Add(Count);
        PimProcess.AddActionWithKey(KeyAction.Evt_CampaignCompleted, OnLevelCompleted);
        PimProcess.AddActionWithKey(KeyAction.Evt_SpecialCompleted, OnSpecialCompleted);
        PimProcess.AddActionWithKey(KeyAction.Evt_PVPCompleted, OnDuelCompleted);
    }

    protected override void OnDisabled()
    {
        PushQuest.Remove(Count);
        PimProcess.RemoveActWithKey(KeyAction.Evt_CampaignCompleted, OnLevelCompleted);
        PimProcess.RemoveActWithKey(KeyAction.Evt_SpecialCompleted, OnSpecialCompleted);
        PimProcess.RemoveActWithKey(KeyAction.Evt_PVPCompleted, OnDuelCompleted);
    }

    protected override void OnFirstFrame() => StartRoutine(LoadAndCountLogin());

    private static void OnLevelCompleted(object[] args) => PushQuest.Invoke(QuestType.PassCampaign);

    private static void OnSpecialCompleted(object[] args) => PushQuest.Invoke(QuestType.PlaySpecial);

    private static void OnDuelCompleted(object[] args) => PushQuest.Invoke(QuestType.PlayPVP);

    private static void Count(QuestType type)
    {
        questData.UpdateQuest(type, 1);
        PimProcess.InvokeActionByKey(KeyAction.Evt_QuestPush);
    }

    private IEnumerator LoadAndCountLogin()
    {
        yield return Wait.RealTime(1);
        questSO = Assets.Find<QuestSO>(addressKey);
        var data = questData;
        if (questSO is not null && (data.Get(QuestType.Loginday).Progress == 0 || data.dateLastLogin.Date != WallClock.Now.Date))
            PushQuest.Invoke(QuestType.Loginday);
    }

    private sealed class Events
    {
        public Callbacks<QuestType> Push { get; } = [];
    }
}
