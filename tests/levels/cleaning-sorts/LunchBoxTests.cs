/*
 * Checks that a food which locks when correct stays put in scene 2916. The constructor opens the
 * scene for each test, and Level looks the level up again at each use.
 */
namespace Quorrel.Levels.CleaningSorts;

public sealed class LunchBoxTests : IDisposable
{
    private readonly GameSession game = new(1);

    public LunchBoxTests()
    {
        game.Open(LevelCatalogue.Find(2916)!);
        game.Run(0.2f);
    }

    private PlovarLevelSortLunchBox Level => Scenes.Find<PlovarLevelSortLunchBox>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_locked_food_rests_at_its_own_size_in_its_place_and_a_press_on_it_moves_nothing()
    {
        // Limited to the foods that lock once placed; only their tubs need to be set down first.
        var side = Level.foodItems.Where(food => food.blockWhenCorrect).ToArray();
        foreach (var tub in side.Select(food => food.requireBoxFood).Distinct())
        {
            game.Hand.Drag(tub, to: tub.placeholder);
            game.Hand.WaitUntil(() => tub.IsCorrect);
        }
        foreach (var food in side)
        {
            game.Hand.Drag(food, to: food.placeHolder);
            game.Hand.WaitUntil(() => food.IsCorrect);
        }
        game.Run(0.5f);

        foreach (var food in side)
        {
            Assert.Equal(food.sizeInit.X, food.Node.LocalScale.X, 3);
            // ToArray takes a snapshot of every food's position, so the press and drag of 0.9 each
            // way is shown to move neither the pressed food nor a neighbour.
            var before = Level.foodItems.Select(other => other.Node.XY).ToArray();
            game.Hand.Press(food.Node.XY);
            game.Hand.MoveBy((0.9f, 0.9f));
            game.Hand.Release();
            game.Run(0.4f);
            Assert.Equal(before, Level.foodItems.Select(other => other.Node.XY).ToArray());
            Assert.All(side, other => Assert.True(other.IsCorrect));
        }
    }
}
