/*
 * Checks how a scene change is hidden behind a cover, by reading pixels and input blocking at the
 * screen corners as time passes. A test registers a scene called Next, starts a transition through
 * the manager, and follows three stages: covering, the cut to the new scene, and uncovering. Old
 * and new scene share a red background, so a pixel that is not red belongs to the cover. A scene
 * can ask for the cover to stay longer, which SaysItOpensIn does here.
 */
namespace Quorrel.Game.Tests;

public class TransitionTests
{
    /// <summary>
    /// One unit inside each corner of the screen, where a cover that is too small or off centre
    /// would show the scene first.
    /// </summary>
    private static readonly Vec2[] Corners = [(1, 1), (1, Screen.Height - 1), (Screen.Width - 1, 1), Screen.Size - Vec2.One];

    [Fact]
    public void TheSceneChangesUnderAWholeCoverEvenWhilePaused()
    {
        using var world = new TestWorld();
        var manager = AddManager();
        Scenes.Register("Next", () => Camera.Create().Background = Color.Red);
        Camera.Create().Background = Color.Red;
        // Time stands still for the game, so the transition can only finish if it runs on unscaled
        // time.
        GameTime.Scale = 0;

        manager.Transition("Next");
        world.Run(0.5f);
        Assert.NotEqual("Next", Scenes.Active.Name);
        var cover = world.PixelAt(Corners[0]);
        Assert.NotEqual(Color.Red, cover);

        // The cut falls within these two frames. At that moment the four corners must show the
        // cover's colour and count as UI, so no tap reaches the scene below.
        world.Step(2);
        Assert.Equal("Next", Scenes.Active.Name);
        Assert.All(Corners, corner => Assert.Equal((cover, true), (world.PixelAt(corner), Input.IsOverUi(corner))));

        world.Run(0.5f);
        Assert.False(TransitionManager.IsRunning);
        Assert.All(Corners, corner => Assert.Equal((Color.Red, false), (world.PixelAt(corner), Input.IsOverUi(corner))));
    }

    [Fact]
    public void ASecondRequestIsRefusedAndAFailingActionStillUncovers()
    {
        using var world = new TestWorld();
        world.ExpectError("You have to assign a transition.");
        world.ExpectError("nothing to load");
        var manager = AddManager();

        // The request is accepted before its action runs, so it returns true although the action
        // throws later. The second is refused because the first is still running; once that has
        // lifted, a new one is accepted.
        Assert.True(manager.Transition(() => throw new IOException("nothing to load")));
        Assert.False(manager.Transition());
        world.Run(1.1f);

        Assert.Null(Scenes.Find<Transition>());
        Assert.True(manager.Transition());
    }

    /// <summary>
    /// A scene asking for 1.5 s is clear at 1.5 s. Asking for 0.2 s still takes the 0.5 s of
    /// lifting, and asking for 9 s is cut off at MostHeldSeconds plus that lifting time.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.5f)]
    [InlineData(0.2f, 0.5f)]
    [InlineData(9, 0.5f + TransitionManager.MostHeldSeconds)]
    public void A_scene_whose_things_come_in_as_it_opens_is_uncovered_once_they_stand(float opensIn, float uncovered)
    {
        using var world = new TestWorld();
        var manager = AddManager();
        Scenes.Register("Next", () =>
        {
            Camera.Create().Background = Color.Red;
            new Node().Add(new SaysItOpensIn { Seconds = opensIn });
        });
        Camera.Create().Background = Color.Red;

        manager.Transition("Next");
        world.RunUntil(() => Scenes.Active.Name == "Next");
        // Measured from the cut and in real time, so the covering stage before it does not count.
        var cut = GameTime.RealNow;
        world.RunUntil(() => !TransitionManager.IsRunning);

        // A couple of frames past the time said, and never less than the cover's own time to lift.
        Assert.InRange(GameTime.RealNow - cut, uncovered, uncovered + 0.1f);
        Assert.All(Corners, corner => Assert.Equal(Color.Red, world.PixelAt(corner)));
    }

    [Fact]
    public void A_cover_held_for_a_scene_that_comes_in_keeps_moving_and_one_not_held_stays_as_drawn()
    {
        using var world = new TestWorld();
        var manager = AddManager();
        Scenes.Register("Next", () =>
        {
            Camera.Create().Background = Color.Red;
            new Node().Add(new SaysItOpensIn { Seconds = 2 });
        });
        Camera.Create().Background = Color.Red;

        manager.Transition("Next");
        world.RunUntil(() => Scenes.Active.Name == "Next");
        world.Run(0.3f);
        var badge = Scenes.Find<Transition>()!.Node.FindChild("Panel/Curtain/Badge")!;
        List<float> sizes = [];
        // The samples fall about 0.3, 0.5, 0.7 and 0.9 s after the cut, all within the two seconds
        // asked for. A badge that stood still would give four equal sizes.
        for (var sample = 0; sample < 4; sample++)
        {
            sizes.Add(badge.LocalScale.X);
            world.Run(0.2f);
        }
        Assert.True(sizes.Max() - sizes.Min() > 0.03f, string.Join(", ", sizes));
        world.RunUntil(() => !TransitionManager.IsRunning);

        manager.Transition();
        world.Run(0.55f);
        var still = Scenes.Find<Transition>()!.Node.FindChild("Panel/Curtain/Badge")!;
        Assert.Equal(1, still.LocalScale.X, 0.001f);
    }

    private sealed class SaysItOpensIn : Component
    {
        public float Seconds { get; init; }

        /// <summary>
        /// The request is made once the new scene is running, after the cut, while the cover is
        /// still over it.
        /// </summary>
        protected override void OnFirstFrame() => TransitionManager.OpeningSetsIn(Seconds);
    }

    private static TransitionManager AddManager()
    {
        var manager = new TransitionManager
        {
            defaultTransition = CurtainTransition.Settings,
            RandomizeConfig = CurtainTransition.Looks,
        };
        // The manager has to outlive the scene it was made in, because its own transition replaces
        // that scene halfway.
        new Node().Add(manager).Node.KeepAcrossLoads();
        return manager;
    }
}
