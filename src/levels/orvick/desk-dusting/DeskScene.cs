using Orvick.Quorrel.SortDesk;
using PellinLockObjectInScreen = Orvick.PellinLockObjectInScreen;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// A dusty school desk. First the duster wipes the dust away; then the crayons go into their pot, the books between the
/// bookends and the pencil case into its tray, where it opens a pocket for the eraser; as the room grows dark, a press
/// on the lamp's switch lights it.
/// </summary>
[Level(2133, "Dust the desk")]
public sealed class DeskScene : LevelScene
{
    private const string ItemsLayer = "Items";
    private const int SettingOrder = -30, PlaceOrder = -25;
    private static readonly Color DeskInk = "#D6A566";

    /// <summary>
    /// The duster's size, and how far down its handle from its middle the hand holds it: midway along the handle, not at its
    /// end, so that a finger that holds it there reaches the dust at the desk's front while still above the screen's edge.
    /// Held, it leans with its long handle down and out; small enough that, as its feathers dust the desk's front corners,
    /// most of it stays on the screen.
    /// </summary>
    private const float DusterScale = 0.75f, DusterGrip = 0.3f, HoldSeconds = 1.6f;

    /// <summary>Where the feathers wipe, up from the duster's middle, at size 1.</summary>
    private const float Feathers = 0.68f;
    private static readonly Color Night = Color.FromBytes(0x1B, 0x24, 0x40, 0);

    private readonly List<Item> items = [];

    protected override void Build()
    {
        Room(Rooms.Classroom);
        // The desk stands so high that the room's chalk in its groove would lie right against its back rim.
        LeaveOutWallProps("chalk");
        // The desk under the dust, drawn at twice its size so its lines match the things on it.
        Sprite("desk", at: (0, -2.35f), scale: 0.48f, order: SettingOrder);

        var dust = Sprite("desk-dust", at: (0, -2.35f), scale: 0.9f, order: SettingOrder + 1);
        var counter = dust.MakeWipeable().CountVisible();

        var boxes = Group("boxes");
        var pot = Pot(boxes, (-0.7f, -0.6f));
        var stand = Bookends(boxes, (1.5f, -0.6f));
        var (tray, trayPlace) = Tray(boxes, (1.35f, -4.25f));

        foreach (var crayon in new[] { "crayon-red", "crayon-blue", "crayon-green" })
            Thing(crayon, crayon, 0.7f, pot);
        Thing("book", "furniture/book", 0.8f, stand);
        Thing("book-green", "furniture/book", 0.8f, stand).spriteRenderer.Color = Color.FromBytes(0xB5, 0xDD, 0xA0);
        var pencilCase = Thing("pencil-case", "pencil-case", 0.6f, tray);
        var pocket = Pocket(pencilCase);
        var eraser = Thing("eraser", "eraser", 0.65f, pocket, child: true);
        ((ChildItem)eraser).parentItems.Add(pencilCase);

        var (light, button, lampBase) = Lamp((-1.8f, 0.08f));
        var sparkle = Sprite("effects/sparkle", at: button.Node.XY + (0.45f, 0.45f), scale: 1.2f, order: 60).Node;
        // The room's dusk, over everything but the lamp's beam.
        var overlay = Group("dusk").Add(new SpriteRenderer { Sprite = Quorrel.Engine.Sprite.White, Color = Night });
        overlay.Node.Add(new FitScreenSpr());
        overlay.Node.Add(new OnTopLayer { sortingGroup = overlay.Node.Add(new SortingGroup()) });
        // The lamp's beam, its switch and the sparkle on it stay bright over the dusk.
        light.Add(new OnTopLayer { sortingGroup = light.Add(new SortingGroup()), offset = 1 });
        button.Node.Add(new OnTopLayer { sortingGroup = button.Node.Add(new SortingGroup()), offset = 2 });
        sparkle.Add(new OnTopLayer { sortingGroup = sparkle.Add(new SortingGroup()), offset = 3 });

        // The duster rests where the tray comes in once it has flown off, leaving the rest of the desk to the things.
        var duster = Duster((2.1f, -3.45f));
        // The dust comes first, before the bright switch of the lamp tempts a finger. The hand takes the duster by its
        // handle, so that the feathers stay in sight above the finger, and sweeps a picture of it over the dust.
        var grip = Point(0, -DusterGrip, duster.Node);
        var guide = ShowMove(grip, Point(-0.9f, -2.1f - DusterGrip), Point(0.6f, -2.7f - DusterGrip));
        // Long enough that the finger still rests on the duster while the opening is first looked at.
        guide.HoldSeconds = HoldSeconds;
        var hand = guide.Node.LocalScale.X;
        guide.Tool = Sprite("tools/duster", at: (0, DusterGrip / hand), scale: DusterScale / hand, order: EffectOrder - 1, parent: guide.Node).Node;
        Root.Add(new Level316
        {
            cleanCounters = [counter],
            duster = duster,
            endPosDuster = (4.5f, -6.5f, 0),
            boxesObject = boxes,
            items = items,
            boxHolders = [pot, stand, tray, pocket],
            putSfx = Sounds.PutWood,
            minPos = Point(-2.1f, -3.9f),
            maxPos = Point(2.05f, -1.5f),
            // Along the desk's front, left of the tray.
            tallRange = Rect.FromCorners((-2.65f, -4.75f), (trayPlace.Left - 0.1f, -2.95f)),
            sprTurnOnLight = overlay,
            sparkle = sparkle,
            alphaSprTurnOn = 150,
            alphaAfterSprTurnOn = 50,
            lampBase = lampBase,
            trayPlace = trayPlace,
            powerLight = button.Node.Add(new PowerLight { collider = button.Node.Find<Collider2D>()!, light = light }),
            layerMask = Layers.Mask(ItemsLayer),
        });
    }

