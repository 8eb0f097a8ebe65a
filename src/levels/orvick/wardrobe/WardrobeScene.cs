using Orvick.Campain.Wardrobe;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Five rooms of putting clothes away, one set of rules. The bedroom's laundry bag lets out one thing a tap; the
/// bathroom's towels hang on their own bars; the nursery's basket tips out when tapped; the living room's trolley rolls in
/// with shirts to hang in order; at bedtime the socks and gloves go into a chest of drawers and the towels onto a pile.
/// Drawers open and shut with a tap.
/// </summary>
[Level(295, "Unpack the laundry", Variant = 0)]
[Level(296, "Towels on the bars", Variant = 1)]
[Level(297, "Tip out the basket", Variant = 2)]
[Level(298, "The clothes trolley", Variant = 3)]
[Level(299, "Bedtime tidy", Variant = 4)]
[BreaksLayout(LayoutRule.Heaped, "The nursery's socks and gloves wait hidden in the basket until it is tipped.", "sock-red", "sock-blue", "sock-green", "glove-orange", "glove-violet")]
public sealed class WardrobeScene : LevelScene
{
    private const int BoxOrder = -20, PlacedOrder = -5;
    // The places are printed solid in a deeper shade of what each lies on, rather than grey see-through clothes.
    private static readonly Color TileInk = "#E6D6BA", FloorInk = "#D6B27F", NightFloorInk = "#C7A67B", BedroomFloorInk = "#DBB886";
    // The shirts' jump from the bag spreads them by up to a quarter of the places' spacing either side of the rail's middle.
    private const float ShirtSpillScale = 0.15f;

    /// <summary>
    /// Where the socks and gloves land out of the bag, over the floor left of it, and the scale of their spaces:
    /// the jump's random spread of two either way is a tenth of a unit here.
    /// </summary>
    private static readonly Vec2[] SpillSpots = [(-1.95f, -2.7f), (-0.5f, -2.85f), (-1.65f, -4.15f), (-0.2f, -4.2f)];
    private const float SpillScale = 0.05f;
    private const float ShirtScale = 0.55f, TrolleyShirtScale = 0.45f, SockScale = 0.5f, GloveScale = 0.5f, TowelScale = 0.6f, TrolleyTowelScale = 0.42f, GlassScale = 0.5f, PileScale = 0.46f, BedtimeShare = 1.04f;

    private readonly List<Item> items = [];
    private readonly List<BoxController> boxes = [];
    private readonly List<BoxDrawer> drawers = [];
    private SpriteRenderer? stool;

    protected override void Build()
    {
        // The bathroom and the bedroom at night stand a little further back, for floor enough to strew their things apart.
        Room(Variant switch { 1 => Rooms.Bathroom, 2 => Rooms.Nursery, 3 => Rooms.LivingRoom, 4 => Rooms.BedroomNight, _ => Rooms.Bedroom },
            cameraSize: Variant switch { 1 => 5.6f, 4 => 6.2f, _ => UsualCameraSize });
        var level = Variant switch
        {
            0 => LaundryBag(),
            1 => TowelBars(),
            2 => Basket(),
            3 => Trolley(),
            _ => Bedtime(),
        };
        level.items = items;
        level.boxControllers = boxes;
        level.boxDrawers = drawers;
        Root.Add(level);
    }

    private Level295 Level(int id, Vec2 min, Vec2 max) => new()
    {
        levelId = id,
        items = [],
        minPos = Point(min.X, min.Y),
        maxPos = Point(max.X, max.Y),
        putSfx = Sounds.Cloth,
        tapSfx = Sounds.Drawer,
    };

