/*
 * Checks the holiday banners of the home screen and the floating button that opens them. OpenHome
 * boots a world of three dishes and waits until the campaign tab has loaded; each test then drives
 * the controls and moves time on through the world. Home looks the screen up at each use, so it
 * gives a result only once that wait is over.
 */
using Quorrel.Cooking;
using static Quorrel.Game.Tests.Cooking.CookingWorld;

namespace Quorrel.Game.Tests.Cooking;

public class EventBannerTests
{
    private static UIHomeCooking Home => Scenes.Find<UIHomeCooking>()!;

    private static TestWorld OpenHome()
    {
        var world = Boot(dishes: 3);
        SceneTransitionManagerCooking.Instance.Transition(CookingGameConstants.HomeSceneName);
        world.RunUntil(() => Scenes.Find<UITabMainLvCampaign>() is { StateUI: >= UIStateCooking.Loaded });
        return world;
    }

    [Fact]
    public void TheBannersShowEachHolidayOfTheHomeWithItsDatesInTheLanguageChosen()
    {
        using var world = OpenHome();
        Home.ShowChapterEventBanners();
        world.Run(1);
        var banners = Home._popupCookEventBannerControl;
        Assert.Same(Home, banners.MainUI);
        Assert.Equal(3, banners.Node.AllBelow<UIPopupCookEventBanner>().Count());
        Assert.Contains(banners._dates, date => date.Text.Text == "10/15/2024 – 11/7/2024");

        // The banners are hidden before the language changes, so that the next call shows them
        // anew. No time runs after that call, so the date texts have to be written while it
        // executes.
        banners.Hide();
        world.Run(1);
        SetDefaultLanguageCooking.Select(Locale.For("fr").Index);
        Home.ShowChapterEventBanners();
        Assert.Contains(banners._dates, date => date.Text.Text == "15/10/2024 – 07/11/2024");
    }

    [Fact]
    public void TheEventButtonOpensWithTheOrdersAndNeverShowsItsDot()
    {
        using var world = OpenHome();
        var area = Home._uiRefs.topBottomBar;
        var button = area.AddFloatingButton("Events", Icons.Calendar, "CookingEvents", Hue.Violet, (0, -500),
            drag => new UIButtonHomeEventDetails { _draggableFloatingButton = drag });
        button.SetupEventControl(Home._popupCookEventBannerControl);
        world.Step();
        Assert.True(button._draggableFloatingButton.Node.Active);
        Assert.False(button._noti!.Active);
        List<int> clicks = [];
        button.onClick.Add(() => clicks.Add(1));
        // The drag button passes its click on only when the level data allow it: with nothing won
        // the list stays empty, and with a furthest won index of 2 the same click arrives once.
        button._draggableFloatingButton.onClick.Invoke();
        Assert.Empty(clicks);

        Levels.SetEventDataInt(Main.Id, LevelPlayControlCooking.KEY_MAX_LEVEL_INDEX_WINNED, 2);
        button._draggableFloatingButton.onClick.Invoke();
        Assert.Single(clicks);
        Assert.Same(Home._popupCookEventBannerControl, button.EventDetailsControl);
    }
}