    private Duster Duster(Vec2 at)
    {
        var node = Group("duster", (at.X, at.Y, -2));
        var look = Sprite("tools/duster", scale: DusterScale, order: 80, parent: node);
        var collider = node.Add(new BoxShape { Size = look.Sprite!.Size * DusterScale });
        var tip = Group("tip", (0, Feathers * DusterScale), node);
        var sweeping = Speaker(Sounds.Brush, loop: true, volume: 0.6f);
        return node.Add(new Duster
        {
            hitThrough = tip.AddBrush(new() { Radius = 0.7f }),
            collider = collider,
            audioSource = sweeping,
            // By its middle, not its picture, so that its feathers reach the dust along the desk's edges.
            lockObj = node.Add(new PellinLockObjectInScreen { offsetLeft = 0.3f, offsetRight = 0.3f, offsetDown = 0.3f, offsetTop = 0.3f }),
        });
    }

    /// <summary>The crayon pot: its back, the places of the crayons standing in it, and its front over them.</summary>
    private BoxHolder Pot(Node boxes, Vec2 at)
    {
        var node = Group("pot", at, boxes);
        Sprite("pot-back", scale: 0.55f, order: SettingOrder + 2, parent: node);
        Sprite("pot-front", scale: 0.55f, order: 1, parent: node);
        node.Add(new BoxShape { Size = (1.7f, 2.4f), Offset = (0, 0.3f) });
        return Places(node, [(-0.3f, 0.75f), (0, 0.85f), (0.3f, 0.75f)], "crayon-red", 0.7f, DeskInk);
    }

    private BoxHolder Bookends(Node boxes, Vec2 at)
    {
        var node = Group("bookends", at, boxes);
        Sprite("bookends", scale: 0.55f, order: SettingOrder + 2, parent: node);
        node.Add(new BoxShape { Size = (2.4f, 1.6f), Offset = (0, 0.1f) });
        return Places(node, [(-0.45f, 0.18f), (0.45f, 0.18f)], "furniture/book", 0.8f, DeskInk);
    }

