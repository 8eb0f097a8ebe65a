/*
 * Lets a food go at set offsets from its compartment and expects it to be accepted.
 */
namespace Quorrel.Levels.Salon;

public class LunchBoxTests
{
    [Theory]
    [InlineData(0.55f, 0)]
    [InlineData(-0.55f, 0)]
    [InlineData(0.4f, 0.35f)]
    public void A_food_let_go_mostly_over_its_compartment_goes_into_it(float dx, float dy)
    {
        using var game = new GameSession(1);
        game.Open(LevelCatalogue.Find(3011)!);
        var level = Scenes.Find<Level49New>()!;
        var food = level.foodObjects[0];
        var piece = food.Node.Get<FoodPickAndPlace>();
        game.Hand.WaitUntil(() => food.Node.X is > 0.5f and < 1.5f, seconds: 30);

        game.Hand.Press(piece);
        game.Hand.Wait(0.1f);
        // The finger may hold the piece off its centre; subtracting that offset puts the piece
        // itself, not the finger, at the tested distance.
        var grip = piece.Node.XY - Camera.Main.ScreenToPlane(game.Hand.Position);
        game.Hand.MoveTo(piece.placeholder.XY + (dx, dy) - grip);
        game.Hand.Release();
        game.Hand.Wait(0.3f);
        Assert.True(food.IsCorrect, $"let go {Vec2.Distance(piece.Node.XY, piece.placeholder.XY):0.00} from its place");
    }
}
