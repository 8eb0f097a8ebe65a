/*
 * Drives a RowSlideItem with a simulated hand and checks its place, drawing order and drag events.
 * Stage builds the level and the item and steps the world once before a hand touches it.
 */
using Alvenor;

namespace Quorrel.Kit.Tests;

public class RowSlideItemTests
{
    /// <summary>
    /// The events are collected in one list, so a test can check their order as well as their
    /// presence.
    /// </summary>
    private static (RowSlideItem Key, SpriteRenderer Picture, Hand Hand, List<string> Heard) Stage(TestWorld world)
    {
        Camera.Create();
        new Node("level").Add(new LevelBase());
        var node = new Node("key") { XY = (-1, 0), LocalScale = (0.6f, 0.6f, 1) };
        var picture = node.Add(new SpriteRenderer { Sprite = Sprite.White, SortingOrder = 1 });
        node.Add(new BoxShape());
        var key = node.Add(new RowSlideItem { picture = picture, pickSfx = Sounds.Pick }).RoutePointer();
        var heard = new List<string>();
        key.OnDrag.Add(() => heard.Add("drag"));
        key.OnEndDrag.Add(() => heard.Add("end"));
        world.Step();
        return (key, picture, new Hand(world), heard);
    }

    [Fact]
    public void A_dragged_thing_keeps_its_height_rises_above_its_row_and_settles_back_when_let_go()
    {
        using var world = new TestWorld();
        var (key, picture, hand, heard) = Stage(world);

        hand.Press(new Vec2(-0.9f, 0.1f));
        Assert.True(picture.SortingOrder > 12);
        // The press was 0.1 right of the centre and that offset is kept, so a hand at x = 1.1 puts
        // the item at 1; the hand's height is ignored.
        hand.MoveTo(new Vec2(1.1f, 2));
        Assert.Equal(new Vec2(1, 0), key.Node.XY, (a, b) => Vec2.Distance(a, b) < 0.01f);
        hand.Release();

        Assert.Equal(1, picture.SortingOrder);
        Assert.Contains("drag", heard);
        Assert.Equal("end", heard[^1]);
    }

    [Fact]
    public void A_blocked_thing_stays_put()
    {
        using var world = new TestWorld();
        var (key, _, hand, heard) = Stage(world);
        // Blocking must stop the events as well as the movement.
        key.IsBlock = true;
        hand.Drag(key, to: new Vec2(1, 0));
        Assert.Equal(new Vec2(-1, 0), key.Node.XY);
        Assert.Empty(heard);
    }
}
