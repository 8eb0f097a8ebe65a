namespace Quorrel.Cooking.Pizza;

/// <summary>Where the play screen's banner shows.</summary>
public enum EBanerPosition
{
    Top = 0,
    Middle = 1,
    Bottom = 2,
}
