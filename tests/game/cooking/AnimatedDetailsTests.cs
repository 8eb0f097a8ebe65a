/*
 * Checks the dish details panel, whose look follows the state of a dish, in a booted cooking world
 * with four dishes. OpenHome loads the home scene and adds a fresh panel to its popup layer; a
 * test then calls Show before SetData and lets the world run before it reads what the animation
 * left. The result is read from the mode, from which named parts of the panel are active, and from
 * the arrows and the title. Dish indices count from 0 in the main campaign's order.
 */
using Quorrel.Cooking;
using static Quorrel.Cooking.UILevelDetailsCookingNew.VisualMode;
using static Quorrel.Game.Tests.Cooking.CookingWorld;

namespace Quorrel.Game.Tests.Cooking;

public class AnimatedDetailsTests
{
    /// <summary>
    /// The language is set before the home scene loads, so scene and panel are both built in it.
    /// The wait for the campaign tab comes before the panel is added, because the panel hangs on
    /// the home scene's popup layer. The caller owns the world returned and disposes it.
    /// </summary>
    private static TestWorld OpenHome(out UILevelDetailsCookingNew panel, string language = "en")
    {
        var world = Boot(dishes: 4);
        Strings.Locale = Locale.For(language);
        SceneTransitionManagerCooking.Instance.Transition(CookingGameConstants.HomeSceneName);
        world.RunUntil(() => Scenes.Find<UITabMainLvCampaign>() is { StateUI: >= UIStateCooking.Loaded });
        panel = UILevelDetailsCookingNew.Add(Scenes.Find<UIHomeCooking>()!._uiRefs.popup);
        world.Step();
        return world;
    }

    /// <summary>Whether the look switched on the part of the panel of that name.</summary>
    private static bool Shows(UILevelDetailsCookingNew panel, string part) =>
        panel.Node.AllBelow<UiRect>(includeInactive: true).First(rect => rect.Node.Name == part).Node.Active;

    /// <summary>
    /// Dish 0 is won, dish 1 is left locked and dish 2 is unlocked but not won, so going forward
    /// from 0 meets Normal, Locked and Intro in turn.
    /// </summary>
    [Fact]
    public void EachStateOfADishHasItsLookAndTheLeisureLookIsATapAwayOnceItIsWon()
    {
        using var world = OpenHome(out var panel);
        Levels.RecordWinLevel(Main.Id, "0", 3);
        Levels.UnlockLevel(Main.Id, "2");
        List<int> chill = [];
        panel.onClickPlayLevelChillMode.Add((_, index) => chill.Add(index));
        panel.Show();
        panel.SetData(Main, 0);
        world.Run(3.5f);
        Assert.Equal(Normal, panel.Mode);
        Assert.True(Shows(panel, "Play group") && Shows(panel, "To leisure group") && !Shows(panel, "Leisure group"));
        Assert.False(panel._animator.Enabled);

        panel._btnSwitchToChillMode.Clicked.Invoke();
        world.Run(1);
        Assert.True(Shows(panel, "Leisure group") && !Shows(panel, "Play group"));
        panel._btnPlayChillMode.Clicked.Invoke();
        Assert.Equal([0], chill);

        // The next dish was never won, the one after never played: the first is locked, the other a new recipe.
        panel._btnNextRecipe.Clicked.Invoke();
        world.Run(1);
        Assert.Equal((Locked, 1), (panel.Mode, panel.LevelIndexInSequence));
        Assert.True(Shows(panel, "Padlock") && Shows(panel, "Lock group") && !Shows(panel, "Play group"));
        panel.GoToNextRecipe();
        world.Run(1);
        Assert.Equal(Intro, panel.Mode);
        Assert.True(Shows(panel, "New") && Shows(panel, "Done group"));
        panel._btnDoneIntro.Clicked.Invoke();
        Assert.False(panel.Node.Active);
    }

    [Theory]
    [InlineData("en", 1)]
    [InlineData("ar", -1)]
    public void TheNextDishsPictureComesInFromTheSideItLiesOnInReadingOrder(string language, int side)
    {
        using var world = OpenHome(out var panel, language);
        panel.Show();
        panel.SetData(Main, 0);
        world.Run(3.5f);
        var picture = panel.Node.AllBelow<UiRect>().First(rect => rect.Node.Name == "Picture");
        var rest = picture.WorldArea.Center.X;
        panel.GoToNextRecipe();
        world.Step(3);
        // Three steps in, the picture is still on its way: right of its place (1) in English, left
        // of it (-1) in Arabic.
        Assert.Equal(side, MathF.Sign(picture.WorldArea.Center.X - rest));
        world.Run(1);
        Assert.Equal(rest, picture.WorldArea.Center.X, 0.5f);
    }

    [Fact]
    public void TheTitleIsTypedInAndAVideoUnlocksALockedDish()
    {
        using var world = OpenHome(out var panel);
        panel.Show();
        panel.SetData(Main, 1);
        world.Run(0.5f);
        // Half a second in, the title is part typed: one to five of the six characters of "Dish
        // 1".
        Assert.InRange(panel._txtLvTitle.Text.Length, 1, "Dish 1".Length - 1);
        world.Run(3);
        Assert.Equal("Dish 1", panel._txtLvTitle.Text);
        // Dish 1 of four has a neighbour on either side, so both arrows work.
        Assert.Equal((true, true), (panel._btnPrevRecipe.Interactable, panel._btnNextRecipe.Interactable));

        panel._btnUnlockLevel.Clicked.Invoke();
        world.RunUntil(() => Levels.IsLevelUnlocked(Main.Id, 1));
        world.Run(1);
        Assert.Equal(Normal, panel.Mode);
    }

    [Fact]
    public void AskingForTheLookItHasDoesNothingAndTheSameDishLoadsNothingAgain()
    {
        using var world = OpenHome(out var panel);
        panel.Show();
        panel.SetData(Main, 0);
        world.Run(1);
        var mode = panel.Mode;
        panel.ChangeMode(mode);
        Assert.False(panel._animator.Enabled);
        var title = panel._txtLvTitle.Text;
        panel.SetData(Main, 0);
        // Read with no step in between, when a title typed anew would have only just started over.
        Assert.Equal(title, panel._txtLvTitle.Text);
        Assert.Equal((false, true), (panel._btnPrevRecipe.Interactable, panel._btnNextRecipe.Interactable));
    }
}
