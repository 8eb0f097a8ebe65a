using Orvick;
using Orvick.Plovar.Level119Remake;

namespace Quorrel.Levels.Generic;

public sealed class FruitCrateTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void From_the_first_frame_one_fruit_lies_whole_in_view_under_the_hand_and_goes_into_its_place_at_once(int seed)
    {
        using var game = new GameSession(seed);
        game.Open(LevelCatalogue.Find(2010)!);
        game.Run(0.05f);
        var level = Scenes.Find<Level398>()!;
        var first = Assert.IsType<Item>(level.FirstAtRest);
        var view = Camera.Main.View;
        var inView = level.rules.items.Where(item => view.Contains(item.spr!.Bounds.Rect.Min) && view.Contains(item.spr.Bounds.Rect.Max)).ToList();
        Assert.Equal([first], inView);
        Assert.True(first.lockObjectInScreen!.Enabled);

        game.Run(0.3f);
        var guide = Assert.Single(Scenes.All<GuideHand>());
        Assert.True(guide.Node.Get<SpriteRenderer>().Alpha > 0.5f);
        Assert.True(Vec2.Distance(guide.Node.XY, first.Node.XY) < 0.5f, $"the hand is at {guide.Node.XY}, the fruit at {first.Node.XY}");

        game.Hand.Drag(first, to: first.targetHolder!.Node.XY);
        game.Run(0.5f);
        Assert.Same(first.targetHolder, first.CurrentHolder);
        Assert.Contains(level.rules.items, item => item != first && !item.lockObjectInScreen!.Enabled);
    }
}
