/*
 * Plays clips on nodes and on an interface panel and checks the values they leave. Position keys
 * are offsets from where the target rests, and targets are found by name below the player's node,
 * with an empty name for the node itself.
 */
namespace Quorrel.Engine.Tests;

public class ClipPlayerTests
{
    [Fact]
    public void KeysAreRelativeToRestAndAFinishedClipLetsGo()
    {
        using var world = new TestWorld();
        var root = new Node();
        var paw = root.AddChild("arm").AddChild("paw", (1, 1));
        var sprite = paw.Add<SpriteRenderer>();
        var grabbedAt = 0f;
        var player = root.Add(new ClipPlayer
        {
            Clips = [new Clip("grab", 1).MoveX("paw", 0, 2, 1).At(0, 0.25f, 1).Fade("paw", 1, 0.5f).Event(0.25f, "grab")],
            PlayOnEnable = true,
        }).On("grab", () => grabbedAt = paw.X);
        world.Run(1);
        // The paw rests at X 1, so the key of 2 puts it at 3 when the event fires, and the last
        // key of 1 leaves it at 2. The event must come after that moment's pose is in place.
        Assert.Equal(3, grabbedAt, 0.001f);
        Assert.Equal(2, paw.X, 0.001f);
        Assert.Equal(0.5f, sprite.Alpha, 0.001f);
        Assert.False(player.IsPlaying);

        paw.X = 9;
        world.Step();
        Assert.Equal(9, paw.X);
    }

    [Fact]
    public void IncludedClipsAddUpAndLoopingOnesRepeat()
    {
        using var world = new TestWorld();
        var node = new Node();
        var bob = new Clip("bob", 1).Looping().MoveY("", 0, 1, 0);
        node.Add<ClipPlayer>().Play(new Clip("climb", 4).MoveY("", 0, 4).Ease(Ease.Linear).With(bob));
        world.Run(2.5f);
        // After 2.5 s the climb gives 2.5, and bob, halfway through its third loop, adds its peak
        // of 1.
        Assert.Equal(3.5f, node.Y, 0.001f);
    }

    [Fact]
    public void SmoothKeysNeverSwingPastTheirValues()
    {
        using var world = new TestWorld();
        var node = new Node();
        // A rise of 0.99 in 0.1 s runs into a nearly flat stretch, where a curve that carried its
        // slope on would pass 1.
        node.Add<ClipPlayer>().Play(new Clip("lurch", 1).MoveY("", 0, 0.99f, 1, 1, 0).At(0, 0.1f, 0.6f, 0.9f, 1));
        world.Stepped += () => Assert.InRange(node.Y, -1e-5f, 1.00001f);
        world.Run(1);
    }

    [Fact]
    public void ClipsAndTweensReachTheInterface()
    {
        using var world = new TestWorld();
        var panel = UiCanvas.Overlay().AddBox(Color.Red, Place.Center(0, 100, 200, 200));
        var group = panel.Node.Add<UiGroup>();
        panel.Node.Add<ClipPlayer>().Play(new Clip("leave", 1).MoveY("", 0, 50).Fade("", 1, 0));
        panel.ColorTo(Color.Blue, 1);
        world.Run(1);
        Assert.Equal((0, Color.Blue, 150), (group.Alpha, panel.Color, panel.Rect.AnchoredY));
    }

    [Fact]
    public void AMissingTargetIsNamed()
    {
        using var world = new TestWorld();
        world.ExpectError("\"tail\"");
        new Node().Add<ClipPlayer>().Play(new Clip("wag", 1).Turn("tail", 0, 9));
    }
}
