namespace Orvick.Quorrel.MakeUp;

/// <summary>Which of its kind a half is: two halves join only when they match.</summary>
public enum HalfColor
{
    None = 0,
    Color1 = 1,
    Color2 = 2,
    Color3 = 3,
    Color4 = 4,
}
