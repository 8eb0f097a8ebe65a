namespace Quorrel.Cooking.Pizza;

/// <summary>The side of a half-half pizza.</summary>
public enum EHalfHalfSide
{
    Left = 0,
    Right = 1,
}
