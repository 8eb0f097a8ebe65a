namespace Quorrel.Cooking;

/// <summary>
/// An interstitial before the player moves on. The way on runs whatever the ad service does: without one, or when it
/// fails, at once, so that no end screen or level is left with a button that goes nowhere.
/// </summary>
public static class CookingInterstitial
{
    public static void ThenGoOn(AdsPosCooking adsPos, Action goOn) => AsyncExtension.RunWithLogException(Show(adsPos, goOn));

    private static async Task Show(AdsPosCooking adsPos, Action goOn)
    {
        var isDone = false;
        void Once()
        {
            if (isDone)
                return;
            isDone = true;
            goOn();
        }

        if (AdsManagerCooking.instance is not { } ads)
        {
            Once();
            return;
        }
        try
        {
            await ads.ShowInterAsync(adsPos, Once);
        }
        catch (Exception error)
        {
            Log.Exception(error, $"Interstitial at {adsPos}");
            Once();
        }
    }
}
