/*
 * Checks a grabber at the tip of a spoon that picks up things of one layer by touch, holds them as
 * children of its node and hands them back last first. The test moves the spoon by setting its
 * position and runs the game for a moment so that contacts are noticed. One grabber goes through
 * the whole story, so each stage relies on what the stage before left in its hold.
 */
namespace Brantle;

public sealed class ObjectGrabberTests
{
    [Fact]
    public void A_spoon_takes_what_it_touches_on_its_layer_up_to_its_most_and_gives_back_the_last_first()
    {
        using var game = new GameSession();
        ObjectGrabber grabber = null!;
        Node spoon = null!;
        Node[] crumbs = [];
        Node pebble = null!;
        Scenes.Register("spoon", () =>
        {
            var crumb = Layers.Named("Crumb");
            // The spoon's own circle is on the grabbed layer and overlaps the tip's, since 0.5
            // apart is less than 0.2 plus 0.4, so it must be passed over.
            spoon = new Node("spoon") { Layer = crumb, X = -3 };
            spoon.Add(new CircleShape { Radius = 0.2f, IsTrigger = true });
            var tip = spoon.AddChild("tip", (0, 0.5f));
            tip.Add(new CircleShape { Radius = 0.4f, IsTrigger = true });
            grabber = tip.Add(new ObjectGrabber { _targetLayerMask = Layers.Mask("Crumb"), _maxAmount = 2, _sortingGroup = tip.Add<SortingGroup>() });
            crumbs = [.. new[] { 0f, 0.2f, 0.4f }.Select(x => Thing("crumb", x, crumb))];
            pebble = Thing("pebble", -0.2f, Layers.Default);
        });
        Scenes.Load("spoon");
        game.Run(0.2f);
        var grabbed = new List<Collider2D>();
        grabber.OnGrabObject.Add(grabbed.Add);
        Assert.False(grabber.HasAnyObject());

        // This brings the tip to (0, 0), within reach of three crumbs and the pebble, though only
        // two may be taken.
        spoon.XY = (0, -0.5f);
        game.Run(0.3f);
        Assert.Equal(2, grabbed.Count);
        Assert.All(grabbed, taken => Assert.Same(grabber.Node, taken.Node.Parent));
        Assert.Null(pebble.Parent);
        Assert.DoesNotContain(grabbed, taken => taken.Node == spoon);
        Assert.Single(crumbs, crumb => crumb.Parent is null);
        Assert.Equal(Vec3.Zero, grabbed[1].Node.LocalPosition);

        var last = grabbed[1];
        Assert.Same(last, grabber.DropLastObject());
        Assert.Null(last.Node.Parent);
        spoon.XY = (3, 0);
        game.Run(0.2f);
        Assert.Same(grabbed[0], grabber.GetLastObject());

        // Disabled, the grabber takes nothing from the crumbs now under it, but it can still give
        // up what it holds.
        grabber.Enabled = false;
        spoon.XY = (0.4f, -0.5f);
        game.Run(0.2f);
        Assert.Equal(2, grabbed.Count);
        Assert.Same(grabbed[0], grabber.DropLastObject());
        Assert.Null(grabber.DropLastObject());
    }

    private static Node Thing(string name, float x, int layer)
    {
        var node = new Node(name) { Layer = layer, XY = (x, 0) };
        node.Add(new CircleShape { Radius = 0.05f, IsTrigger = true });
        node.Add(new SpriteRenderer());
        return node;
    }
}
