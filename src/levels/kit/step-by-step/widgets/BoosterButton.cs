using Dellamy.Game;
using Quorrel.PetGame;

namespace Fennick;

/// <summary>A pet game's booster, badged with how many are left or, at none, with a video.</summary>
public class BoosterButton : Button
{
    public required Node adIcon;
    public required Node countIcon;
    public required Label countText;

    /// <summary>A negative count changes only the text.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            countText.Text = $"{value}";
            if (value >= 0)
                (countIcon.Active, adIcon.Active) = (value > 0, value == 0);
        }
    }

    /// <summary>Calls back only if a video is ready and pays.</summary>
    public void ShowVideoAds(Action? callback)
    {
        var game = LevelPetBase.instance;
        if (AdsManager.isRewardAvail)
            AdsManager.ShowVideo(AdsPos.SpecialBooster, game.LevelIndex, game.PetGameSO?.NameModeTrackingKey ?? "", callback);
        else
            ToastManager.Instance.ShowToast(GameConsts.GetLocalize("NeedInternetToProcess"), 2);
    }
}
