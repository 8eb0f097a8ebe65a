using PellinLockObjectInScreen = Orvick.PellinLockObjectInScreen;
using Orvick.Plovar.Remake295;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// A laundry bag slides into the bathroom and lets out one thing a tap. The shirts go onto the rail by their hangers;
/// the socks, gloves and towels go into the cabinet's drawer for their kind, each drawer marked with its picture and
/// opened with a tap.
/// </summary>
[Level(2120, "Out of the laundry bag")]
[BreaksLayout(LayoutRule.Heaped, "Things jump out of the bag to random places on the floor.", "shirt-stripes", "shirt-dots", "shirt-pocket", "sock-red", "sock-blue", "glove-orange", "glove-violet", "towel-teal", "towel-yellow")]
public sealed class LaundryBagScene : LevelScene
{
    // The shirts hang a size smaller than they once did, so that three fit apart between the rail's uprights; they are
    // still a fingertip across.
    private const float RailX = -1.67f, RailY = -0.75f, RailScale = 0.9f, ShirtScale = 0.5f, ShirtSpacing = 1.07f;
    private const float ChestX = 1.95f, ChestY = -0.62f, ChestScale = 0.95f, DrawerScale = 0.95f;
    private const float SockScale = 0.62f, GloveScale = 0.6f, TowelScale = 0.68f, InBagScale = 0.3f;
    private const int SettingOrder = -20, PlacedOrder = -5;

    /// <summary>The cabinet's drawers, top to bottom: their kind, the height of their middle and what they take.</summary>
    private static readonly (DrawerType Type, float Y, string[] Things, float Scale)[] Drawers =
    [
        (DrawerType.Sock, ChestY + 1.235f, ["sock-red", "sock-blue"], SockScale),
        (DrawerType.Glove, ChestY - 0.057f, ["glove-orange", "glove-violet"], GloveScale),
        (DrawerType.Towel, ChestY - 1.35f, ["towel-teal", "towel-yellow"], TowelScale),
    ];

    private static readonly string[] Shirts = ["shirt-stripes", "shirt-dots", "shirt-pocket"];
    private static readonly Color WallInk = "#E6D6BA";

    protected override void Build()
    {
        // A wider view than usual, so that things can jump out of the bag across the whole floor.
        Room(Rooms.BathroomMint, cameraSize: 6.8f);
        var items = new List<Item>();

        Shadow((RailX, RailY - 2.1f), width: 3.6f);
        Sprite("rail", at: (RailX, RailY), scale: RailScale, order: SettingOrder);
        var barY = RailY + 1.99f * RailScale;
        var hangers = Enumerable.Range(0, Shirts.Length)
            .Select(k => Group($"hanger-{k}", (RailX + (k - 1) * ShirtSpacing, barY)).Add(new Holder { layerItem = PlacedOrder })).ToList();
        // The shirts' places are printed solid in a deeper cream of the tiled wall, each over the one on its left.
        foreach (var (hanger, k) in hangers.Select((hanger, k) => (hanger, k)))
            PrintedGhost("shirt-dots", WallInk, at: (0, -1.17f * ShirtScale), scale: ShirtScale, order: SettingOrder + 1 + k, parent: hanger.Node);
        var rail = Group("rail zone").Add(new BoxHolder
        {
            holders = hangers,
            mins = [Point(RailX - 1.8f, barY - 2.3f)],
            maxs = [Point(RailX + 1.8f, barY + 0.6f)],
        });
        foreach (var shirt in Shirts)
        {
            var item = Thing(shirt, ShirtScale, items);
            (item.isHaveHanger, item.hangPos) = (true, Group("hook", (0, 1.17f * ShirtScale), parent: item.Node));
            item.boxHolders.Add(rail);
        }

        Shadow((ChestX, ChestY - 2.4f), width: 3.2f);
        Sprite("chest", at: (ChestX, ChestY), scale: ChestScale, order: SettingOrder - 1);
        var drawers = new List<BoxDrawer>();
        foreach (var (type, y, things, scale) in Drawers)
        {
            var drawer = Drawer((ChestX, y), type, things[0]);
            drawers.Add(drawer);
            foreach (var thing in things)
            {
                var item = Thing(thing, scale, items);
                (item.IsOnDrawer, item.drawerType) = (true, type);
                item.boxHolders.Add(drawer);
            }
        }

        var bagNode = Group("laundry-bag", (-5.5f, -5.15f, -1));
        // Beside the view until it slides in.
        bagNode.Add<OffScreenWait>();
        var look = Sprite("laundry-bag", scale: 0.95f, order: 1, parent: bagNode);
        var bagCollider = bagNode.Add(new BoxShape { Size = look.Sprite!.Size * 0.95f });
        var bag = bagNode.Add(new Bag { spr = look, col = bagCollider });
        foreach (var item in items)
            item.Node.Position = bagNode.Position with { Z = 0 };
        ShowMove(bagNode);

        Root.Add(new Level295
        {
            items = items,
            boxHolders = [rail],
            boxDrawers = drawers,
            bag = bag,
            pickSfx = Sounds.Cloth,
            putSfx = Sounds.PutSoft,
            tapSfx = Sounds.Drawer,
            minSpawn = Point(0, -4.25f),
            maxSpawn = Point(0, -3.3f),
        });
    }

    /// <summary>A thing with its picture scaled on a child, kept on screen while it is carried, small while in the bag.</summary>
    private Item Thing(string picture, float scale, List<Item> items)
    {
        var node = Group(picture);
        var look = Sprite(picture, scale: scale, order: 1, parent: node);
        node.Add(new BoxShape { Size = look.Sprite!.Size * scale });
        var keep = node.Add(new PellinLockObjectInScreen { spr = look, isClampDown = true, isClampTop = true, isClampLeft = true, isClampRight = true });
        node.LocalScale = Vec3.All(InBagScale);
        var item = node.Add(new Item { spr = look, lockObjectInScreen = keep });
        items.Add(item);
        return item;
    }

    /// <summary>A drawer of the cabinet, with a picture of its kind on its front.</summary>
    private BoxDrawer Drawer(Vec2 at, DrawerType type, string kind)
    {
        var closed = Sprite("drawer-closed", at: at, scale: DrawerScale, order: SettingOrder).Node;
        Sprite(kind, at: (-0.85f, 0), scale: 0.34f / DrawerScale, order: SettingOrder + 1, parent: closed);
        var open = Sprite("drawer-open", at: at + (0, -0.19f), scale: DrawerScale, order: SettingOrder).Node;
        Sprite(kind, at: (-0.85f, -0.25f), scale: 0.34f / DrawerScale, order: SettingOrder + 1, parent: open);
        var node = Group($"drawer-{type}", (at.X, at.Y, 1));
        node.Add(new BoxShape { Size = (2.7f, 1.2f) });
        var inside = Group("inside", at + (0, 0.1f)).Add(new Holder());
        return node.Add(new BoxDrawer
        {
            drawerType = type,
            drawersClose = [closed],
            drawersOpen = [open],
            holders = [inside],
            mins = [Point(at.X - 1.35f, at.Y - 0.6f)],
            maxs = [Point(at.X + 1.35f, at.Y + 0.6f)],
        });
    }
}
