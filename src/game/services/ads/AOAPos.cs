namespace Quorrel.Game;

/// <summary>The moment that asks for an app-open ad. The numbers appear in remote configuration.</summary>
public enum AOAPos
{
    None = 0,
    AppOpen = 1,

    /// <summary>A return from the background.</summary>
    AppSwitch = 2,

    /// <summary>The very first start.</summary>
    FirsOP = 3,
}
