using Alvenor;
using Orvick.Halloween.MCR;

namespace Quorrel.Levels.Generic;

[Level(2020, "Pumpkin cabinet", On = Shelf.Event, List = EventIds.Halloween)]
[BreaksLayout(LayoutRule.CutByEdge, "The things fall in from above the lawn.", "candy", "spell-book", "potion", "skull", "witch-hat", "cauldron", "candle")]
[BreaksLayout(LayoutRule.CutByEdge, "The match waits below the view until the cabinet is full.", "match")]
[BreaksLayout(LayoutRule.TooSmall, "The match grows in as it drops.", "match")]
public sealed class PumpkinCabinetScene : LevelScene
{
    /// <summary>The three floors' windows, from the bottom, as heights over the cabinet's middle; each is this tall, with a band as tall above it.</summary>
    private static readonly float[] FloorsOverMiddle = [-2.47f, -0.57f, 1.33f];

    /// <summary>The view is drawn back a little, so that the cabinet's stem stands clear of the top bar and the lawn holds all that falls.</summary>
    private const float CameraSize = 5.6f;

    /// <summary>How far in from the right edge the hand needs its fingertip to keep its palm on the screen.</summary>
    private const float HandRoom = 1.1f;

    /// <summary>How far below its middle, as a share of its height, the hand takes a thing.</summary>
    private const float GripLow = 0.42f;

    /// <summary>How far the hand's cuff hangs below its fingertip.</summary>
    private const float HandDrop = 1.45f;

    /// <summary>How deep under the view's top the top bar's buttons and stars reach.</summary>
    private const float ButtonBand = 2;

    /// <summary>The pale copy of what is coming, near the thing's own size: the sweet and the candles are small, and at half size read as specks.</summary>
    private const float ComingShare = 0.85f;
    private const float WindowHeight = 0.95f, WindowWidth = 2.6f, SlotX = 0.65f;
    private const string ItemLayer = "pumpkin-items";

    /// <summary>The match is drawn large, its head and flame with it, since the level shows it at 0.4.</summary>
    private static readonly MatchLook LargeMatch = new((0, 1.73f), 0.62f, (0, 1.1f), 2.2f, (2.2f, 2.5f, 2.1f, 2.2f), 0.3f);

    /// <summary>
    /// The candles' places printed pale on the night lawn, where see-through ones all but vanished into it, and rimmed a
    /// deep brown near the house outline, so the place is plainly drawn rather than a washed-out grey candle.
    /// </summary>
    private static readonly Color CandlePlaceInk = "#DDE4D3", CandlePlaceRim = "#7A5E4A";

    /// <summary>The dashed ring round a candle's foot, as a share of its width and a height; and its middle over the candle's lowest edge.</summary>
    private static readonly Vec2 CandleRing = (0.8f, 0.34f);
    private const float CandleFoot = 0.1f;

    /// <summary>
    /// The floors' places printed a shade deeper than the windows' purple, rimmed and with the things' own lines, so the
    /// book's spine and the sweet's wrapper say which goes where, not as faded things already inside.
    /// </summary>
    private static readonly Color WindowPrintInk = "#84699F";

    private static readonly string[][] Things = [["food/candy", "spell-book"], ["potion", "skull"], ["witch-hat", "cauldron"]];

    /// <summary>The cabinet's things and the two candles, all falling in at the start.</summary>
    private static readonly int Falling = Things.Sum(floor => floor.Length) + 2;

    /// <summary>The cue on each thing's landing spot, where it will lie.</summary>
    private readonly Dictionary<Orvick.Halloween.MCR.Item, Node> cues = [];

    /// <summary>
    /// How far the blanket reaches behind the back row the things land in (where they stand up from their spots) and in
    /// front of the front row, and in from the screen's sides, so that each lies on it in its row rather than strewn on
    /// the lawn.
    /// </summary>
    private const float BlanketBehind = 1.35f, BlanketInFront = 0.62f, BlanketInset = 0.12f;
    private const int BlanketOrder = GhostOrder - 10;

    private const int InsideOrder = -8, PlacedOrder = -6, DimOrder = -5, ShutterOrder = -4, CabinetOrder = -3;

