namespace Quorrel.Game;

/// <summary>The names are stored in the player's record.</summary>
public enum QuestType { Loginday = 0, PassCampaign = 1, PlaySpecial = 2, PlayPVP = 3, Spin = 4, EarnTicket = 5, SpendTicket = 6 }
