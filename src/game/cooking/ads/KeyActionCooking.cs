/*
 * Keys under which PimProcessCooking adds, removes and invokes handlers taking an object array.
 */
namespace Quorrel.Cooking;

public enum KeyActionCooking
{
    Evt_EndGame,
    Evt_ArchievementCompleted,
    Evt_QuestCompleted,
    Evt_QuestPush,
    Evt_ExtraCompleted,
    Evt_SpecialCompleted,
    Evt_CampaignCompleted,
    Evt_PVPCompleted,
}
