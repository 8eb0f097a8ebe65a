using static Brantle.P3dAdvancedController;
using static Quorrel.Levels.DragSlotTwo.QuorrelLevel473;

namespace Quorrel.Levels.DragSlotTwo;

[Level(1889, "Underarm care")]
public sealed class UnderarmScene : SlotScene
{
    private const int GirlOrder = 2, SkinOrder = 6, ToolOrder = 30, EndOrder = 200;
    private static readonly Vec2 GirlAt = (0, 1.3f), ArmpitAt = (1.05f, 1.55f), EyesAt = (-1.1f, 2.18f);

    /// <summary>
    /// She and all that lies on her are drawn as one group, smaller than her pictures, about the middle of her seat: at full
    /// size she filled the wall from side to side. The places above are in her pictures' own measure.
    /// </summary>
    private static readonly Vec2 SeatAt = (0.1f, -0.78f);
    private const float FigureScale = 0.84f;

    /// <summary>Where a place of her pictures stands on the screen.</summary>
    private static Vec2 OnScreen(Vec2 at) => SeatAt + (at - SeatAt) * FigureScale;

    protected override void Build()
    {
        Room(Rooms.SalonMint);
        var figure = Group("figure", SeatAt);
        figure.LocalScale = Vec3.All(FigureScale);
        var armpitAt = ArmpitAt - SeatAt;
        var girl = Sprite("girl", GirlAt - SeatAt, order: GirlOrder, parent: figure).Node;
        var hair1 = Sprite("hair-long", armpitAt, order: SkinOrder + 4, parent: figure);
        var stubble = Sprite("stubble", armpitAt, order: SkinOrder + 3, parent: figure);
        var hair3 = Sprite("hair-left", armpitAt, order: SkinOrder + 2, parent: figure);
        var hair4 = Sprite("hair-left", armpitAt, order: SkinOrder + 2, parent: figure);
        var water = Sprite("water-drops", armpitAt, order: SkinOrder + 6, parent: figure);
        var wet = Sprite("wet-skin", armpitAt, order: SkinOrder, parent: figure);
        var wax = Sprite("wax", armpitAt, order: SkinOrder + 7, parent: figure);
        var swelling = Sprite("swelling", armpitAt, order: SkinOrder + 1, parent: figure);
        var pimples = Sprite("pimples", order: SkinOrder + 2, parent: swelling.Node);
        var gelSpread = Sprite("gel-spread", armpitAt, order: SkinOrder + 8, parent: figure).Hidden();
        var gelBlob = Sprite("gel-blob", armpitAt, order: SkinOrder + 9, parent: figure).Hidden();
        var creamSpread = Sprite("gel-spread", armpitAt, order: SkinOrder + 8, parent: figure, tint: "#FFFDF6").Hidden();
        var creamBlob = Sprite("cream-blob", armpitAt, order: SkinOrder + 9, parent: figure).Hidden();
        var ring = Sprite("area-ring", armpitAt, order: SkinOrder + 10, parent: figure);
        // The arm's inner edge over the hair and stubble and under what is put on them, so the raised arm reads apart.
        Sprite("arm-edge", ArmpitAt - GirlAt, order: SkinOrder + 5, parent: girl);
        var patch = Sprite("wax-patch", armpitAt, scale: 0.95f, order: SkinOrder + 11, parent: figure);
        var peel = patch.Peels(new ModifiedMeshFoldDraggable(), toward: 200);
        var armpit = Zone(OnScreen(ArmpitAt), new Vec2(1.4f, 1.4f) * FigureScale).Add(new Slot()).Marked(layer: "Zone");
        Controller._slotLayerMask = ~Layers.Mask("Zone");

        // The tools, in three rows on a salon trolley's tray, so that they read as a set laid out for her; the tray stands
        // whole inside the screen's sides.
        Sprite("tools/tray", (0, -2.97f), order: GirlOrder - 1).Sliced((5.1f, 3.8f));
        // The mask is drawn at her measure, so that it sits on her eyes as its place there shows.
        var mask = Handle("sleeping-mask", (-1.7f, -1.75f), 0.75f * FigureScale);
        // The mask's stitched shape over her eyes, in a violet deeper than her skin, says where it goes.
        PlacePicture("mask-place", EyesAt - SeatAt, scale: 0.75f, order: GirlOrder + 1, parent: figure);
        var face = Spot(OnScreen(EyesAt), new Vec2(1.4f, 0.9f) * FigureScale).Takes(mask);
        // The bottle stands clear of the mask's end, so that the two never read as one thing under the hand.
        var bottle = Handle("water-bottle", (-0.55f, -1.75f), 0.75f);
        var mist = Sprite("spray-mist", (0.5f, 0.6f), scale: 1 / 0.75f, order: ToolOrder + 1, parent: bottle.Node).Hidden();
        var scissors = Handle("tools/scissors", (0.25f, -1.75f), 0.5f);
        var blades = Group("blades", (0, 0.7f), scissors.Node);
        blades.Layer = Layers.Named("Grabber");
        blades.Add(new CircleShape { Radius = 0.3f / 0.5f, IsTrigger = true });
        var bladesBody = blades.Add(new Draggable { _spriteRenderer = scissors.GetSpriteRenderer(), CanBeDragged = false });
        blades.Active = false;
        var snipping = scissors.Add(new Animator
        {
            Graph = new StateGraph(
                new Clip(_scissorsIdleAnimName, 1).Looping().Show("", "tools/scissors"),
                new Clip(_scissorsCutAnimName, 0.3f).Looping().Show("", "tools/scissors-open", "tools/scissors"))
                .On(_scissorsCutAnimName, to: _scissorsCutAnimName).On(_scissorsIdleAnimName, to: _scissorsIdleAnimName),
        });
        var shaver = Buzzing("shaver", (1.05f, -1.75f), 0.7f);
        // The thin tools are drawn larger than their neighbours, so that a finger finds them; they stand a little apart, one
        // above the other down the tray's right end, both within its rim.
        var spoon = Handle("tools/spoon", (2.0f, -2.1f), 0.75f);
        var scoopAt = Group("scoop", (0, 0.6f), spoon.Node);
        scoopAt.Layer = Layers.Named("Grabber");
        scoopAt.Add(new CircleShape { Radius = 0.3f / 0.8f, IsTrigger = true });
        var grabber = scoopAt.Add(new ObjectGrabber
        {
            _targetLayerMask = Layers.Mask("Wax"),
            _maxAmount = 1,
            _sortingGroup = scoopAt.Add(new SortingGroup { SortingOrder = ToolOrder + 1 }),
        });
        var pot = Sprite("wax-pot", (-1.9f, -3.05f), scale: 0.8f, order: ToolOrder - 2);
        // The wax heaps up out of the pot's mouth, resting on its surface rather than hovering over it as a lid would.
        var scoopPicture = Sprite("wax-scoop", (0, 0.3f), order: ToolOrder - 1, parent: pot.Node);
        scoopPicture.Add(new CircleShape { Radius = 0.3f / 0.8f });
        var scoop = Grabbable(scoopPicture).Marked(layer: "Wax");
        scoop.CanBeDragged = false;
        var waxPatch = Handle("wax-patch", (-0.9f, -3.05f), 0.7f);
        var gelTube = Handle("tube", (0.1f, -3.05f), 0.75f, -20);
        var laser = Handle("laser", (1.05f, -3.05f), 0.65f);
        var beam = Grabbable(Sprite("laser-beam", (0, 1.15f), order: ToolOrder - 1, parent: laser.Node)).Marked(layer: "Grabber");
        beam.CanBeDragged = false;
        beam.Node.Active = false;
        var tweezers = Handle("tools/tweezers", (2.0f, -3.02f), 0.75f);
        var towel = Handle("tools/towel", (-1.55f, -4.22f), 0.55f);
        var creamTube = Handle("cream-tube", (-0.4f, -4.14f), 0.75f, 20);
        var perfume = Handle("perfume", (0.8f, -4.16f), 0.7f);
        var spray = Grabbable(Sprite("perfume-mist", (0.1f, 0.9f), scale: 1 / 0.7f, order: ToolOrder + 1, parent: perfume.Node)).Marked(layer: "Grabber");
        spray.CanBeDragged = false;
        spray.Node.Active = false;

        var rubAt = OnScreen(ArmpitAt);
        var rubRect = new Rect(rubAt.X - FigureScale, rubAt.Y - FigureScale, 2 * FigureScale, 2 * FigureScale);
        var level = Root.Add(new QuorrelLevel473
        {
            _dragController = Controller,
            _actionDetector = Detector(OnScreen(ArmpitAt), new Vec2(1.6f, 1.6f) * FigureScale),
            // Beside her head and clear of the pause button.
            _emojiControl = Emoji((-1.85f, 2.35f)),
            _girlTF = girl,
            _armpitSlot = armpit,
            _armpitHair1SpriteRenderer = hair1,
            _armpitHair3SpriteRenderer = hair3,
            _armpitHair2Layer = Dirt(stubble, shaver, share: 0.8f, radius: 0.4f, tip: (0, 0.66f), sound: Sounds.Buzz),
            _armpitHair4Layer = Dirt(hair4, tweezers, share: 0.8f, radius: 0.35f, tip: (0, 1.8f)),
            _addWaterLayer = Dirt(water, bottle, ActionType.Draw, share: 0.8f, radius: 0.5f, tip: (0.5f, 0.6f), sound: Sounds.Spritz),
            _removeWaterLayer = Dirt(wet, towel, share: 0.8f, radius: 0.5f, sound: Sounds.Wipe),
            _faceSlot = face,
            _sleepingMaskDraggable = mask,
            _cleaningWaterSpriteRenderer = mist,
            _scissorsDraggable = scissors,
            _scissorsHeadDraggable = bladesBody,
            _scissorsAnimator = snipping,
            _spoonDraggable = spoon,
            _spoonObjectGrabber = grabber,
            _appliedWaxSpriteRenderer = wax,
            _waxPatchDraggable = waxPatch,
            _appliedWaxPatchMeshFoldDraggable = peel,
            _swellingSpriteRenderer = swelling,
            _pimplesSpriteRenderer = pimples,
            _medicalGelTubeDraggable = gelTube,
            _medicalGelConfig = new(Rubbing(rubRect, 1.2f), gelBlob, gelSpread),
            _laserProjectorDraggable = laser,
            _laserDraggable = beam,
            _armpitAreaIndicatorGO = ring.Node,
            _moisturizerTubeDraggable = creamTube,
            _moisturizerConfig = new(Rubbing(rubRect, 1.2f), creamBlob, creamSpread),
            _perfumeTubeDraggable = perfume,
            _perfumeDraggable = spray,
            _fallingHairVFX = Effect(ParticlePresets.Crumbs("#5B3A29")),
            _sparklesVFX = Effect(ParticlePresets.Sparkle(radius: 1.2f * FigureScale), OnScreen(ArmpitAt)),
            _blurSpriteRenderer = Blur(),
            _resultSpriteRenderer = Sprite("result", (0, -1.5f), order: EndOrder + 1),
            _armpitHairFadeDuration = 1.2f,
            _perfumeSprayingDuration = 1,
            _pickAudioClip = Sounds.Pick,
            _dropAudioClip = Sounds.PutSoft,
            _waterSprayAudioClip = Sounds.Spray,
            _cuttingAudioClip = Sounds.Snip,
            _shavingMachineAudioClip = Sounds.Buzz,
            _detachedAudioClip = Sounds.Unstick,
            _hurtAudioClip = Sounds.Ouch,
            _swipingAudioClip = Sounds.Squish,
            _laserAudioClip = Sounds.Hum,
            _perfumeAudioClip = Sounds.Spritz,
            _sparklesAudioClip = Sounds.Sparkle,
        });
        foreach (var thing in new[] { mask, bottle, scissors, shaver, spoon, waxPatch, gelTube, laser, tweezers, towel, creamTube, perfume })
        {
            thing.OnBeginDrag.Add(level.PlayPickSound);
            thing.OnDrop.Add(level.PlayDropSound);
        }
        // The mask is taken right of its middle, so that the hand hangs clear of the wax pot below and of the bottle beside it.
        var grip = new Vec2(0.2f, 0.22f);
        var eyes = OnScreen(EyesAt) + grip * FigureScale;
        ShowMove(Point(grip.X / 0.75f, grip.Y / 0.75f, mask.Node), Point(eyes.X, eyes.Y));
    }

