/*
 * Checks which theme the home wears, chosen by date or by page, and how its music, ambience, top
 * bar and grounds change with it. OpenHome applies the date, layout and expected error before the
 * transition, because the home picks its theme while it loads. It then runs long enough for the
 * loops to fade in, since Playing gives null for a player that is silent or still fading. Theme
 * belongs to the campaign book and Refs to the home screen that holds the parts it builds.
 */
using Quorrel.Cooking;
using static Quorrel.Game.Tests.Cooking.CookingWorld;

namespace Quorrel.Game.Tests.Cooking;

public class HomeThemeTests
{
    private static UITabMainLvCampaign Book => Scenes.Find<UITabMainLvCampaign>()!;
    private static CookEventHomeThemeControl Theme => Book._themeControl;
    private static UIHomeCooking.UIRefs Refs => Scenes.Find<UIHomeCooking>()!._uiRefs;
    private static CookUIThemeSO Named(string id) => CookingSODatabase.Instance.GetUIThemeSOById(id)!;

    private static TestWorld OpenHome(DateTimeOffset? date = null, MainLayoutPageConfig.ThemeLayoutConfig[]? layout = null, string? error = null)
    {
        var world = Boot(dishes: 8, date: date);
        if (error is not null)
            world.ExpectError(error);
        // The layout has to be in place before the transition below, or the book would load with
        // the usual one.
        if (layout is not null)
            Host.MainLayoutConfig.theme = layout;
        SceneTransitionManagerCooking.Instance.Transition(CookingGameConstants.HomeSceneName);
        world.RunUntil(() => Scenes.Find<UITabMainLvCampaign>() is { StateUI: >= UIStateCooking.Loaded });
        // The loops take two seconds to fade in.
        world.Run(2.5f);
        return world;
    }

    /// <summary>The clip that a player has settled on.</summary>
    private static Sound? Playing(CrossFadeLoopAudio player) => player.audioSource1.IsPlaying && !player.isFading ? player.audioSource1.Clip : null;

    /// <summary>
    /// The end dates are included: 7 November is still halloween, and winter runs over the new year
    /// to 19 January and is gone on the 20th.
    /// </summary>
    [Theory]
    // An ordinary day: the kitchen, and the summer garden from the layout's second page on.
    [InlineData(2027, 1, 15, "normal", "summer")]
    // The holidays of the calendar dress every page; one without a theme of its own leaves the book as it is.
    [InlineData(2024, 10, 15, "halloween", "halloween")]
    [InlineData(2024, 11, 7, "halloween", "halloween")]
    [InlineData(2024, 11, 20, "normal", "summer")]
    [InlineData(2024, 12, 24, "winter", "winter")]
    [InlineData(2025, 1, 19, "winter", "winter")]
    [InlineData(2025, 1, 20, "normal", "summer")]
    public void TheHomeWearsTheThemeOfTheDateOrElseOfThePage(int year, int month, int day, string first, string second)
    {
        using var world = OpenHome(new DateTimeOffset(year, month, day, 20, 0, 0, TimeSpan.Zero));
        // The book opens on page 0, so the current theme is the first one. Pages count from zero,
        // and GetThemeOfPage(1) reads the second without turning to it.
        Assert.Equal(first, Theme.CurrentTheme!.Id);
        Assert.Equal(second, Book.GetThemeOfPage(1).Id);
        Assert.Equal(Music.Named(Theme.CurrentTheme.assetHomeBgMusic), Playing(Refs.bgmPlayer));
        Assert.Equal(Sounds.Named(first switch
        {
            "normal" => "ambient-kitchen",
            "halloween" => "ambient-night",
            _ => "ambient-fire",
        }), Playing(Refs.ambientPlayer));
    }

    /// <summary>
    /// Both entries claim page 0. The result is normal and not summer, so an unknown id falls back
    /// to the default theme, not to the other entry for that page.
    /// </summary>
    [Fact]
    public void AThemeThatTheLayoutNamesButNobodyHasIsLoggedAndTheFirstStandsIn()
    {
        using var home = OpenHome(layout: [new() { page = 0, id = "summer" }, new() { page = 0, id = "autumn" }],
            error: "Theme with ID autumn not found, using default theme.");
        Assert.Equal("normal", Book.GetThemeOfPage(0).Id);
    }

