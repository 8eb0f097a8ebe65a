using Dellamy.Game;

namespace Quorrel.Home;

/// <summary>A native ad in a cell of a level list.</summary>
public sealed class UIItemLevelNativeAds : UiComponent
{
    public required UiImage imgAds;
    public required Label txtTitle;
    public required UiImage imgLoading;

    public void SetUpAds()
    {
        imgLoading.Node.Active = true;
        AdsManager.ShowNativeAds(imgAds, txtTitle, OnDoneShowAds);
    }

    public void OnDoneShowAds() => imgLoading.OrNull()?.Node.Active = false;
}