    /// <summary>295: the bag by the bed lets out shirts for the rail, and socks and gloves for their drawers.</summary>
    private Level295 LaundryBag()
    {
        // Spawned things jump from the bag in these spaces: the socks and gloves each onto its own patch of the floor that
        // the bag leaves clear under the rail, in random order, so that they land apart rather than in one heap; the shirts up onto the rail's bar,
        // hooked on it at the height where they hang in their places, pushed together between the two places rather than
        // over either, so that none looks hung already.
        var spills = SpillSpots.OrderBy(_ => Rng.Value).Select((spot, k) =>
        {
            var spill = Group($"spill-{k}", spot - Item.unHaveHangerPos.XY * SpillScale);
            spill.LocalScale = Vec3.All(SpillScale);
            return spill;
        }).ToList();
        var rail = Rail((-1.1f, -1.3f), 2, ShirtScale, BedroomFloorInk);
        var shirtSpill = Group("shirt-spill", (-1.1f, rail.holders[0].Node.Y - Item.haveHangerPos.Y * ShirtSpillScale));
        shirtSpill.LocalScale = Vec3.All(ShirtSpillScale);
        // High enough that the sock and glove peeking out of the bag's neck stay clear of the lower drawer.
        var socks = Drawer((1.45f, -0.2f), DrawerType.Sock);
        var gloves = Drawer((1.45f, -1.6f), DrawerType.Glove);
        Things(["shirt-stripes", "shirt-dots"], ShirtScale, shirtSpill, rail, hanger: true);
        Things(["sock-red"], SockScale, spills[0], socks);
        Things(["sock-blue"], SockScale, spills[1], socks);
        Things(["glove-orange"], GloveScale, spills[2], gloves);
        Things(["glove-violet"], GloveScale, spills[3], gloves);
        // The picture is scaled on a child, so that the bag's bounce comes back to its own size.
        // Under the drawers, leaving the floor under the rail for what comes out of it.
        var bagNode = Group("laundry-bag", (1.4f, -3.7f));
        var look = Sprite("laundry-bag", scale: 0.75f, order: 1, parent: bagNode);
        bagNode.Add(new BoxShape { Size = look.Sprite!.Size * 0.75f });
        var level = Level(295, (-2, -3), (2, -2));
        level.bag = bagNode.Add(new Bag { spriteRenderer = look });
        ShowMove(bagNode);
        return level;
    }

    /// <summary>Where the cups' cupboard stands on the bathroom floor, in the corner.</summary>
    private static readonly Vec2 CupboardAt = (1.55f, -4.1f);

    /// <summary>296: bath towels lie folded on the bathroom floor, each with its own bar, and two cups go in their drawer.</summary>
    private Level295 TowelBars()
    {
        // High on the tiles, and the cups' drawer low in the corner, so that the floor between holds the towels
        // and the cups apart.
        var bars = TowelBars((0, 0.35f));
        // Standing alone on the floor, the cups' drawer is a little cupboard: a top, feet and a pull, large enough to read as
        // one beside the towels rather than as a tag.
        var cups = Drawer(CupboardAt, DrawerType.Glass, scale: 0.72f, look: "cupboard");
        Towels(["towel-teal", "towel-yellow", "towel-pink"], Root, bars);
        Things(["glass-dots", "glass-stars"], GlassScale, Root, cups);
        // Dropped anyhow, each a little askew.
        foreach (var (item, tilt) in items.Zip(new float[] { 4, -5, 3, -6, 5 }))
            item.Node.Angle = tilt;
        // A folded towel on the floor does not say that it hangs, so the first is shown onto its bar, taken by its lower edge
        // so that the whole hand stays in sight, and the rest are strewn clear of the hand. Until then it waits at the middle.
        var (towel, grip) = (items[0], new Vec2(0.2f, -0.28f));
        var edge = Point(grip.X, grip.Y, towel.Node);
        ShowMove(() => towel.Node.XY == Vec2.Zero ? [] : [edge, towel.targetHolder!.Node]);
        var level = Level(296, (-2.45f, -5.0f), (2.45f, -2.0f));
        // Clear of the cups' drawer, shut or open.
        level.keepClear = [Rect.Around(CupboardAt - (0, 0.07f), (2.2f, 1.45f))];
        (level.shown, level.shownHand) = (towel, HandFrom(grip));
        return level;
    }

    /// <summary>297: a tap on the toy basket tips its socks and gloves across the nursery floor.</summary>
    private Level295 Basket()
    {
        var socks = Drawer((-1.4f, -0.35f), DrawerType.Sock);
        var gloves = Drawer((1.4f, -0.35f), DrawerType.Glove);
        Things(["sock-red", "sock-blue", "sock-green"], SockScale, Root, socks);
        Things(["glove-orange", "glove-violet"], GloveScale, Root, gloves);
        // Below the things, so that what tumbles out lies in front of it.
        var basket = Touchable("basket", at: (0, -2.4f), scale: 0.8f);
        // The socks and gloves stand up out of it, one hung over the rim, until the basket is tipped.
        var heap = Sprite("basket-heap", at: (0, 1.29f), order: -1, parent: basket.Node).Node;
        Sprite("basket-spill", at: (-0.85f, -1.31f), order: 1, parent: heap);
        // They land on the floor below the basket and in front of its foot.
        var level = Level(297, (-2, -4.2f), (2, -3.0f));
        basket.Node.Add(new TapToTip { level = level, heap = heap });
        // Tapped right of the middle, clear of the sock over the rim.
        ShowMove(Point(0.55f, -0.35f, basket.Node));
        return level;
    }