    protected override void Build()
    {
        Room(Rooms.GardenNight, CameraSize);
        // The moon stands whole in the sky at the cabinet's upper left, clear of the pumpkin's top.
        KeepWallProps("moon");
        var (front, back) = (Anchor("drop-min").Y, Anchor("drop-max").Y);
        Sprite("blanket", (0, (front - BlanketInFront + back + BlanketBehind) / 2), order: BlanketOrder)
            .Sliced((2 * (CameraSize * Screen.Aspect - BlanketInset), back - front + BlanketBehind + BlanketInFront));
        var pumpkin = Group("pumpkin", Anchor("cabinet"));
        var floors = FloorsOverMiddle.Select(y => pumpkin.Y + y).ToArray();
        Shadow(Anchor("cabinet") - (0, 3.35f), width: 5);
        var cabinet = Sprite("cabinet", parent: pumpkin, order: CabinetOrder);
        // The lit face is laid over the dark one and fades in at the win, so the pumpkin glows up instead of switching.
        var lit = Sprite($"cabinet-{LevelMCR.SKIN_LIGHT}", parent: cabinet.Node, order: CabinetOrder).Hidden();
        Sprite("stem", (0.1f, 3.5f), order: CabinetOrder, parent: pumpkin);
        // It stands on two wooden feet, a piece of furniture and not a pumpkin lying on the lawn.
        foreach (var x in new[] { -1.6f, 1.6f })
            Sprite("cabinet-foot", (x, -3.3f), order: CabinetOrder - 1, parent: pumpkin);
        var pumpkinAnim = pumpkin.Add(new Animator
        {
            Graph = new(
                new Clip("idle", 1).Looping(),
                new Clip(LevelMCR.ANIM_OPEN_CASE, 0.6f).MoveY("stem", 0, 0.35f, 0.1f).Turn("stem", 0, -25, -10),
                new Clip(LevelMCR.ANIM_LIGHT, 1.2f).Scale("cabinet", 1, 1.02f, 1).Looping()),
            Sheet = Sheet,
        });

        var holders = new List<Holder>();
        var items = new List<Orvick.Halloween.MCR.Item>();
        var boxes = new List<Orvick.Halloween.MCR.BoxHolder>();
        var rotSfx = Speaker(Sounds.Rotate, loop: true, volume: 0.6f);
        for (var f = 0; f < floors.Length; f++)
        {
            var y = floors[f];
            Sprite("window-inside", (0, y), order: InsideOrder);
            for (var s = 0; s < 2; s++)
            {
                var slot = Group($"slot-{f}-{s}", (s == 0 ? -SlotX : SlotX, y - 0.02f)).Add(new Holder { floor = f + 1, layerForItem = PlacedOrder });
                RimmedPrint(Things[f][s], WindowPrintInk, order: InsideOrder + 1, parent: slot.Node);
                holders.Add(slot);
                items.Add(Thing<Orvick.Halloween.MCR.Item>(Things[f][s], slot, comingShown: f == 0));
            }
            if (f == 0)
                continue;
            // The shutter over this floor rolls up behind the band above it.
            var shutter = Group($"shutter-{f}", (0, y));
            Sprite("shutter", order: ShutterOrder, parent: shutter);
            var dim = Sprite("dim", (0, floors[f - 1]), order: DimOrder);
            var box = shutter.Add(new Orvick.Halloween.MCR.BoxHolder { posUp = new Vec3(0, y + WindowHeight, 0), sprMask = dim });
            boxes.Add(box);
            var turn = shutter.Add(new Animator
            {
                Graph = new(
                    new Clip("idle", 1).Looping(),
                    new Clip($"floor-{f}{RotatePumpkin.ANIM_LEFT}", 0.4f).MoveX("shutter", 0, -0.06f, 0).Looping(),
                    new Clip($"floor-{f}{RotatePumpkin.ANIM_MID}", 0.4f).MoveX("shutter", 0, 0.03f, -0.03f, 0),
                    new Clip($"floor-{f}{RotatePumpkin.ANIM_RIGHT}", 0.4f).MoveX("shutter", 0, 0.06f, 0).Looping()),
            });
            var swipe = Zone((0, y + WindowHeight / 2, 1), (WindowWidth, 2 * WindowHeight));
            swipe.Node.Name = $"swipe-{f}";
            swipe.Add(new RotatePumpkin { anim = turn, pumpkinFloor = $"floor-{f}", boxHolder = box, rotSfx = rotSfx });
        }

        var candles = new List<Candle>();
        var fires = new List<Fire>();
        foreach (var side in new[] { "candle-left", "candle-right" })
        {
            var slot = Group($"slot-{side}", Anchor(side)).Add(new Holder { floor = 0, layerForItem = 1 });
            var print = RimmedPrint("candle", CandlePlaceInk, order: 0, parent: slot.Node, rim: CandlePlaceRim);
            // A dashed ring round its foot on the table, the mark of a spot set out, so that it reads as a candle's place
            // and not a candle.
            DashedRing((0, CandleFoot - print.Size.Y / 2), (print.Size.X * CandleRing.X, CandleRing.Y), CandlePlaceRim, slot.Node, order: 0);
            holders.Add(slot);
            var candle = Thing<Candle>("candle", slot, comingShown: true);
            var flame = Sprite("effects/flame", (0, 0.72f), scale: 0.7f, order: 3, parent: candle.Node).Hidden();
            fires.Add(flame.Add(new Fire { candle = candle }));
            candles.Add(candle);
        }
        // The two candles look the same, so either goes on either place; each still names its own first.
        candles[0].targetHolders.Add(candles[1].targetHolders[0]);
        candles[1].targetHolders.Add(candles[0].targetHolders[0]);

        var (match, head) = Match();
        var matchbox = Sprite("matchbox", Anchor("matchbox-drop"), order: 2);
        // The striking strip along the box's top, scaled with the box.
        Block((0, 0.95f), (5.2f, 0.6f), matchbox.Node);

        var ghost = Group("ghost-show", Anchor("ghost"));
        Sprite("ghost", order: 20, parent: ghost);
        var endShow = ghost.Add(new Animator
        {
            Graph = new(
                new Clip("idle", 1).Scale("ghost", 0).Looping(),
                new Clip(LevelMCR.ANIM_END, 1.5f).Scale("ghost", 0, 1.15f, 1).MoveY("ghost", -1.2f, 0.2f, 0).Ease(Ease.OutQuad),
                new Clip(LevelMCR.ANIM_END_LOOP, 1.6f).MoveY("ghost", 0, 0.15f, 0).Turn("ghost", 0, 4, -4, 0).Looping()),
        }).Hidden();

        var drag = match.Get<DragMatch>();
        var level = Root.Add(new LevelMCR
        {
            items = items,
            holders = holders,
            boxHolders = boxes,
            pumpkinAnim = pumpkinAnim,
            litCabinet = lit.Node,
            minPos = Group("drop-min", Anchor("drop-min")),
            maxPos = Group("drop-max", Anchor("drop-max")),
            matchObject = head,
            fires = fires,
            // The box waits on the left and the match on the right, so that they never cross as they rise in.
            matchs = [matchbox.Node, match],
            matchesSpawnPos = Group("match-spawn", Anchor("match-spawn")),
            posDropMatch = [Anchor("matchbox-drop"), Anchor("match-drop")],
            candles = candles,
            animEndgame = endShow,
            dropSfx = Sounds.Thud,
            putSfx = Sounds.PutWood,
            gargoylesSfx = Sounds.Ghost,
            candleLightingSfx = Sounds.Ignite,
            layerMask = Layers.Mask(ItemLayer),
            hints = [.. BakedHints(1, 1, 1, 1)],
        });
        drag.OnDrag.Add(level.OnMatchDrag);
        // The hand shows a thing that can go in now, one landing in the back row, where the hand stays clear of the screen's
        // foot, and the cabinet's before the candles. From the first frame, before anything has come, it rests on the spot
        // where that thing will land, which shows a pale copy of it under a drop mark, and carries a see-through copy of it
        // to its place; once the thing lies there, the hand takes the thing itself. The hand points from the lower right,
        // so a thing by the right edge comes last, and a stroke to the right candle's place ends on the candle's left
        // side: there its palm would be cut off by the edge.
        bool ByRightEdge(Vec2 spot) => spot.X > Camera.Main.View.Right - HandRoom;
        float Low(Orvick.Halloween.MCR.Item item) => GripLow * item.spr!.Size.Y * item.Node.LocalScale.Y;
        // Where the hand taking a thing even by its middle would hang past the screen's foot.
        bool InFront(Orvick.Halloween.MCR.Item item) => item.LandsAt!.Value.Y < Camera.Main.View.Bottom + HandDrop;
        Dictionary<Node, Node> stops = [];
        Node Stop(Node place)
        {
            if (stops.TryGetValue(place, out var stop))
                return stop;
            var room = Camera.Main.View.Right - HandRoom - place.X;
            return stops[place] = room < 0 ? Point(room, 0, place) : place;
        }
        var landing = Point(0, 0);
        Dictionary<Orvick.Halloween.MCR.Item, Node> grips = [];
        CarriedPicture? carried = null;
        SpriteRenderer? copy = null;
        var guide = ShowMove(() =>
        {
            if (items.Concat(candles)
                .Where(item => item.CurrentHolder is null && item.targetHolders[0].floor <= 1 && item.LandsAt is { })
                .MinBy(item => (InFront(item), item is Candle, ByRightEdge(item.LandsAt!.Value), -item.LandsAt!.Value.Y)) is not { } first)
                return [];
            // By its lower edge, so that the thing, or the pale copy of it on its spot, shows above the finger; on the
            // front row no lower than keeps the hand's palm above the screen's foot.
            var lowest = Camera.Main.View.Bottom + HandDrop - first.LandsAt!.Value.Y;
            var low = new Vec2(0, Math.Max(-Low(first), lowest));
            if (!grips.TryGetValue(first, out var held))
                held = grips[first] = first.Node.AddChild("grip", low.WithZ(0));
            landing.XY = first.LandsAt!.Value + low;
            var grip = first.HasLanded ? held : landing;
            if (carried is { } picture && picture.Grip != grip)
            {
                copy!.Sprite = first.spr!.Sprite;
                picture.Carry(grip, grip);
            }
            return [grip, Stop(first.targetHolders[0].Node)];
        });
        copy = Sprite("food/candy", order: EffectOrder - 1, parent: guide.Node);
        copy.Node.LocalScale = Vec3.All(1 / guide.Node.LocalScale.X);
        carried = guide.Node.Add(new CarriedPicture { Picture = copy });
        ShowSwipes(level, floors);
        // The things come down from under the top bar rather than across its buttons and stars.
        CoverRain(items.Concat(candles), ButtonBand, LevelMCR.WaitsAbove);
    }

