using Quorrel.Cooking;

namespace Quorrel.Journeys.Cooking;

public class CookingSequenceTests
{
    /// <summary>Saves keep a cook's place by position, so the campaign follows the list, which names every dish once.</summary>
    [Fact]
    public void The_campaign_plays_every_dish_of_the_book_once_in_the_listed_order()
    {
        using var game = new GameSession();
        game.OpenHome();
        var listed = CookingContent.Sequence;

        Assert.Equal(CookingSODatabase.ShippedDishes.Select(dish => dish.Number).Order(), listed.Order());
        Assert.Equal(string.Join(',', listed), CookingContent.MainCampaign().lvSeq);
    }
}