    /// <summary>298: the trolley brings shirts for the rail, in the order of its tags either way round, and towels for the bench.</summary>
    private Level295 Trolley()
    {
        // The shelf would stand on the rug's corner and the wheels on its fringe: the trolley rolls on the bare floor.
        LeaveOutFloorProps("rug");
        // Low on the floor, and the rack high by the wall, so that the trolley stands below the rack's feet, not over them;
        // its tags stand just below the wall's picture.
        var cart = Group("cart", (6, -3.47f));
        // Beside the view with the shirts until it rolls in.
        cart.Add<OffScreenWait>();
        // Its picture reaches higher than it does lower, for the hanging bar: raised so that the base stays where it rolls.
        Sprite("cart", at: (0, 0.19f), scale: 0.95f, order: BoxOrder + 1, parent: cart);
        var rail = Rail((-0.95f, 0), 3, TrolleyShirtScale, FloorInk, tags: true);
        rail.isSortingItem = rail.isSortAscAndDesc = true;
        var shelf = Shelf((1.5f, -0.8f), 2, FloorInk);
        // The shirts hook over the trolley's bar, low enough that the bar keeps clear of the rack's feet.
        Things(["shirt-stripes", "shirt-dots", "shirt-pocket"], TrolleyShirtScale, cart, rail, hanger: true, at: k => (-1.05f + k * 1.05f, 1.1f));
        // The towels ride on the base, apart and left of where the hand takes the last shirt.
        Things(["towel-teal", "towel-pink"], TrolleyTowelScale, cart, shelf, at: k => (-0.85f + k * 1.05f, -0.35f));
        var level = Level(298, (-2, -4), (2, -3));
        // Once the trolley stands still, the finger takes the pocket shirt by its hem, so the rest of the trolley shows
        // left of the hand.
        var hem = Point(0.12f, -0.38f, items[2].Node);
        ShowMove(() => cart.X > 0 ? [] : [hem, rail.holders[2].Node]);
        level.xe = cart;
        level.xeSfx = Speaker(Sounds.Roll, loop: true, volume: 0.6f);
        return level;
    }

    /// <summary>299: at bedtime the socks and gloves go into the drawers of the chest, and the towels pile up on the stool.</summary>
    private Level295 Bedtime()
    {
        // The chest and the stool stand back against the wall, clear of the bedside table, leaving the floor in front free
        // for the things to tidy.
        const float chestX = 1.4f, chestY = -0.3f, chestScale = 0.78f, drawerScale = 0.75f * chestScale / 0.85f;
        // The towels' pile rises where the bedside table stands: it is left out, so the stool stands clear against the wall.
        LeaveOutWallProps("bedside");
        Shadow((chestX, chestY - 1.49f), width: 2.66f);
        var chest = Sprite("chest", at: (chestX, chestY), scale: chestScale, order: BoxOrder - 2);
        // The upper drawer slides out over the lower one.
        var socks = Drawer((chestX, chestY + 0.51f), DrawerType.Sock, BoxOrder + 1, drawerScale);
        var gloves = Drawer((chestX, chestY - 0.64f), DrawerType.Glove, scale: drawerScale);
        var pile = Pile((-1.5f, -1.05f), 3, NightFloorInk);
        // A little larger than elsewhere: the bedroom is seen from further back, and a sock or glove must read at a glance.
        Things(["sock-red", "sock-green", "sock-blue"], SockScale * BedtimeShare, Root, socks);
        Things(["glove-violet", "glove-orange"], GloveScale * BedtimeShare, Root, gloves);
        Things(["towel-yellow", "towel-teal", "towel-pink"], PileScale, Root, pile);
        // Dropped anyhow, each a little askew.
        foreach (var (item, tilt) in items.Zip(new float[] { 8, -6, 10, -9, 7, -5, 9, -7 }))
            item.Node.Angle = tilt;
        // The finger takes the first towel by its lower edge, so the whole hand stays in sight, and the rest are strewn clear
        // of the hand. Until the level strews them, the things wait heaped at the middle of the room.
        var (towel, grip) = (items[^3], new Vec2(0.18f, -0.24f));
        var edge = Point(grip.X, grip.Y, towel.Node);
        ShowMove(() => towel.Node.XY == Vec2.Zero ? [] : [edge, pile.holders[0].Node]);
        var level = Level(299, (-2.9f, -5.35f), (2.9f, -1.95f));
        (level.shown, level.shownHand) = (towel, HandFrom(grip));
        // Clear of the furniture's feet.
        level.keepClear = [.. new[] { chest, stool! }.Select(look =>
            Rect.Around(look.Node.Position.XY, look.Sprite!.Size * look.Node.LocalScale.X))];
        return level;
    }