    /// <summary>A tool whose picture shakes on its own while it works, so that the shaking never fights the hand.</summary>
    private Draggable Buzzing(string name, Vec3 at, float scale)
    {
        var node = Group(name, at);
        node.Layer = Layers.Named("Draggable");
        var picture = Sprite(name, scale: scale, order: ToolOrder, parent: node);
        node.Add(new BoxShape { Size = Picture(name).Size * scale, IsTrigger = true });
        var tool = node.Add(new Draggable { _spriteRenderer = picture, CanDropFree = false, _canIncreaseSortingOrderForever = true });
        return Seat(tool, Spot(at, Vec2.One * 0.5f).Takes(tool));
    }

    /// <summary>The rubbing of a cream over the underarm, counted while the finger moves.</summary>
    private Swipeable Rubbing(Rect area, float seconds)
    {
        var node = Group("rubbing");
        var swipe = node.Add(new SwipeController { _swipeAreaRect = area, SwipeCooldown = 0 });
        return node.Add(new Swipeable { _swipeController = swipe, _swipeDuration = seconds });
    }

    /// <summary>A soft veil over everything for the closing picture.</summary>
    private SpriteRenderer Blur()
    {
        var veil = Group("veil");
        veil.LocalScale = (6, 10.5f, 1);
        return veil.Add(new SpriteRenderer { Sprite = Quorrel.Engine.Sprite.White, SortingOrder = EndOrder, Color = "#FFF6E5" });
    }
}
