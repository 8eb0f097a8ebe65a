/*
 * Checks in level 2705 what a fish does at the wrong saucer and then at its own.
 */
namespace Quorrel.Levels.MiniGames;

public class CatPawsTests
{
    [Fact]
    public void A_fish_let_go_by_another_cat_stays_there_and_every_paw_goes_back_in_and_a_served_saucer_loses_its_print()
    {
        using var game = Opened.Level<LvDevideFish>(2705, out var level);
        var (fish, other) = (level.fishClones[0], level.fishClones[1]);

        // The wrong saucer neither accepts the fish nor sends it back, so the next drag starts
        // from there.
        game.Hand.Drag(fish, to: other.placeholder);
        game.Run(0.6f);
        Assert.False(fish.IsCorrect);
        Assert.True(Vec2.Distance(fish.Node.XY, other.placeholder.XY) < 0.2f);
        Assert.All(level.catHands, paw => Assert.Equal(paw.initPos, paw.Node.XY));
        Assert.All(level.fishClones, each => Assert.True(Print(each).Enabled));

        game.Hand.Drag(fish, to: fish.placeholder);
        game.Run(1.5f);
        Assert.False(fish.Node.Active);
        // Serving blocks the paw of this fish and hides its saucer's print, while the other print
        // stays.
        Assert.True(fish.catHand.IsBlock);
        Assert.False(Print(fish).Enabled);
        Assert.True(Print(other).Enabled);
    }

    private static SpriteRenderer Print(FishCloneController fish) => fish.placeholder.Get<SpriteRenderer>();
}