    /// <summary>The pencil case's tray, and where its picture lies on the desk.</summary>
    private (BoxHolder Tray, Rect Place) Tray(Node boxes, Vec2 at)
    {
        var node = Group("tray", at, boxes);
        var look = Sprite("tray", scale: 0.6f, order: SettingOrder + 2, parent: node);
        node.Add(new BoxShape { Size = (2.5f, 1.2f) });
        return (Places(node, [(0, 0.12f)], "pencil-case", 0.6f, "#F2A766"), Rect.Around(at, look.Sprite!.Size * 0.6f));
    }

    /// <summary>The pencil case's pocket, which opens once the case lies in its tray.</summary>
    private BoxHolder Pocket(Item pencilCase)
    {
        var node = Group("pocket", (-0.35f, 0.05f), pencilCase.Node);
        node.Tag = Item.NodeTag;
        node.Add(new BoxShape { Size = (1.3f, 0.9f) });
        Sprite("case-pocket", scale: 0.6f, order: 0, parent: node);
        return Places(node, [(0, 0)], "eraser", 0.65f, "#9FD6CF");
    }

    /// <summary>
    /// Places printed flat in a deeper shade of what they lie on, the desk, the tray's inside or the pocket, rather than
    /// see-through ghosts that darken where they cross.
    /// </summary>
    private BoxHolder Places(Node node, Vec2[] places, string ghost, float scale, Color ink)
    {
        var box = node.Add(new BoxHolder());
        foreach (var (at, k) in places.Select((at, k) => (at, k)))
        {
            var place = Group($"place-{k}", at, node).Add(new Holder());
            PrintedGhost(ghost, ink, scale: scale, order: PlaceOrder, parent: place.Node, trace: 0.05f);
            box.holders.Add(place);
        }
        return box;
    }

    private Item Thing(string name, string picture, float scale, BoxHolder box, bool child = false)
    {
        var node = Group(name);
        node.Layer = Layers.Named(ItemsLayer);
        var look = Sprite(picture, scale: scale, order: 1, parent: node);
        node.Add(new BoxShape { Size = look.Sprite!.Size * scale });
        var keep = node.Add(new PellinLockObjectInScreen { spr = look, isClampDown = true, isClampTop = true, isClampLeft = true, isClampRight = true });
        Item item = child
            ? node.Add(new ChildItem { spriteRenderer = look, lockObjectInScreen = keep })
            : node.Add(new Item { spriteRenderer = look, lockObjectInScreen = keep });
        item.boxHolders.Add(box);
        item.targetHolder = box.holders[Math.Min(box.holders.Count - 1, items.Count(other => other.boxHolders.Contains(box)))];
        items.Add(item);
        return item;
    }

    /// <summary>The desk lamp, its beam, hidden until it is lit, its switch, and where its base stands on the desk.</summary>
    private (Node Light, SpriteRenderer Button, Rect Base) Lamp(Vec2 at)
    {
        var lamp = Sprite("lamp", at: at, scale: 0.6f, order: SettingOrder + 3);
        // The base is drawn from 30 to 230 across and 360 to 406 down the lamp's 300 by 420 picture.
        var size = lamp.Sprite!.Size * 0.6f;
        Vec2 Drawn(float x, float y) => at + (size.X * (x / 300 - 0.5f), size.Y * (0.5f - y / 420));
        var lampBase = Rect.FromCorners(Drawn(30, 406), Drawn(230, 360));
        var light = Group("light", at + (0.3f, -0.58f));
        Sprite("lamp-light", scale: 0.9f, order: 0, parent: light);
        var button = Touchable("lamp-switch", at: (at.X + 0.05f, at.Y - 0.98f, -1), scale: 0.72f, order: 40);
        return (light, button, lampBase);
    }
}
