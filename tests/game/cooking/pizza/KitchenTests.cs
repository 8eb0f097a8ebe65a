/*
 * Checks how the kitchen starts, that the standalone bridge translates by the current locale, and
 * that the testers' jump field accepts only a usable order number. The first and last open the
 * full kitchen; the translation test needs just a world and a bridge.
 */
using Quorrel.Cooking.Pizza;
using static Quorrel.Game.Tests.Cooking.Pizza.KitchenWorld;

namespace Quorrel.Game.Tests.Cooking.Pizza;

public class KitchenTests
{
    [Fact]
    public void TheKitchenOpensOnItsOwnBridgeAndCallsTheFirstCustomer()
    {
        using var world = Open();
        Assert.IsType<QivBridgeIndepency>(IQivBridge.Instance);
        Assert.Equal(EPizzaState.Order, Gameplay.PizzaState);
        Assert.Equal(6, Controller.GetValidDough());
        world.Run(3);
        Shoot("01-counter");
    }

    [Theory]
    [InlineData("en", "Okay!")]
    [InlineData("fr", "D’accord !")]
    [InlineData("ja", "オーケー！")]
    public void TheKitchensOwnTextsFollowThePlayersLanguage(string code, string okay)
    {
        using var world = new TestWorld();
        Strings.Locale = Locale.All.First(locale => locale.Code == code);
        var bridge = new QivBridgeIndepency(PizzaBook.Create(), (_, _, _) => { });
        Assert.Equal(okay, bridge.GetTranslation("btn_Okay"));
        // A text equal to its own key would mean the topping remark was not found for this locale.
        Assert.NotEqual("love_Olive", bridge.GetTranslation("love_Olive"));
    }

    [Fact]
    public void TheTestersJumpCompletesTheOrderInHandAsTheOneTyped()
    {
        using var world = Open();
        var ui = UIGameplay.Instance!;
        // Zero, a word and an empty field must each leave the completed count at 0.
        foreach (var typed in (string[])["0", "x", ""])
        {
            ui.hackOrderInput.Text = typed;
            ui.JumpToOder();
        }
        Assert.Equal(0, Controller.GetCompletedPizza());

        ui.hackOrderInput.Text = "10";
        ui.JumpToOder();
        // The count becomes the number typed, 10, though no pizza was made.
        world.RunUntil(() => Controller.GetCompletedPizza() == 10, 5);
        Assert.Equal("", ui.hackOrderInput.Text);
    }
}
