using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class PictureTests
{
    /// <summary>Whatever the order the parts go in, each placed part is drawn over the places and parts it lies on.</summary>
    [Theory]
    [InlineData("wall door window")]
    [InlineData("door window wall")]
    public void A_door_or_window_and_its_place_stay_in_sight_over_the_placed_wall(string order)
    {
        using var game = Opened.Level<NewLevel57>(2712, out var level);
        var parts = level.picturePartControllers.ToDictionary(part => part.Node.Name);
        foreach (var name in order.Split(' '))
            game.Hand.Drag(parts[name], to: parts[name].placeholder);

        int Order(Node node) => node.Get<SpriteRenderer>().SortingOrder;
        var wall = Order(parts["wall"].Node);
        foreach (var name in new[] { "door", "window" })
        {
            Assert.True(parts[name].IsPlaced);
            Assert.True(Order(parts[name].Node) > Order(parts[name].placeholder));
            Assert.True(Order(parts[name].placeholder) > wall, $"{name}'s place under the wall");
        }
    }
}
