/*
 * Checks that a tool's brush works only while the tool is held: a press switches it on, the
 * release switches it off.
 */
namespace Quorrel.Kit.Tests;

public class HeldToolPaintingTests
{
    [Fact]
    public void A_held_tool_wipes_what_it_passes_over_and_one_put_down_on_it_wipes_nothing()
    {
        using var world = new TestWorld();
        Camera.Create();
        var dirt = new Node("dirt").Add(new SpriteRenderer { Sprite = Sprite.White, Size = (2, 2) }).MakeWipeable().CountChange();
        var tool = new Node("sponge") { Position = (-2, -3, 0) }.Add(new Level127DraggableObject { isRewind = false });
        tool.Node.Add(new CircleShape { Radius = 0.4f, IsTrigger = true });
        var painter = tool.Node.AddBrush(new() { Radius = 0.3f });
        tool.PaintsWhileHeld(painter);
        var hand = new Hand(world);

        hand.Press(tool);
        hand.MoveTo((-0.5f, 0));
        Assert.True(painter.Enabled);
        hand.MoveTo((0.5f, 0));
        hand.Release();
        var wiped = dirt.Ratio;
        Assert.True(wiped > 0.05f);

        Assert.False(painter.Enabled);
        // Inside the dirt, which reaches 1 unit each way, but clear of the stroke along y 0. With
        // a radius of 0.3 the brush would cover fresh dirt here if it still painted.
        tool.Node.Position = (0, 0.6f, 0);
        world.Run(0.2f);
        Assert.Equal(wiped, dirt.Ratio);
    }
}
