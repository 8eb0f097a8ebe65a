using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>Tells the ads what is on screen over a level.</summary>
internal static class AdPlacement
{
    /// <summary>Where the pause and save-me panels stand.</summary>
    public static Vec2 AboveRectangle => (0, 420);

    /// <summary>A popup, which leaves room for the rectangle ad.</summary>
    public static void Popup(BannerPos banner)
    {
        AdsManager.ShowMrec();
        AdsManager.ShowBanner(banner);
    }

    public static void Plain(BannerPos banner)
    {
        AdsManager.HidenMrec();
        AdsManager.ShowBanner(banner);
    }
}