    /// <summary>
    /// A shutter says "swipe" by its arrow alone, so each swipe has a hand of its own once it is due: a long one across
    /// the shutter once the floor below is full, and, once every floor is, a short one on each lifted shutter, the top
    /// first, that lowers it.
    /// </summary>
    private void ShowSwipes(LevelMCR level, float[] floors)
    {
        bool Full(int floor) => level.holders.Where(holder => holder.floor == floor).All(holder => holder.ItemInHolder is not null);
        for (var c = 0; c < level.boxHolders.Count; c++)
        {
            var (cover, box) = (c, level.boxHolders[c]);
            var lift = new[] { Point(-0.75f, floors[c + 1]), Point(0.85f, floors[c + 1]) };
            ShowMove(() => level.HolderFloor == cover + 1 && Full(cover + 1) && !box.IsAbove && !box.isMovingUp ? lift : []).WaitsToShow = true;
            var band = floors[c + 1] + WindowHeight;
            var lower = new[] { Point(-0.8f, band), Point(-0.35f, band) };
            bool Lowering() => box is { IsAbove: true, isMovingDown: false }
                && Enumerable.Range(1, floors.Length).All(Full)
                && level.boxHolders.Skip(cover + 1).All(above => !above.IsAbove);
            var guide = ShowMove(() => Lowering() ? lower : []);
            (guide.WaitsToShow, guide.StrokeSeconds) = (true, 0.5f);
        }
    }

