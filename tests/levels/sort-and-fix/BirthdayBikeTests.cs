/*
 * Tests that the wish bubble in level 1303 shrinks over BikeBaby.WishAway once the baby is happy,
 * outliving the crying face.
 */
using Fennick.LevelCraftBike;

namespace Quorrel.Levels.SortAndFix;

public class BirthdayBikeTests
{
    [Fact]
    public void The_wish_bubble_shrinks_away_as_the_baby_cheers_instead_of_vanishing_with_its_tears()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1303)!);
        game.Run(0.5f);
        var baby = Scenes.Find<BikeBaby>()!;
        var bubble = baby.wish!;
        var full = bubble.Node.Scale.X;

        baby.Happy();
        game.Run(BikeBaby.WishAway * 0.85f);

        Assert.False(baby.babyCry.Node.Active);
        Assert.True(bubble.Node.IsActiveInScene, "the bubble goes with the crying face");
        // At 85% of the time the bubble must be visibly smaller than full size, yet not gone.
        Assert.InRange(bubble.Node.Scale.X, 0.02f, 0.9f * full);

        game.Run(BikeBaby.WishAway);
        Assert.False(bubble.Node.IsActiveInScene);
    }
}
