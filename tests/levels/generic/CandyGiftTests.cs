/*
 * Plays level 2021 with a simulated hand and checks where sweets come to rest, when a filled box
 * yields its treat and how a wrong drop is answered. xUnit builds the class anew for each test, so
 * the constructor gives each one a freshly opened level, already run for a fifth of a second, and
 * Dispose ends it. Level looks the scene up at each use and holds no reference.
 */
using Orvick.Christmas.XepKeoGS;

namespace Quorrel.Levels.Generic;

public sealed class CandyGiftTests : IDisposable
{
    private readonly GameSession game = new();

    public CandyGiftTests()
    {
        game.Open(LevelCatalogue.Find(2021)!);
        game.Run(0.2f);
    }

    private LevelKGS Level => Scenes.Find<LevelKGS>()!;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Strewn.Seeds), MemberType = typeof(Strewn))]
    public void The_strewn_sweets_lie_apart_and_whole_on_the_screen(int seed)
    {
        using var seeded = Strewn.Opened(2021, seed);
        var boxes = Scenes.Find<LevelKGS>()!.items_1.Select(item => Strewn.Box(item.Node, item.spr!.Sprite!.Size)).ToList();
        Strewn.LieApartOnScreen(boxes);
    }

    [Fact]
    public void A_full_box_turns_into_its_treat_which_waits_for_the_gift_box_and_placed_sweets_stay_put()
    {
        var jar = Level.boxHolders_1[0];
        var canes = Level.items_1.Where(item => item.boxHolders[0] == jar).ToList();
        for (var k = 0; k < canes.Count; k++)
            game.Hand.Drag(canes[k], to: jar.holders[k].Node.XY);
        game.Run(0.3f);

        Assert.True(jar.isFullPiece);
        var treat = jar.itemFull!;
        Assert.True(treat.Node.Active);
        Assert.False(Level.isS2);
        // Only the jar is full, so the second stage has not begun and the treat's own place must
        // refuse it.
        game.Hand.Drag(treat, to: treat.targetHolder!.Node.XY);
        Assert.Null(treat.CurrentHolder);

        var sweet = Level.items_1.First(item => item.boxHolders[0] != jar);
        var slot = sweet.boxHolders[0].holders[0];
        game.Hand.Drag(sweet, to: slot.Node.XY);
        var home = sweet.Node.XY;
        game.Hand.Press(home);
        game.Hand.MoveTo(home + (0, -2));
        game.Hand.Release();
        Assert.Equal(slot, sweet.CurrentHolder);
    }

    [Theory]
    [InlineData("on the other sweet's box", true)]
    [InlineData("on the bare snow", false)]
    public void A_sweet_let_go_on_the_other_sweets_box_shakes_there_and_one_on_the_snow_only_tilts(string where, bool shakes)
    {
        var jar = Level.boxHolders_1[0];
        var cookie = Level.items_1.First(item => item.boxHolders[0] != jar);
        var wrong = 0;
        // Listening starts before the drag, so a sound played at the moment of release is counted
        // too.
        Audio.Started.Add(sound => wrong += sound == Sounds.Wrong ? 1 : 0);
        var drop = shakes ? jar.holders[1].Node.XY : jar.holders[1].Node.XY + (0, -4.5f);
        game.Hand.Drag(cookie, to: drop);
        List<float> xs = [];
        for (var i = 0; i < 30; i++)
        {
            game.Run(1f / 60);
            xs.Add(cookie.Node.X);
        }
        Assert.Null(cookie.CurrentHolder);
        Assert.Equal(1, wrong);
        // The comparison with 0.05 is made first and its result matched to shakes, so a swing on
        // the snow fails as surely as stillness on the box.
        Assert.True(xs.Max() - xs.Min() > 0.05f == shakes, $"{where}, it swung {xs.Max() - xs.Min()} sideways");
    }
}
