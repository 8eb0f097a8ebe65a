namespace Quorrel.Cooking;

/// <summary>Why an app-open ad was not shown, or did not finish.</summary>
public enum AOAFailReason
{
    AdsRemoved = 0,
    Blocked = 1,
    ConfigDisabled = 2,
    LoadFailed = 3,
    ExternalFailed = 4,
}