    [Fact]
    public void TurningToAPageOfAnotherThemeRebuildsItsGroundsButKeepsTheTopBarAndTheOldOnesLeaveOnceHidden()
    {
        using var world = OpenHome();
        var (topbar, background, foreground) = (Theme.Topbar!, Theme.Background!, Theme.Foreground!);
        Assert.Equal(Refs.topBottomBar.Node, topbar.Node.Parent);
        Assert.Equal(Refs.background.Node, background.Node.Parent);
        Assert.True(background.IsShowing && foreground.IsShowing && topbar.IsShowing);

        Book.FlipControl.FlipToPage(1);
        // Three seconds cover the turn of the page, the hiding of the old grounds and the change
        // of music. Checked too early, the old nodes could still exist.
        world.Run(3);
        Assert.Equal("summer", Theme.CurrentTheme!.Id);
        // Here the top bar is compared by identity: it has to be the same object, while the
        // background has to be a new one.
        Assert.Same(topbar, Theme.Topbar);
        Assert.NotSame(background, Theme.Background);
        Assert.True(Theme.Background!.IsShowing && Theme.Foreground is CookingHomeForegroundSummer { IsShowing: true });
        Assert.True(background.Node.IsDestroyed && foreground.Node.IsDestroyed);
        Assert.Equal(Music.Named("BGM4"), Playing(Refs.bgmPlayer));
    }

    [Fact]
    public void OfQuickThemeChangesTheLastWinsAndItsLoopsPlay()
    {
        using var world = OpenHome();
        // ToList makes the lazy Select run now, so four changes start before the world moves. The
        // fifth comes one step later, while the others may still be under way.
        var changes = new[] { "summer", "halloween", "winter", "halloween" }.Select(id => Theme.ChangeTheme(Named(id))).ToList();
        world.Step();
        changes.Add(Theme.ChangeTheme(Named("winter")));
        // The sound has its own task, which may outlast the theme changes, so both are awaited.
        world.RunUntil(() => changes.All(change => change.IsCompleted) && Theme.TaskSoundUpdate.IsCompleted);
        // The summer music, asked for first, fades in; the winter music waits for it to end, then fades in too.
        world.Run(4.5f);
        // IsCompleted is also true for a task that failed or was cancelled, so success is checked
        // apart: a change that was overtaken must still end normally.
        Assert.All(changes, change => Assert.True(change.IsCompletedSuccessfully));
        Assert.Equal("winter", Theme.CurrentTheme!.Id);
        Assert.Equal(Music.Named("BGM2"), Playing(Refs.bgmPlayer));
        Assert.Equal(Sounds.Named("ambient-fire"), Playing(Refs.ambientPlayer));
        // One ground of each kind is left, the last theme's.
        Assert.Single(Refs.background.Node.Children, child => !child.IsDestroyed);
        Assert.Single(Refs.foreground.Node.Children, child => !child.IsDestroyed);
    }

    [Fact]
    public void TheForegroundHiddenAtOnceSlidesItsGroupsBackInFromBeyondTheSides()
    {
        using var world = OpenHome();
        // The home is still on its first page, so the kitchen's foreground must be of this class
        // too for the cast to hold.
        var front = (CookingHomeForegroundSummer)Theme.Foreground!;
        // The resting places are read before hiding, as HideImmediate shifts the groups 500
        // outward on each side. Show has to bring them back to exactly these values within half a
        // second.
        var (left, right) = (front._treeGroupLeft.AnchoredPosition, front._treeGroupRight.AnchoredPosition);
        front.HideImmediate();
        Assert.Equal(left + new Vec2(-500, 0), front._treeGroupLeft.AnchoredPosition);
        Assert.Equal(right + new Vec2(500, 0), front._treeGroupRight.AnchoredPosition);
        Assert.False(front._lightRay.Node.Active);
        front.Show();
        world.Run(0.5f);
        Assert.Equal(left, front._treeGroupLeft.AnchoredPosition);
        Assert.Equal(1, front._lightRay.Alpha);
    }
}