    /// <summary>
    /// The hand that takes a thing by this point stands below and a little right of it: where its palm and fingers stand,
    /// from the thing's middle, so that the level strews the rest clear of them.
    /// </summary>
    private static Rect HandFrom(Vec2 grip) => Rect.FromCorners(grip + (-0.3f, -1.1f), grip + (0.65f, 0));

    /// <summary>Things for one box: each drawn on a child, with a collider the size of its picture.</summary>
    private void Things(string[] pictures, float scale, Node parent, BoxController box, bool hanger = false, Func<int, Vec2>? at = null)
    {
        var drawer = box as BoxDrawer;
        foreach (var (picture, k) in pictures.Select((picture, k) => (picture, k)))
        {
            var item = Thing(picture, scale / parent.LocalScale.X, parent, at?.Invoke(k) ?? Vec2.Zero);
            (item.isHaveHanger, item.targetBoxs) = (hanger, [box]);
            if (drawer is not null)
                (item.IsOnDrawer, item.drawerType) = (true, drawer.drawerType);
            else
                item.targetHolder = box.holders[Math.Min(k, box.holders.Count - 1)];
        }
    }

    private void Towels(string[] pictures, Node parent, BoxController bars)
    {
        foreach (var (picture, k) in pictures.Select((picture, k) => (picture, k)))
        {
            var item = Thing(picture, TowelScale, parent, Vec2.Zero);
            (item.isChangeSpriteWhenPick, item.pickTowel, item.unPickTowel) = (true, Picture($"{picture}-open"), Picture(picture));
            (item.targetBoxs, item.targetHolder) = ([bars], bars.holders[k]);
        }
    }

    private Item Thing(string picture, float scale, Node parent, Vec2 at)
    {
        var node = Group(picture, at, parent);
        var look = Sprite(picture, scale: scale, order: 1, parent: node);
        var collider = node.Add(new BoxShape { Size = look.Sprite!.Size * scale });
        var item = node.Add(new Item { spriteRenderer = look, collider = collider });
        items.Add(item);
        return item;
    }

    private BoxController Rail(Vec2 at, int places, float shirtScale, Color ink, bool tags = false)
    {
        Sprite("rail", at: at, scale: 0.8f, order: BoxOrder);
        var barY = at.Y + 1.59f;
        var spacing = places == 2 ? 1.2f : 1.05f;
        var box = Sensor((at.X, barY - 0.8f, 1), (3.2f, 2.4f)).Node.Add(new BoxController());
        foreach (var k in Enumerable.Range(0, places))
        {
            var place = Group($"hanger-{k}", (at.X + (k - (places - 1) / 2f) * spacing, barY - 0.69f)).Add(new Holder { layerItem = PlacedOrder });
            box.holders.Add(place);
            // As large as the shirts that hang there, so none leaves a rim of its place showing.
            FlatPrint("shirt-dots", ink, scale: shirtScale, order: BoxOrder + 1, parent: place.Node);
            // A card clipped to the bar with a small picture of its shirt, so that it reads as a tag, not a tiny shirt.
            if (tags)
            {
                Sprite("tag", at: (place.Node.X, barY + 0.29f), scale: 0.7f, order: BoxOrder + 1);
                Sprite(new[] { "shirt-stripes", "shirt-dots", "shirt-pocket" }[k], at: (place.Node.X, barY + 0.28f), scale: 0.17f, order: BoxOrder + 2);
            }
        }
        boxes.Add(box);
        return box;
    }

