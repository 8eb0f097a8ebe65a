namespace Quorrel.Game;

/// <summary>The app-wide events of <see cref="PimProcess"/>. Those without a note carry no arguments.</summary>
public enum KeyAction
{
    Evt_EndGame = 3,
    Evt_ArchievementCompleted = 4,
    Evt_QuestCompleted = 5,
    Evt_QuestPush = 6,
    Evt_ExtraCompleted = 7,

    /// <summary>Carries the pack's server id, the level's index in the pack, and 1.</summary>
    Evt_SpecialCompleted = 8,

    /// <summary>Carries the level index and 1.</summary>
    Evt_CampaignCompleted = 9,

    /// <summary>Carries the two-player level's id.</summary>
    Evt_PVPCompleted = 10,
}
