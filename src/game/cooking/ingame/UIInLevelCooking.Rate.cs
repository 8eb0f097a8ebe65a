using System.Globalization;

namespace Quorrel.Cooking;

// The rating prompt after a win, offered at the levels that the remote configuration lists, once each.
public sealed partial class UIInLevelCooking
{
    public int[] _lvShowRate = [];

    private PopupRateConfig _popupRateConfig = new();

    public PopupRateConfig RateConfig => _popupRateConfig;

    public static string GetKeyIsShowRateAtLv(int levelIndex) => string.Format(CultureInfo.InvariantCulture, "ShownRateLv{0}", levelIndex);

    public static bool IsShownRateOnLv(int levelIndex) => Prefs.GetInt(GetKeyIsShowRateAtLv(levelIndex)) == 1;

    public static void SetShownRateOnLv(int levelIndex) => Prefs.SetInt(GetKeyIsShowRateAtLv(levelIndex), 1);

    public void TryShowPopupRate()
    {
        if (!CookingSODatabase.IsExistInstance || _levelPlayControl is not { } control)
            return;
        if (control.EventPlaying != CookingSODatabase.Instance.MainCampaignSO || UIRateGameCooking.IsRatedAbove4)
            return;
        var index = control.LevelIndexPlaying;
        if (IsShownRateOnLv(index))
            return;
        if (index == _popupRateConfig.lvForceRate)
            ShowPopUpRate(isForceRate: true);
        else if (_lvShowRate.Contains(index))
            ShowPopUpRate(isForceRate: false);
        else
            return;
        SetShownRateOnLv(index);
    }

    public void ShowPopUpRate(bool isForceRate) =>
        _popUpRate.Show(isForceRate, _popupRateConfig.starCanReview, () => AdsManagerCooking.instance?.ShowBanner(BannerPosCooking.InGame));

    /// <summary>A configuration that cannot be read leaves the one before in force; levels that are not numbers are skipped.</summary>
    private void ReadRateConfig()
    {
        var text = RemoteConfigManagerCooking.instance?.GetValueString(TypeRemoteConfigCooking.rate_config) ?? "";
        try
        {
            if (GameJson.ReadOrNull<PopupRateConfig>(text) is { } config)
            {
                _popupRateConfig = config;
                Log.Info($"Rate config: {text}");
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, "Rate config");
        }
        _lvShowRate = ParseLvShow(_popupRateConfig.lvShow);
    }

    /// <summary>The level indexes of a comma-separated list, in order, without the pieces that are not numbers.</summary>
    public static int[] ParseLvShow(string lvShow) =>
        [.. lvShow.Split(',').Select(piece => int.TryParse(piece.Trim(), CultureInfo.InvariantCulture, out var level) ? level : (int?)null).OfType<int>()];

    public sealed class PopupRateConfig
    {
        public string lvShow = "";
        public int lvForceRate = -1;
        public int starCanReview = 4;
    }
}
