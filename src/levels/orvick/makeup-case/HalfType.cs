namespace Orvick.Quorrel.MakeUp;

/// <summary>What a half belongs to.</summary>
public enum HalfType
{
    None = 0,
    Lipstick = 1,
    NailPolish = 2,
}
