using System.Globalization;
using Dellamy.Game;

namespace Orvick.Extra.Sudoku;

/// <summary>The hint button's count badge, and the video that earns a hint once none are left.</summary>
public sealed class HintBtn : Component
{
    public required Node numberHint;
    public required TextRenderer numHintTxt;
    public Node? adsIcon;

    public void SetNumberHint(int num)
    {
        numHintTxt.Text = num.ToString(CultureInfo.InvariantCulture);
        numberHint.Active = true;
        adsIcon?.Active = false;
    }

    public void ShowAdsIcon()
    {
        numberHint.Active = false;
        adsIcon?.Active = true;
    }

    public static void ShowVideoAds(AdsPos adsPos, Action? callback) => AdsManager.ShowVideo(adsPos, () => callback?.Invoke());
}
