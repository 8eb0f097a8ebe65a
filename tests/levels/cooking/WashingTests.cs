/*
 * Checks the washing sink and the close-up view that opens over the kitchen. The sink tests take
 * their scene from Sink, which starts unplugged with the flow off, and work it by tapping the
 * faucet, dragging the plug and calling AddDirt. The close-up test builds its own canvas and uses
 * ProbeView to count how often the view's task starts.
 */
using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

public sealed class WashingTests
{
    [Fact]
    public void Water_stands_only_behind_the_plug_and_dirt_clouds_it_from_the_third_rinse()
    {
        using var world = new TestWorld();
        var hand = new Hand(world);
        var sink = Sink(world);
        List<string> events = [];
        sink.onDirtLevelChanged.Add(level => events.Add($"{level}"));
        sink.onDirted.Add(() => events.Add("dirty"));

        hand.Tap(sink._flowButton);
        sink.AddDirt();
        // The flow is on but runs away through the open hole, so there is no water to dirty and
        // the rinse is not counted.
        Assert.Equal((false, 0), (sink.IsHaveWater, sink.DirtLevel));

        hand.Drag(sink._draggablePlug, to: sink._sinkHole.Position, exact: true);
        Assert.Equal((CookWaterSink.SinkPlugStateEnum.Plugged, true), (sink.SinkPlugState, sink.IsHaveWater));
        for (var rinse = 0; rinse < 4; rinse++)
            sink.AddDirt();
        hand.Wait(1);
        // The dirty event comes right after level 3 and only once: the fourth rinse raises the
        // level without repeating it.
        Assert.Equal(["1", "2", "3", "dirty", "4"], events);
        // Full dirt shows at 0.8, the opacity its renderer was built with in Sink, not at 1.
        Assert.Equal(0.8f, sink._dirtRenderers[0].Alpha, 0.01f);

        hand.Tap(sink._flowButton);
        hand.Wait(1);
        // Turning the flow off hides the stream, but the plugged sink keeps its water.
        Assert.Equal((true, 0f), (sink.IsHaveWater, sink._waterFlowRenderer.Alpha));

        hand.Drag(sink._draggablePlug, to: (2, 2));
        hand.Wait(1);
        // Pulling the plug drains the water and fades out the dirt, yet the dirt level stays at 4.
        Assert.Equal((false, 4, 0f, 0f), (sink.IsHaveWater, sink.DirtLevel, sink._waterRenderer.Alpha, sink._dirtRenderers[0].Alpha));
        Assert.Equal(0.925f, sink._waterScaleAnchor.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// The two misses lie on either side of the limit: 0.9 from the hole still plugs it and 1.1
    /// does not. The offset is along X alone, so it equals the distance.
    /// </summary>
    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void The_plug_goes_in_only_within_the_hole_radius(float miss, bool plugged)
    {
        using var world = new TestWorld();
        var hand = new Hand(world);
        var sink = Sink(world);
        hand.Drag(sink._draggablePlug, to: sink._sinkHole.Position + (miss, 0, 0), exact: true);
        Assert.Equal(plugged, sink.SinkPlugState == CookWaterSink.SinkPlugStateEnum.Plugged);
    }

    [Fact]
    public void A_close_up_starts_its_task_once_open_and_hiding_a_hidden_one_calls_nothing()
    {
        using var world = new TestWorld();
        Camera.Create();
        var canvas = UiCanvas.OnCamera("closeup", camera: Camera.Main);
        var frame = canvas.AddRect("frame", Place.Center(0, 0, 600, 600));
        var overlay = canvas.AddRect("overlay", Place.Fill()).Node.Add(new UiImage()).Node.Add(new Button());
        var anim = canvas.Node.Add(new AninControlCookCloseupView { mainFrameTransform = frame, btnOverlay = overlay });
        var view = canvas.Node.Add(new ProbeView { _animOpenClose = anim });
        world.Step();
        // The view is set up as hidden, so the hide call that follows has nothing to do and must
        // not run its callback.
        anim.SetUp(isInitStateShow: false);
        var hidden = false;
        anim.PlayAnimHide(() => hidden = true);
        var ended = false;
        // Opening and closing are both played with game time stopped, so neither may depend on it.
        GameTime.Scale = 0;
        view.Show(() => ended = true);
        world.Run(0.6f);
        // By 0.6 s the task has started exactly once and the overlay rests at half opacity.
        Assert.Equal((false, 1, 0.5f), (hidden, view.Shown, overlay.Image.Alpha));
        view.Finish();
        world.Run(0.3f);
        // The callback given to Show runs once the view has closed, with its frame shrunk to
        // nothing.
        Assert.Equal((true, Vec3.Zero), (ended, frame.Node.LocalScale));
        // Restores the static time scale so that later tests are not left paused.
        GameTime.Scale = 1;
    }

    /// <summary>
    /// The plug starts at (-2, -3), about 3.6 from the hole at the origin, and so well outside its
    /// radius. The dirt is a child of the water node and moves and scales with it.
    /// </summary>
    private static CookWaterSink Sink(TestWorld world)
    {
        Camera.Create();
        new Node("level").Add(new LevelBase());
        var node = new Node("sink");
        var water = new Node("water", node);
        var plug = new Node("plug", node) { XY = (-2, -3) };
        plug.Add(new SpriteRenderer { Sprite = Sprite.White });
        plug.Add(new BoxShape { Size = (0.5f, 0.5f) });
        var faucet = new Node("faucet", node) { XY = (1.5f, 3) };
        faucet.Add(new BoxShape { Size = (0.8f, 0.8f) });
        var sink = node.Add(new CookWaterSink
        {
            _flowButton = faucet.Add(new ForwardMouseEvent()),
            _waterScaleAnchor = water,
            _waterRenderer = water.Add(new SpriteRenderer { Sprite = Sprite.White }),
            _waterFlowRenderer = new Node("stream", node).Add(new SpriteRenderer { Sprite = Sprite.White }),
            _draggablePlug = plug.Add(new DraggableObject()),
            _sinkHole = new Node("hole", node) { XY = (0, 0) },
            _dirtRenderers = [new Node("dirt", water).Add(new SpriteRenderer { Sprite = Sprite.White, Alpha = 0.8f })],
        });
        world.Step();
        return sink;
    }

    /// <summary>
    /// A minimal view that counts its OnShow calls, the moment at which a real close-up would begin
    /// its task.
    /// </summary>
    private sealed class ProbeView : CookCloseupViewAbstract
    {
        public int Shown { get; private set; }

        protected override void OnSetUp() { }

        protected override void OnShow() => Shown++;
    }
}
