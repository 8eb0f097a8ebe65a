using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

// The sink: the roots from the garden in their basket on the drainer, the chicken on its tray, the plug on the worktop
// beside the basin, and the close-up that opens over the sink to wash each of them under the stream.
public sealed partial class ChickenRootsScene
{
    private const int SinkOrder = 3, WaterOrder = 4, StreamOrder = 5, FaucetOrder = 6, PlugOrder = 8, ThingOrder = 10;
    private const int CloseupCanvasOrder = 40;

    /// <summary>The things washed, in the close-up's order: the garden's roots, then the two drumsticks.</summary>
    private static readonly string[] Washed = ["carrot", "radish", "onion", "potato", "drumstick-raw", "drumstick-raw"];

    /// <summary>Where the sink's parts stand, from the station's middle, as the sink room draws its basin and tap.</summary>
    private static readonly Vec2 FaucetBase = (0.92f, 0.74f), SpoutTip = (1.56f, -0.04f), BasinFloor = (0.92f, -2.96f),
        DrainHole = (0.92f, -2.0f), PlugRest = (2.05f, -3.95f), Drainer = (-1.81f, -1.75f), TrayAt = (-1.15f, -4.0f);

    private LevelCookActWashRootsAndChicken WashStation(int index)
    {
        var (origin, _) = Station(index, Rooms.Sink);
        var sink = Sink(origin);
        var dirt = new List<SpriteRenderer[]>();

        // The basket of roots from the garden, muddy, on the drainer.
        var basket = Group("basket of roots", Drainer, origin);
        Shadow((0, -0.5f), width: 1.6f, parent: basket);
        Sprite("basket-back", scale: 0.5f, order: ThingOrder, parent: basket);
        Vec2[] inBasket = [(-0.45f, 0.2f), (-0.15f, 0.3f), (0.15f, 0.25f), (0.45f, 0.18f)];
        float[] lean = [14, 5, -5, -14];
        for (var i = 0; i < 4; i++)
        {
            var root = Sprite(Washed[i], at: inBasket[i], scale: 0.5f, angle: lean[i], order: ThingOrder + 1, parent: basket);
            dirt.Add([Mud(root.Node, (0, -0.45f), 0.45f), Mud(root.Node, (0.05f, -0.85f), 0.35f)]);
        }
        Sprite("basket-front", scale: 0.5f, order: ThingOrder + 4, parent: basket);

        // The chicken from the kitchen: two raw drumsticks on a tray, with bits on them to rinse away.
        var tray = Group("tray of chicken", TrayAt, origin);
        Shadow((0, -0.45f), width: 2.1f, parent: tray);
        Sprite("tools/tray", scale: 0.6f, order: ThingOrder, parent: tray);
        for (var i = 0; i < 2; i++)
        {
            var stick = Sprite("drumstick-raw", at: (-0.4f + 0.8f * i, 0), scale: 0.75f, angle: 20 - 40 * i, order: ThingOrder + 1, parent: tray);
            dirt.Add([Bits(stick.Node, (0, 0.35f)), Bits(stick.Node, (0.05f, 0.05f))]);
        }

        var closeup = WashCloseup(sink);
        var act = Root.Add(new LevelCookActWashRootsAndChicken
        {
            _phaseId = 2,
            _stationMover = mover,
            _station = origin,
            _sink = sink,
            _closeupView = closeup,
            _dirtOnThings = [.. dirt],
            _vfxDone = Effect(ParticlePresets.Sparkle(), at: origin.Position + (Vec3)BasinFloor + (0, 1, 0)),
            _audioSource = Speaker(),
            _sfxDone = Sounds.Success,
            _stepIdDone = 3,
        });

        // The hand shows each move at the sink as it falls due: the plug in, the faucet on, then off, then the plug out.
        var stage = LevelCookActWashRootsAndChicken.StageEnum.Waiting;
        var hole = Point(DrainHole, origin);
        var rest = Point(PlugRest, origin);
        var plug = sink._draggablePlug.Node;
        var faucet = sink._flowButton.Node;
        var guide = ShowMove(() =>
        {
            stage = act.Stage;
            return stage switch
            {
                LevelCookActWashRootsAndChicken.StageEnum.PlugIn => [plug, hole],
                LevelCookActWashRootsAndChicken.StageEnum.FaucetOn or LevelCookActWashRootsAndChicken.StageEnum.FaucetOff => [faucet],
                LevelCookActWashRootsAndChicken.StageEnum.PlugOut => [plug, rest],
                _ => [],
            };
        });
        guide.WaitsToShow = true;
        guide.ComesBackWhen = () => act.Stage != stage && !Input.PointerHeld;
        return act;
    }

