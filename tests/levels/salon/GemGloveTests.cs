/*
 * Checks the gem glove level for what is drawn over what and for where its parts can be grabbed.
 * The constructor opens the level anew for each test, since xUnit creates one instance per test,
 * and Dispose closes the session.
 */
using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

public sealed class GemGloveTests : IDisposable
{
    private readonly GameSession game = new();

    public GemGloveTests()
    {
        game.Open(LevelCatalogue.Find(3023)!);
        game.Run(0.2f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Once_the_glove_is_in_place_its_gems_places_still_show_on_it_and_a_placed_gem_covers_its_own()
    {
        var parts = Scenes.Find<LevelExtraGemGlove>()!.gloveParts;
        var glove = parts[0];
        game.Hand.Drag(glove, to: glove.placeHolder);
        game.RunUntil(() => glove.IsCorrect, seconds: 3);
        var gloveOrder = glove.Node.Get<SpriteRenderer>().SortingOrder;
        // The glove is the first part and the rest are gems; each gem's placeholder must sort
        // above the glove now lying in place.
        foreach (var gem in parts[1..])
            Assert.True(gem.placeHolder.Get<SpriteRenderer>().SortingOrder > gloveOrder, gem.Node.Name);

        var star = parts[1];
        game.Hand.Drag(star, to: star.placeHolder);
        game.RunUntil(() => star.IsCorrect, seconds: 3);
        // The order rises from glove to placeholder to placed gem.
        Assert.True(star.Node.Get<SpriteRenderer>().SortingOrder > star.placeHolder.Get<SpriteRenderer>().SortingOrder);
    }

    /// <summary>The moon's middle is the hollow of its crescent, which a finger that means the moon presses first.</summary>
    [Fact]
    public void Each_part_is_taken_by_a_press_on_its_middle()
    {
        foreach (var part in Scenes.Find<LevelExtraGemGlove>()!.gloveParts)
        {
            var start = part.Node.Position.XY;
            game.Hand.Press(start);
            game.Hand.MoveBy((0, 1));
            game.Run(0.2f);
            // Measured while the part is still held; a drag of 1 must carry it more than 0.5.
            var moved = Vec2.Distance(part.Node.Position.XY, start);
            game.Hand.Release();
            game.Run(1);
            Assert.True(moved > 0.5f, $"{part.Node.Name} moved {moved:0.00}");
        }
    }
}