    private BoxController TowelBars(Vec2 at)
    {
        Sprite("towel-bar", at: at, scale: 0.85f, order: BoxOrder);
        var box = Sensor((at.X, at.Y - 0.9f, 1), (5, 2.2f)).Node.Add(new BoxController { isTowelBox = true });
        foreach (var k in Enumerable.Range(0, 3))
        {
            var place = Group($"bar-{k}", (at.X + (k - 1) * 1.55f, at.Y - 0.85f)).Add(new Holder { layerItem = PlacedOrder });
            // Flat, so that it reads as a towel's place on the tiles rather than a pale towel already hanging there.
            PrintedGhost("towel-teal-open", TileInk, scale: TowelScale, order: BoxOrder + 1, parent: place.Node, trace: 0.05f);
            box.holders.Add(place);
        }
        boxes.Add(box);
        return box;
    }

    private BoxController Shelf(Vec2 at, int places, Color ink)
    {
        // A low bench on its own legs: a shelf at this height would hang over the floor with no wall behind it.
        Sprite("bench", at: (at.X, at.Y - 0.27f), scale: 0.34f, order: BoxOrder);
        var box = Sensor((at.X, at.Y + 0.6f, 1), (2.2f, 1.6f)).Node.Add(new BoxController());
        foreach (var k in Enumerable.Range(0, places))
        {
            // A hand's breadth apart, so the two places read as two.
            var place = Group($"shelf-{k}", (at.X + (k - (places - 1) / 2f) * 0.98f, at.Y + 0.5f)).Add(new Holder { layerItem = PlacedOrder });
            FlatPrint("towel-teal", ink, scale: TrolleyTowelScale, order: BoxOrder + 1, parent: place.Node);
            box.holders.Add(place);
        }
        boxes.Add(box);
        return box;
    }

    /// <summary>
    /// A stool on which folded things pile up, each drawn over the one below. Dropped anywhere on the stool, a thing is
    /// nearest the lowest free place, so none is left hanging over a gap.
    /// </summary>
    private BoxController Pile(Vec2 at, int places, Color ink)
    {
        const float scale = 0.8f, rise = 0.35f;
        Shadow((at.X, at.Y - 0.82f), width: 2.2f);
        stool = Sprite("stool", at: at, scale: scale, order: BoxOrder);
        var seat = at.Y + 0.64f;
        var box = Sensor((at.X, seat - 0.85f, 1), (2.4f, 1.7f)).Node.Add(new BoxController { isSortingLayerItem = true });
        foreach (var k in Enumerable.Range(0, places))
        {
            var place = Group($"pile-{k}", (at.X, seat + 0.3f + k * rise)).Add(new Holder { layerItem = PlacedOrder + k });
            // Each place is printed over the one below it, as the towels will lie.
            FlatPrint("towel-teal", ink, scale: PileScale, order: BoxOrder + 1 + k, parent: place.Node);
            box.holders.Add(place);
        }
        boxes.Add(box);
        return box;
    }

    private BoxDrawer Drawer(Vec2 at, DrawerType type, int order = BoxOrder, float scale = 0.75f, string look = "drawer")
    {
        var size = scale / 0.75f;
        var closed = Sprite($"{look}-closed", at: at, scale: scale, order: order).Node;
        var open = Sprite($"{look}-open", at: at + (0, -0.15f * size), scale: scale, order: order).Node;
        // A card on the front, open or shut, says which things the drawer takes.
        var label = $"label-{type.ToString().ToLowerInvariant()}";
        Sprite(label, at: (-0.9f, 0), order: order + 1, parent: closed);
        Sprite(label, at: (-0.9f, -0.23f), order: order + 1, parent: open);
        var zone = Zone((at.X, at.Y, 1), (2.2f * size, 1.3f * size));
        var drawer = zone.Node.Add(new BoxDrawer { drawerType = type, drawersClose = [closed], drawersOpen = [open] });
        drawer.holders.Add(Group("inside", at + (0, -0.1f * size)).Add(new Holder { layerItem = PlacedOrder }));
        drawer.drawerEvent.Add(() => drawer.SwitchDrawer(true));
        drawers.Add(drawer);
        return drawer;
    }
}
