namespace Quorrel.Cooking.Pizza;

/// <summary>The gesture a tutorial focus asks for.</summary>
public enum ETutFocusAction
{
    None = 0,
    Tap = 1,
    LongTap = 2,
    Hold = 3,
}