    /// <summary>A smear of garden soil on a root.</summary>
    private SpriteRenderer Mud(Node on, Vec2 at, float scale) =>
        Sprite("effects/mud", at: at, scale: scale, angle: at.X * 200, order: ThingOrder + 2, parent: on);

    /// <summary>Pale bits on the chicken, to be rinsed off.</summary>
    private SpriteRenderer Bits(Node on, Vec2 at) =>
        Sprite("effects/stain", at: at, scale: 0.3f, order: ThingOrder + 2, parent: on, tint: ((Color)"#D9B48A").WithAlpha(0.9f));

    private CookWaterSink Sink(Node origin)
    {
        var faucet = Sprite("faucet", at: FaucetBase, order: FaucetOrder, parent: origin);
        var lever = Sprite("faucet-lever", at: FaucetBase + (0, 0.12f), order: FaucetOrder + 1, parent: origin);
        var button = Group("faucet button", FaucetBase + (0.3f, -0.2f), origin);
        button.Add(new BoxShape { Size = (1.5f, 1.6f) });

        var stream = Sprite("stream", at: SpoutTip, scale: 0.9f, order: StreamOrder, parent: origin);
        var water = Group("water", BasinFloor, origin);
        var basin = Sprite("basin-water", order: WaterOrder, parent: water);
        var murk = Sprite("water-murk", order: WaterOrder + 1, parent: water);
        murk.Alpha = 0.95f;
        Sprite("plug-ghost", at: DrainHole, order: SinkOrder, parent: origin);

        var plug = Sprite("plug", at: PlugRest, order: PlugOrder, parent: origin);
        Shadow((0, -0.3f), width: 0.8f, parent: plug.Node);
        plug.Node.Add(new BoxShape { Size = (1.0f, 1.1f) });
        var sink = origin.Add(new CookWaterSink
        {
            _flowButton = button.Add(new ForwardMouseEvent()),
            _waterScaleAnchor = water,
            _waterRenderer = basin,
            _waterFlowRenderer = stream,
            _audioSourceWaterFlow = Speaker(Sounds.Named("faucet"), loop: true, volume: 0.6f),
            _draggablePlug = plug.Node.Add(new DraggableObject()),
            _sinkHole = Point(DrainHole, origin),
            _sinkHoleSnapRadius = 0.8f,
            _dirtRenderers = [murk],
        });
        // The lever stands up while the water runs, and the faucet answers every press.
        var sound = Speaker();
        sink._flowButton.onMouseDown.Add(_ =>
        {
            if (sink.BlockControlWaterFlow.Value)
                return;
            sound.PlaySfx(Sounds.Named("switch"));
            lever.Node.LocalRotateTo(sink.WaterFlowState == CookWaterSink.WaterFlowStateEnum.On ? -35 : 0, 0.15f).Ease(Ease.OutBack);
        });
        sink._draggablePlug.OnStartDrag.Add(() => sound.PlaySfx(Sounds.Pick));
        sink._draggablePlug.OnEndDrag.Add(() => sound.PlaySfx(sink.SinkPlugState == CookWaterSink.SinkPlugStateEnum.Plugged ? Sounds.Named("plop") : Sounds.PutSoft));
        return sink;
    }

