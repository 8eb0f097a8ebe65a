/*
 * Tests helpers that work on a scene's nodes: scaling, searching, copying placement, rectangle
 * edges, following or mirroring another node, delayed actions and blended colours. Most tests set
 * up a small hierarchy and check the result directly. Those with behaviour over time step the
 * world and, where order matters, collect a trace. Several expected values follow from the
 * hierarchy, such as a local scale of 4 under a parent scaled by 0.5.
 */
namespace Quorrel.Game.Tests;

public sealed class SceneHelperTests
{
    [Fact]
    public void AWorldScaleCanBeSetWithoutMovingTheChildren()
    {
        using var world = new TestWorld();
        var parent = new Node { LocalScale = Vec3.All(0.5f) };
        var node = parent.AddChild();
        var child = node.AddChild(at: (4, 0));
        parent.AddChild();

        // World scale 2 under a parent of 0.5 needs local scale 4. The child keeps world scale 0.5
        // and x = 4 * 0.5 = 2. The node was the first of two children and ends at index 1.
        node.SetLossyScale(Vec3.All(2), unaffectChildren: true);

        Assert.Equal((Vec3.All(4), 1), (node.LocalScale, node.SiblingIndex));
        Assert.Equal((Vec3.All(0.5f), 2), (child.Scale, child.X));
    }

    [Fact]
    public void NodesAreFoundDepthFirstAndPlacedAfterTheirModel()
    {
        using var world = new TestWorld();
        var root = new Node("root_x");
        var (a, b, c) = (root.AddChild("a"), root.AddChild("b_x", (1, 2)), root.AddChild("c"));
        var deep = a.AddChild("deep_x");
        deep.Active = false;

        // The single search passes over the root, although its name matches, and finds the
        // inactive node under a before reaching b. The list search includes the root and leaves
        // the inactive node out.
        Assert.Same(deep, MGUtils.FindChildEndsWith(root, "_x"));
        Assert.Equal([root, b], MGUtils.FindChildrenEndWith(root, "_x"));
        Assert.Equal("a/deep_x", deep.GetPathToParent(root));
        // The node is two levels below the root, so a limit of one gives null rather than a
        // partial path.
        Assert.Null(deep.GetPathToParent(root, loopLimit: 1));

        // b is the model: a takes its position and moves to directly behind it among the siblings.
        b.CopyTransform(a);
        Assert.Equal([b, a, c], root.Children);
        Assert.Equal(b.Position, a.Position);
    }

    [Fact]
    public void SettingOneEdgeLeavesTheOthers()
    {
        using var world = new TestWorld();
        var element = new Node().Rect;
        // Top goes in as -3 and reads back as 3, while left and bottom read back as given.
        element.Set4Bounds(left: 1, right: -2, top: -3, bottom: 4);

        element.SetRight(5);

        Assert.Equal((1, 5, 3, 4), (element.GetLeft(), element.GetRight(), element.GetTop(), element.GetBottom()));
    }

    [Fact]
    public void AFollowerEasesOnItsAxisStaysOnScreenAndGoesWithItsTarget()
    {
        using var world = new TestWorld();
        Camera.Create(5);
        var target = new Node { Position = (12, 12) };
        var follower = new Node().Add(new MGAttachTransform
        {
            target = target,
            position = true,
            posYonly = true,
            lerpSpeedPos = 5,
            disableOnTargetGone = true,
        });
        // One frame at speed 5 covers 5/60 of the distance, so y goes from 0 to 12 / 12 = 1. x
        // stays at 0 because only the y axis follows.
        world.Step();
        Assert.Equal(0, Vec2.Distance((0, 1), follower.Node.XY), 0.001f);

        follower.stayInScreen = true;
        // Another eased step would reach just 1 + 11/12. The value 4.2 shows that this call goes
        // directly to the on-screen limit, short of the target's 12.
        follower._SyncPos();
        Assert.Equal(4.2f, follower.Node.Y, 0.001f);

        target.DestroyNow();
        world.Step();
        Assert.False(follower.Node.Active);
    }

    [Fact]
    public void AnInvertedAttachmentOpposesItsOwnerAndDiesWithIt()
    {
        using var world = new TestWorld();
        var target = new Node();
        var owner = new Node().Add(new MGAttachExistance { target = target, inverted = true });
        // Inverted, the target is inactive while its owner is enabled and active while it is
        // disabled. Destroying the owner's node still destroys the target.
        Assert.False(target.Active);
        owner.Enabled = false;
        Assert.True(target.Active);

        owner.Node.Destroy();
        world.Step(2);
        Assert.True(target.IsDestroyed);
    }

    [Fact]
    public void DelayedActionsAndLateCallbacksRunWhenDue()
    {
        using var world = new TestWorld();
        var trace = "";
        new Node().Add(new MGDelayedAction { delay = 0, action = [() => trace += "a"] });
        // The entries are not in order of delay, and a null action must be skipped without losing
        // the one after it.
        new Node().Add(new MGDelayedActionGroup
        {
            delayedActions = [new(0.5f, [[() => trace += "d"]]), new(0, [null, [() => trace += "b"]])],
        });
        MGCoroutineHost.AddToLateUpdate(Late, unique: true);
        // Registering the same callback twice as unique must give a single "c". Without the
        // removal after the first step, more would follow.
        MGCoroutineHost.AddToLateUpdate(Late, unique: true);
        Assert.Equal("a", trace);

        world.Step();
        MGCoroutineHost.RemoveFromLateUpdate(Late);
        world.Run(0.5f);
        Assert.Equal("abcd", trace);

        void Late() => trace += "c";
    }

    [Fact]
    public void ColoursBlendByTheirPresetAndTweenWhilePaused()
    {
        using var world = new TestWorld();
        var blend = ColorBlendModifierWithRegisteredSource.AlphaBlend();
        blend.AddModifier(1, new Color(1, 0, 0, 0.5f));
        // Blending starts from transparent black: red is 1 * 0.5 and alpha is 0.5 * 0.5 = 0.25.
        Assert.Equal(new Color(0.5f, 0, 0, 0.25f), blend.Value);

        GameTime.Scale = 0;
        var tint = ColorBlendModifierWithRegisteredSource.Multiply();
        var (source, finished) = (new Node(), false);
        tint.AddModifier(-1, Color.Grey);
        MGCoroutineHost.StartCor(tint.IETween(source, Color.Black, Color.White, 1, true, () => finished = true));
        world.Run(0.5f);
        // Halfway from black to white is 0.5, times the grey's 0.5 gives 0.25. The game clock
        // stands still, so the tween must run on unscaled time.
        Assert.Equal(0.25f, tint.Value.R, 0.001f);
        world.RunUntil(() => finished);
        Assert.Equal(Color.Grey, tint.Value);
        tint.RemoveAllModifier();
        Assert.Equal(Color.White, tint.Value);
    }
}
