using Orvick;
using Orvick.Plovar.SMarket;
using Holder = Orvick.Plovar.SMarket.Holder;
using Item = Orvick.Plovar.SMarket.Item;
using BoxHolder = Orvick.Plovar.SMarket.BoxHolder;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// A grocer's cabinet on the market street, bakery and fruit on its top shelf and a cold shelf below, with a sliding glass
/// door over one half. A shopping cart rolls in full of goods; each tap on it throws one out, to be put in its place.
/// </summary>
[Level(2104, "Stock the shop")]
public sealed class MarketScene : LevelScene
{
    private const float PixelsPerUnit = 104, SlotSpacing = 120 / PixelsPerUnit, ZoneHeight = 1.35f, ZoneDepth = 0.25f, HalfWidth = 1.2f;
    // Thrown and picked goods draw from 1 upwards; what rests in the cabinet stays under them. The glass door lies between:
    // over what is shelved behind it, under what is still loose, so goods it turns away lie in front of it, plainly not put
    // away, and a press on them takes them rather than the door.
    private const int ShelfOrder = -20, PlacedOrder = -5, DoorOrder = 0, CartOrder = 50;
    private static readonly Color Shade = (Color)"#B4C4D0";
    // The goods' places are printed flat in a deeper shade of their shelf, the bakery's cream above and the cold blue
    // below: with any trace of their own lines they read as goods already in. Their outlines alone say which is which.
    private static readonly Color TopInk = (Color)"#EEDBBE", ColdInk = (Color)"#A9D3E2", TinInk = (Color)"#E2CCA8";

    /// <summary>The goods of each half of a shelf, left to right: a picture, its scale and its height in pixels.</summary>
    private static readonly (string Food, float Scale, float Height)[][] TopShelf =
        [[("bread", 0.55f, 110), ("croissant", 0.6f, 104)], [("apple", 0.86f, 120), ("pineapple", 0.63f, 196)]];
    private static readonly (string Food, float Scale, float Height)[][] BottomShelf =
        [[("milk", 0.69f, 170), ("cheese", 0.66f, 110)], [("fish", 0.56f, 104), ("steak", 0.58f, 106)]];
    private const int Tins = 3;
    /// <summary>
    /// The cart is drawn at nine tenths, its goods with it, and rolls in only a little, so that it is whole on the screen from
    /// the first frame.
    /// </summary>
    private const float CartRollIn = 0.35f, CartArt = 0.9f;
    private const float TinScale = 1.2f, CrateScale = 1.3f, TinStep = 82 * TinScale / PixelsPerUnit, TinApart = 90 * TinScale / PixelsPerUnit;
    /// <summary>The pile's places as it fills: two tins side by side on the crate, then one on top between them.</summary>
    private static readonly Vec2[] TinSpot = [(-TinApart / 2, 0), (TinApart / 2, 0), (0, TinStep)];