    /// <summary>
    /// The close-up: a panel over the dimmed sink with the faucet's stream falling down its middle, each thing under it
    /// in turn with its dirt, and the row of things at its foot, each ticked as it comes clean.
    /// </summary>
    private CookCloseupViewWashWithFaucet WashCloseup(CookWaterSink sink)
    {
        var canvas = UiCanvas.OnCamera("wash close-up", order: CloseupCanvasOrder, parent: Root, camera: camera);
        var content = canvas.AddRect("close-up", Place.Fill());
        var overlay = content.AddBox(Palette.Ink, Place.Fill());
        overlay.Alpha = 0;
        // The dimmed sink behind the panel only stops presses from reaching the sink; a press on it does nothing.
        var overlayButton = overlay.Node.Add(new Button { Enabled = false });
        var frame = content.AddRect("frame", Place.Center(0, 60, 960, 1160));
        frame.AddImage(Picture("ui/panel"), Place.Fill());
        frame.AddImage(Picture("closeup-basin"), Place.Fill(40, 40, 40, 230));
        frame.AddIcon(Picture("faucet"), Place.Center(-36, 470, 140, 200));
        var stream = frame.AddIcon(Picture("stream"), Place.Center(0, 40, 126, 700));
        stream.KeepsAspect = false;
        var basin = frame.AddImage(Picture("basin-water"), Place.Center(0, -255, 820, 140));
        basin.BlocksPointer = false;

        List<CookCloseupViewWashWithFaucet.WashThing> things = [];
        Vec2[][] spots = [[(0, -40), (-10, -130), (10, 40)], [(-20, -60), (25, -100), (0, -10)], [(-25, -60), (20, -110), (0, -20)],
            [(-30, -50), (30, -100), (0, -150)], [(-20, 70), (25, 20), (0, 110)], [(20, 70), (-25, 20), (0, 110)]];
        var markRow = Places.Row(Washed.Length, (0, -470), 140);
        for (var i = 0; i < Washed.Length; i++)
        {
            var picture = frame.AddIcon(Picture(Washed[i]), Place.Center(0, 20, 0, 460));
            var dirt = spots[i].Select(at => picture.AddIcon(Picture(i < 4 ? "effects/mud" : "effects/stain"),
                Place.Center(at.X, at.Y, 120, 120), color: i < 4 ? Color.White : (Color)"#D9B48A")).ToArray();
            var mark = frame.AddIcon(Picture(Washed[i]), Place.Center(markRow[i].X, markRow[i].Y, 0, 150), color: Color.White.WithAlpha(0.4f));
            var tick = mark.AddIcon(Picture("icons/tick-green"), Place.Center(40, -45, 64, 64));
            things.Add(new() { _picture = picture, _dirt = dirt, _mark = mark, _tick = tick });
        }
        var rubArea = frame.AddBox(Color.Clear, Place.Center(0, 20, 620, 600)).Node.Add(new PointerTrigger());
        var rubArrow = frame.AddIcon(Picture("rub-arrow"), Place.Center(0, -20, 400, 90));
        rubArrow.BlocksPointer = false;
        var guide = frame.AddIcon(Picture("hands/point"), Place.Center(-80, -60, 170, 170)).Rect;

        var anim = canvas.Node.Add(new AninControlCookCloseupView { mainFrameTransform = frame, btnOverlay = overlayButton });
        var view = canvas.Node.Add(new CookCloseupViewWashWithFaucet
        {
            _animOpenClose = anim,
            _content = content.Node,
            _sink = sink,
            _rubArea = rubArea,
            _things = [.. things],
            _guide = guide,
            _rubArrow = rubArrow.Rect,
            _audioSource = Speaker(),
            _sfxRub = Sounds.Named("scrub"),
            _sfxClean = Sounds.Sparkle,
        });
        return view;
    }
}
