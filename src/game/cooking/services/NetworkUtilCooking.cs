namespace Quorrel.Cooking;

public static class NetworkUtilCooking
{
    /// <summary>Whether the internet is reachable. It asks only the probe address of the settings, if there is one.</summary>
    public static Task<bool> GetInternetStatus() => NetworkUtil.GetInternetStatus();
}