    protected override void Build()
    {
        Room(Rooms.MarketStreet);
        var cabinetAt = Anchor("cabinet");
        Shadow(cabinetAt + (0, -1.95f), width: 5.4f);
        Sprite("cabinet", at: cabinetAt, order: ShelfOrder);
        var bulbsAt = Anchor("bulbs");
        var bulbsOff = Sprite("bulbs-off", at: bulbsAt, order: ShelfOrder);
        var bulbsOn = Sprite("bulbs-on", at: bulbsAt + (0, -10 / PixelsPerUnit), order: ShelfOrder).Hidden().Node;

        var (left, right) = (Anchor("door-left"), Anchor("door-right"));
        var boxes = new List<BoxHolder>();
        var items = new List<Item>();
        var shelves = new List<BoxHolder>();
        foreach (var (shelf, board, shadowed, ink) in new[] { (TopShelf, Anchor("top-board"), false, TopInk), (BottomShelf, Anchor("bottom-board"), true, ColdInk) })
            foreach (var (half, side) in shelf.Select((half, side) => (half, side)))
            {
                var middle = side == 0 ? left.X : right.X;
                var slots = new List<Holder>();
                foreach (var ((food, scale, height), k) in half.Select((goods, k) => (goods, k)))
                {
                    var at = new Vec2(middle + (k - 0.5f) * SlotSpacing, board.Y + height * scale / 2 / PixelsPerUnit);
                    var slot = Group($"slot-{food}", at).Add(new Holder { itemLayer = PlacedOrder, isShadowOnItem = shadowed });
                    FlatPrint($"food/{food}", ink, scale: scale, order: PlacedOrder - 1, parent: slot.Node);
                    slots.Add(slot);
                    items.Add(Goods($"food/{food}", scale, slot));
                }
                var box = Group($"shelf-{shelves.Count}", (middle, board.Y)).Add(new BoxHolder
                {
                    isCorrectCheck = true,
                    holders = slots,
                    mins = [Point(middle - HalfWidth, board.Y - ZoneDepth)],
                    maxs = [Point(middle + HalfWidth, board.Y + ZoneHeight)],
                });
                shelves.Add(box);
            }
        foreach (var item in items)
            item.boxHolders.AddRange(shelves);
        boxes.AddRange(shelves);

        var crateAt = Anchor("crate");
        // A low crate, so that the whole of it stands clear of the screen's bottom edge.
        Shadow(crateAt + (0, -0.5f), width: 2.4f);
        Sprite("crate", at: crateAt, scale: CrateScale, order: ShelfOrder);
        var stackAt = Anchor("stack");
        var pile = new List<Holder>();
        for (var k = 0; k < Tins; k++)
        {
            var slot = Group($"tin-{k}", stackAt + TinSpot[k]).Add(new Holder { itemLayer = PlacedOrder + k, isOut = true });
            // The pile's places overlap, where see-through ghosts would darken into a muddle: each is printed solid in a
            // deeper shade of the street, the upper over the lower, as one faint picture of the finished pile.
            PrintedGhost("tin", TinInk, scale: TinScale, order: PlacedOrder - Tins - 1 + k, parent: slot.Node, trace: 0.07f);
            pile.Add(slot);
        }
        var stack = Group("tin pile", stackAt).Add(new BoxHolder
        {
            isAutoSorting = true,
            holders = pile,
            mins = [Point(stackAt.X - 1.2f, stackAt.Y - 0.7f)],
            maxs = [Point(stackAt.X + 1.2f, stackAt.Y + 2 * TinStep + 0.3f)],
        });
        boxes.Add(stack);
        for (var k = 0; k < Tins; k++)
        {
            var tin = Goods("tin", TinScale, pile[k]);
            tin.boxHolders.Add(stack);
            items.Add(tin);
        }

        var door = Touchable("door", at: right, order: DoorOrder).Add(new Door { IsOnRight = true });

        var cartStop = Anchor("cart");
        var cartSprite = Touchable("cart", at: cartStop + (CartRollIn, 0), order: CartOrder);
        // Beside the view until it rolls in.
        cartSprite.Node.Add<OffScreenWait>();
        var goods = Sprite("cart-goods", at: new Vec2(0.2f, 0.78f) * CartArt, scale: CartArt, order: CartOrder - 1, parent: cartSprite.Node).Node;
        var cart = cartSprite.Add(new ShopBasket
        {
            col = cartSprite.Node.Get<PolygonShape>(),
            food = goods,
            xeSfx = Speaker(Sounds.Named("roll"), loop: true, volume: 0.6f),
            stopX = cartStop.X,
            leaveX = -5,
        });
        // A tap low on the basket's left, so the hand falls over the wheel and the goods stay in sight; shown once the cart
        // has rolled in and a tap throws out its goods, not while it is still half past the screen's edge.
        var tapAt = Point(-0.35f * CartArt, -0.05f * CartArt, cartSprite.Node);
        ShowMove(() => cart.canSpawnItem ? [tapAt] : []).WaitsToShow = true;

        Root.Add(new Level351
        {
            items = items,
            boxHolders = boxes,
            doors = [door],
            shopBasket = cart,
            minSpawnItem = Point(Anchor("spawn-min").X, Anchor("spawn-max").Y),
            maxSpawnItem = Point(Anchor("spawn-max").X, Anchor("spawn-min").Y),
            rightDoorPos = right.X,
            leftDoorPos = left.X,
            lights = [bulbsOn],
            lightsOn = [bulbsOff],
            putSfx = Sounds.PutSoft,
            pickSfx = Sounds.Pick,
            tapSfx = Sounds.Named("throw"),
            doorSfx = Sounds.Named("slide"),
        });
    }

    /// <summary>One of the goods, with a shadowed look for the cold shelf, belonging in a place.</summary>
    private Item Goods(string picture, float scale, Holder place)
    {
        var look = Touchable(picture, scale: scale, order: 1);
        var shadowed = Sprite(picture, order: 1, parent: look.Node, tint: Shade);
        return look.Add(new Item { size = scale, targetHolder = place, sprs = [look, shadowed], col = look.Node.Get<PolygonShape>() });
    }
}
