namespace Quorrel.Cooking;

/// <summary>Where an app-open ad shows: at a launch, on coming back to the app, or at the very first launch.</summary>
public enum AOAPosCooking
{
    None = 0,
    AppOpen = 1,
    AppSwitch = 2,
    FirsOP = 3,
}