    /// <summary>A thing that falls in and belongs in one place, drawn there as a ghost.</summary>
    /// <param name="comingShown">
    /// Its landing spot shows a pale copy of it under a drop mark, for the things that the hand may show first, those that
    /// can go in at once: marks and copies on every spot would crowd the lawn.
    /// </param>
    private T Thing<T>(string picture, Holder slot, bool comingShown = false) where T : Orvick.Halloween.MCR.Item, new()
    {
        // No speed lines over it as it falls: over the candles and the cauldron they read as smoke and steam, and the
        // shadow on its spot already says where it comes down.
        var sprite = Touchable(picture, (0, 9), order: 1).Marked(layer: ItemLayer);
        var item = sprite.Node.Add(new T
        {
            targetHolders = [slot],
            spr = sprite,
            lockObjectInScreen = sprite.Node.Add(new Orvick.PellinLockObjectInScreen { spr = sprite, isClampLeft = true, isClampRight = true, isClampDown = true, isClampTop = true }),
        });
        // The hand takes the first to its place, so no drop marks point down over the copies, away from the cabinet.
        cues[item] = LandingCue(item, sprite, comingShown ? FewFalling : Falling, copyShare: ComingShare, washed: false, marked: false).Node;
        return item;
    }

    /// <summary>The match, drawn large because the level shows it at 0.4, with its head that strikes and burns.</summary>
    private (Node Match, MatchObject Head) Match()
    {
        var (match, _, head) = StrikingMatch(LargeMatch, Anchor("match-drop"), angle: -20, burnSeconds: 5);
        return (match.Node, head);
    }
}
