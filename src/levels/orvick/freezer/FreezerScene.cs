using Orvick.Plovar.Freezer;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Shopping has fallen out in front of the open freezer: put each frozen food into its basket, on its outline; then the
/// tray of treats slides in, and once the treats are in their places the door shuts.
/// </summary>
[Level(2134, "Fill the freezer")]
public sealed class FreezerScene : LevelScene
{
    private const float Scale = 0.85f, FoodScale = 0.75f, SlotX = 0.95f;
    private const int BasketOrder = -10, GhostOrderInBox = -8, TrayOrder = 20, DoorOrder = 60;

    // The places are printed solid and flat in a deeper shade of the blue baskets and of the pink tray, rather than grey
    // smudges or pale foods already put away.
    private static readonly Color BasketInk = "#8FC3DC", TrayInk = "#EBA99D";

    /// <summary>Each basket's two foods, top to bottom, and the tray's two rows of treats.</summary>
    private static readonly string[][] Baskets = [["steak", "drumstick"], ["fish", "sausage"], ["broccoli", "corn"]];
    /// <summary>The foods taller than a basket is deep lie on their sides in it, their places printed so.</summary>
    private static readonly Dictionary<string, float> LaidDown = new() { ["drumstick"] = 90, ["corn"] = -90 };
    /// <summary>The broccoli stands as tall as a basket is deep: its place sits lower, so its crown keeps below the top rim.</summary>
    private static readonly Dictionary<string, float> SunkBy = new() { ["broccoli"] = 0.15f };
    private static readonly string[][] TrayRows = [["ice-cream", "ice-lolly"], ["cake-slice", "cupcake"]];
    /// <summary>The heights of the freezer's shelves and of the tray's rows, from the middles of their pictures.</summary>
    private static readonly float[] BasketY = [2.13f * Scale, 0.16f * Scale, -1.77f * Scale], TrayRowY = [0.81f * Scale, -0.81f * Scale];

    protected override void Build()
    {
        Room(Rooms.KitchenLemon);
        var freezer = Anchor("freezer");
        Shadow(freezer + (0, -3.2f), 4.8f);
        Sprite("freezer", freezer, scale: Scale, order: -60);
        var layer = Layers.Named("FreezerFood");

        var stage1 = new List<Item>();
        var boxes1 = Baskets.Select((foods, row) =>
        {
            var at = freezer + (0, BasketY[row]);
            var box = Box(Root, at, foods, stage1, layer, BasketInk);
            Sprite("basket", scale: Scale, order: BasketOrder, parent: box.Node);
            return box;
        }).ToList();

        var trayNode = Group("tray", (0, 9));
        // Above the view until the food is away.
        trayNode.Add<OffScreenWait>();
        var traySprite = Sprite("tray", scale: Scale, order: TrayOrder, parent: trayNode);
        var stage2 = new List<Item>();
        var boxes2 = TrayRows.Select((treats, row) => Box(trayNode, (0, TrayRowY[row]), treats, stage2, layer, TrayInk)).ToList();

        // The treats wait above the screen before they fall: a shadow on the floor under a mark of a drop and a pale picture
        // of each says what is coming, and where. The food falls under the opening's cover.
        foreach (var item in stage2)
            LandingCue(item, item.spriteRenderer, stage2.Count, copyShare: 0.8f);

        var door = Sprite("freezer-door", freezer, scale: Scale, order: DoorOrder);
        door.Node.Active = false;

        // Once the food has landed, a piece is carried to its outline by the point of it, however it lies, where the hand,
        // which hangs below and right of the fingertip, hides the least of any piece, itself included; the whole hand on the
        // screen, and of equals the highest piece. The hand glides back between strokes, so it is never caught faint.
        var grip = Point(0, 0);
        var dropping = false;
        var guide = ShowMove(() =>
        {
            // Not before the food has begun to fall: until then it waits above the screen.
            dropping |= stage1.Any(item => item.WaitsOffScreen);
            if (!dropping || !stage1.All(item => !item.WaitsOffScreen && item.lockObjectInScreen.Enabled && !item.Node.IsTweening))
                return [];
            var view = Camera.Main.View;
            var shapes = stage1.Select(item => item.Node.Get<BoxShape>()).ToList();
            var (first, edge) = stage1
                .SelectMany(item => Grips(item).Select(at => (Item: item, Edge: at)))
                .OrderBy(move => !view.Contains(move.Edge + (0.75f, -1.25f)))
                .ThenBy(move => Palm(move.Edge).Count(point => shapes.Any(shape => shape.Contains(point))))
                .ThenByDescending(move => move.Item.Node.Y)
                .First();
            grip.XY = edge;
            return first.targetHolder is { } slot ? [grip, slot.Node] : [];
        });
        guide.StaysInSight = true;

        var hints = BakedHints(1, 1);
        Root.Add(new LevelFreezer
        {
            hintStep1 = hints.ElementAtOrDefault(0),
            hintStep2 = hints.ElementAtOrDefault(1),
            itemsStage1 = stage1,
            itemsStage2 = stage2,
            boxHoldersStage1 = boxes1,
            boxHoldersStage2 = boxes2,
            minMaxStage1 = [Point(Anchor("land-min").X, Anchor("land-min").Y), Point(Anchor("land-max").X, Anchor("land-max").Y)],
            minMaxStage2 = [Point(Anchor("land-min").X, Anchor("land-min").Y), Point(Anchor("land-max").X, Anchor("land-max").Y)],
            traySfx = Sounds.Slide,
            tray = trayNode.Add(new Tray { spr = traySprite }),
            cap = door.Node,
            layerMask = 1 << layer,
        });
    }

