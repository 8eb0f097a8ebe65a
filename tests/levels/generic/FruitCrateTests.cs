using Orvick;
using Orvick.Plovar.Level119Remake;

namespace Quorrel.Levels.Generic;

public sealed class FruitCrateTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_fruit_falls_in_from_above_and_the_hand_takes_the_first_to_land_into_its_place(int seed)
    {
        using var game = new GameSession(seed);
        game.Open(LevelCatalogue.Find(2010)!);
        game.Run(0.05f);
        var level = Scenes.Find<Level398>()!;
        var view = Camera.Main.View;
        Assert.All(level.rules.items, item => Assert.True(item.spr!.Bounds.Rect.Min.Y > view.Top, $"{item.Node.Name} lies in sight at the start"));

        game.Hand.WaitUntil(() => level.rules.items.Any(item => item.lockObjectInScreen!.Enabled));
        game.Run(0.3f);
        var guide = Assert.Single(Scenes.All<GuideHand>());
        var first = level.rules.items.Where(item => item.lockObjectInScreen!.Enabled).MinBy(item => Vec2.Distance(guide.Node.XY, item.Node.XY))!;
        Assert.True(guide.Node.Get<SpriteRenderer>().Alpha > 0.5f);
        Assert.True(Vec2.Distance(guide.Node.XY, first.Node.XY) < 0.5f, $"the hand is at {guide.Node.XY}, the fruit at {first.Node.XY}");

        game.Hand.Drag(first, to: first.targetHolder!.Node.XY);
        game.Run(0.5f);
        Assert.Same(first.targetHolder, first.CurrentHolder);
    }
}