    /// <summary>A compartment with a place for each food, outlined, and the foods that belong there.</summary>
    private BoxHolder Box(Node parent, Vec2 at, string[] foods, List<Item> items, int layer, Color ink)
    {
        var box = Group("box", at, parent).Add(new BoxHolder { isCorrectCheck = true });
        box.Node.Add(new BoxShape { Size = (3.7f, 1.4f), IsTrigger = true });
        foreach (var (i, food) in foods.Index())
        {
            // One laid down stands a little in from the basket's slanting side.
            var angle = LaidDown.GetValueOrDefault(food);
            var slot = Group("place", ((i * 2 - 1) * (angle == 0 ? SlotX : SlotX - 0.12f), 0.1f - SunkBy.GetValueOrDefault(food)), box.Node).Add(new Holder());
            slot.Node.Angle = angle;
            FlatPrint(Art(food), ink, scale: FoodScale, order: GhostOrderInBox, parent: slot.Node);
            box.holders.Add(slot);
            items.Add(Food(food, box, slot, layer));
        }
        return box;
    }

    private Item Food(string food, BoxHolder box, Holder slot, int layer)
    {
        var node = Group(food, (0, 9));
        node.Layer = layer;
        var look = Sprite(Art(food), scale: FoodScale, parent: node);
        node.Add(new BoxShape { Size = look.Size * FoodScale });
        return node.Add(new Item
        {
            boxHolders = [box],
            targetHolder = slot,
            posCheck = node,
            spriteRenderer = look,
            putSfx = Sounds.PutSoft,
            pickSfx = Sounds.Pick,
            lockObjectInScreen = node.Add(new global::Orvick.PellinLockObjectInScreen
            {
                spr = look,
                isClampDown = true,
                isClampTop = true,
                isClampLeft = true,
                isClampRight = true,
            }),
        });
    }

    /// <summary>A few points well inside a piece, as it lies.</summary>
    private static IEnumerable<Vec2> Grips(Item item)
    {
        var (x, y) = item.spriteRenderer.Size * FoodScale * 0.3f;
        Vec2[] inside = [(x, y), (x, -y), (-x, -y), (-x, y), (x * 1.2f, 0), (0, -y * 1.2f)];
        return inside.Select(at => item.Node.XY + at.Rotated(item.Node.Angle));
    }

    /// <summary>Points over where a guiding hand lies with its fingertip at a point: below it and to its right.</summary>
    private static IEnumerable<Vec2> Palm(Vec2 fingertip)
    {
        var area = Rect.FromCorners(fingertip + (-0.35f, -1.2f), fingertip + (0.7f, -0.1f));
        for (var i = 0; i < 6; i++)
        {
            for (var j = 0; j < 8; j++)
                yield return area.At(((i + 0.5f) / 6, (j + 0.5f) / 8));
        }
    }

    private static string Art(string food) => food == "ice-lolly" ? food : $"food/{food}";
}
