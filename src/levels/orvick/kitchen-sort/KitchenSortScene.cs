using Orvick.Quorrel.Glass;
using Orvick.Quorrel.Grill;
using Orvick.Quorrel.KitchenUtensil;
using PellinLockObjectInScreen = Orvick.PellinLockObjectInScreen;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Four kitchen sorts, one set of rules. At the barbecue the grill rises, its dishes drop in and the food falls from
/// the sky, to be served each kind on its dish; a tea cart drives glasses and mugs into the kitchen for their shelves of
/// the cabinet, which keep them packed to the left; a tap on the make-up pouch tips it out for the organiser; and the
/// utensils lying on the worktop go onto the rail's hooks and into the crock, falling back down when let go elsewhere.
/// </summary>
[Level(2123, "Serve the barbecue", Variant = 0)]
[Level(2124, "Glasses in the cabinet", Variant = 1)]
[Level(2125, "The make-up pouch", Variant = 2)]
[Level(2126, "Utensils in the crock", Variant = 3)]
[BreaksLayout(LayoutRule.Heaped, "The pouch tips out at random.", "lipstick-red", "lipstick-pink", "lipstick-orange", "brush", "compact")]
public sealed class KitchenSortScene : LevelScene
{
    private const string ItemsLayer = "Items";
    private const int SettingOrder = -20, BehindOrder = -30;

    /// <summary>The least a slim thing's box is across, in either direction: a fingertip.</summary>
    private const float Grip = 0.7f;

    private readonly List<Item> items = [];
    private readonly List<BoxHolder> boxes = [];
    private Sound put = Sounds.Put;

    // The places are printed flat in a deeper shade of what they lie on, set by each variant, with no trace of the
    // things' own lines, which would read as things already put away; places that touch take the second ink by turns.
    private Color print, printDeeper;
    private const float BrushScale = 0.48f, CompactScale = 0.38f;

    /// <summary>Whether the prints trace the food's own lines, so that a cob's kernels and husk say it is corn.</summary>
    private bool traced;

    /// <summary>The places are sunk into what they lie on, as the organiser's moulded insert is, rather than printed on it.</summary>
    private bool sunk;

    protected override void Build()
    {
        var name = Variant switch
        {
            0 => Grill(),
            1 => Glasses(),
            2 => MakeUp(),
            _ => Utensils(),
        };
        Root.Add(new Level271
        {
            levelName = name,
            items = items,
            boxHolders = boxes,
            distanceCheck = 1,
            layerMask = Layers.Mask(ItemsLayer),
            landings = landings,
        });
        switch (Variant)
        {
            case 0:
                GrillIntro();
                break;
            case 1:
                Root.Add(new LvGlassIntro { xe = cart!, xeSfx = Sounds.Roll });
                break;
        }
    }

    // The barbecue: its grill and dishes are kept for the opening that brings them in.
    private Node? grill;
    private readonly List<MoveOnIntro> dishes = [];
    private Rect[] landings = [];
    private const float DishesY = -6.6f, DishReach = 0.6f, SausageScale = 1.25f;

    /// <summary>Where the hand waiting for the food takes its sausage up: on the lawn before the grill, where food lands.</summary>
    private Node LawnGrip => lawnGrip ??= Point(-4.1f, -2.9f);

    private Node? lawnGrip;

    /// <summary>
    /// A garden barbecue seen from far enough back that the food can land anywhere from the lawn to the sky: sausages,
    /// corn and drumsticks, each kind on the dish that shows it.
    /// </summary>
    private string Grill()
    {
        Room(Rooms.Garden, cameraSize: 10);
        put = Sounds.PutPlate;
        // Cream enamel plates, the food printed on them flat in a deeper cream, so a print reads as a place and not as food.
        print = "#E6C89A";
        printDeeper = Color.Lerp(print, "#AD7343", 0.2f);
        traced = true;
        var stand = Group("grill stand", (0, -0.2f));
        // The lawn is set from the start: a picnic blanket with a place for each dish lies where the dishes come down, so
        // the opening reads as a barbecue about to be served.
        Sprite("picnic-cloth", at: (0, DishesY), scale: 1.9f, order: BehindOrder - 5);
        // The grill rises, the dishes come in and the food falls from above: each is judged once it is in. Its shadow rises
        // with it under its feet, rather than waiting on the lawn under nothing.
        grill = Group("grill", parent: stand);
        Shadow((0, -2.85f), width: 3.4f, grill);
        grill.Add<OffScreenWait>();
        Sprite("grill", scale: 1.35f, order: SettingOrder, parent: grill);
        // The grill is hot from the start: smoke rises from its coals and they sizzle, so the wait before the food comes
        // reads as the grill heating up rather than a still picture.
        var smoke = Effect(ParticlePresets.Smoke(2.6f), (0, 1.9f), grill, order: SettingOrder + 1);
        // Once the grill has risen into place, so that no puffs trail behind it on the way up.
        (smoke.Size, smoke.Speed, smoke.StartDelay, smoke.StartColor) = ((1.2f, 2.2f), (1.4f, 2.2f), 1.7f, Color.White.WithAlpha(0.6f));
        Speaker(Sounds.Sizzle, loop: true, volume: 0.35f).PlayOnEnable = true;
        (string Food, float Scale, Vec2[] Places)[] kinds =
        [
            // The three sausages closer and a little low, so the top one lies inside the dish's rim.
            ("food/sausage", SausageScale, [(0, -0.52f), (0, -0.12f), (0, 0.28f)]),
            // The cobs a little smaller than the drumsticks, so that their places keep inside the dish's rim top and foot.
            ("food/corn", 1f, [(-0.65f, 0), (0.65f, 0)]),
            ("food/drumstick", 1.25f, [(-0.65f, 0), (0.65f, 0)]),
        ];
        foreach (var ((food, scale, places), k) in kinds.Select((kind, k) => (kind, k)))
        {
            // Apart, and the outer two clear of the screen's sides.
            var dish = Group("dish", ((k - 1) * 3.55f, DishesY));
            Sprite("dish", scale: 1.15f, order: BehindOrder, parent: dish);
            // Reaching a little above the rim, so food let go with only its lower part over the dish still goes on.
            dish.Add(new BoxShape { Size = (3.4f, 2.5f + DishReach), Offset = (0, DishReach / 2) });
            dish.Add<OffScreenWait>();
            dishes.Add(dish.Add(new MoveOnIntro { isOn = true }));
            var box = Box(dish, places, food, scale);
            foreach (var _ in places)
                Thing(food, scale, default, box).Node.Add<OffScreenWait>();
        }
        // The food lands on the lawn, each piece apart: two cells each side of the grill, and three in a row between it and
        // the dishes.
        const float lawnTop = 1, besideGrill = 2.75f, frontTop = -3.1f, dishesTop = -5.2f, edge = 5.5f;
        var middle = (lawnTop + frontTop) / 2;
        landings =
        [
            Rect.FromCorners((-edge, middle), (-besideGrill, lawnTop)), Rect.FromCorners((-edge, frontTop), (-besideGrill, middle)),
            Rect.FromCorners((besideGrill, middle), (edge, lawnTop)), Rect.FromCorners((besideGrill, frontTop), (edge, middle)),
            .. Enumerable.Range(0, 3).Select(k => Rect.FromCorners((-edge + k * edge * 2 / 3, dishesTop), (-edge + (k + 1) * edge * 2 / 3, frontTop))),
        ];
        // As soon as the sausage has landed, while the rest may still be falling, it is carried by its end to its print on
        // the dish, so that it shows beside the finger; a tap before then does not send the hand away unseen.
        var sausage = items[0];
        var (end, endOnDish) = (Point(-0.8f, 0, sausage.Node), Point(-0.8f, 0, sausage.targetHolder!.Node));
        var raised = false;
        GuideHand? meanwhile = null;
        bool SausageDown() => raised && sausage.Node.Y < Camera.Main.Size && !sausage.Node.IsTweening;
        ShowMove(() =>
        {
            raised |= sausage.Node.Y > Camera.Main.Size;
            if (!SausageDown())
                return [];
            // One hand at a time: the one that showed the way goes at once, even in mid-stroke.
            if (meanwhile is { } shown && shown.Node.IsAlive())
                shown.Node.Destroy();
            return [end, endOnDish];
        }).WaitsToShow = true;
        // Until then, from the first frame, a hand carries a picture of a sausage from the lawn before the grill, where the
        // food will land, to its print on the dish, so that while the grill rises and the dishes come in a stranger already
        // knows what to do with what falls.
        meanwhile = ShowMove(() => SausageDown() ? [] : [LawnGrip, endOnDish]);
        var hand = meanwhile.Node.LocalScale.X;
        meanwhile.Tool = Sprite("food/sausage", at: -end.LocalPosition.XY / hand, scale: SausageScale / hand, order: EffectOrder - 1, parent: meanwhile.Node).Node;
        // Held long on the lawn before each stroke, so that the opening finds the sausage taken up where food lands, not
        // already lying on its dish.
        (meanwhile.StaysInSight, meanwhile.HoldSeconds) = (true, 1.4f);
        return "Grill";
    }

    private void GrillIntro()
    {
        Root.Add(new SoundDrop { dropSfx = Sounds.Thud, dishSfx = Sounds.PutPlate });
        Root.Add(new Intro_LvGrill { bep = grill!, plates = dishes, soundDrop = Root.Find<SoundDrop>()! });
        ComingFood();
    }

    /// <summary>Until the first food falls into sight, which the rules' wait and the shortest fall set.</summary>
    private const float FoodInSight = 4.5f;

    /// <summary>
    /// Over the lawn in the sky, while the grill rises and the dishes drop in: a timer running down, and the sausage, corn and
    /// drumstick that are coming, so that a stranger waits and knows what will be served. It hangs small at the left, so
    /// that the garden's cloud and tree keep the sky at its right.
    /// </summary>
    private void ComingFood()
    {
        const float scale = 1.08f;
        var card = Group("order card", (-2.25f, 6.3f));
        card.LocalScale = Vec3.All(0.8f);
        Sprite("order-card", scale: scale, order: SettingOrder + 2, parent: card);
        // The kit's timer is drawn for a view half this size.
        var clock = Group("clock", (-2.16f, 0.06f), card);
        clock.LocalScale = Vec3.All(1.85f);
        var timer = Fennick.StepWidgets.Clock(clock, Vec2.Zero, order: SettingOrder + 3);
        (string Food, float X, float Scale, float Angle)[] foods =
            [("food/sausage", -0.18f, 0.84f, 20), ("food/corn", 1.14f, 0.86f, -12), ("food/drumstick", 2.34f, 0.9f, 14)];
        foreach (var (food, x, size, angle) in foods)
            Sprite(food, at: (x, 0.02f), scale: size, angle: angle, order: SettingOrder + 3, parent: card);
        card.Add(new OrderCard { timer = timer, seconds = FoodInSight });
    }

    private Node? cart;

    /// <summary>The tea cart brings glasses and mugs to the kitchen cabinet, a shelf for each, packed to the left.</summary>
    private string Glasses()
    {
        Room(Rooms.Kitchen);
        put = Sounds.PutGlass;
        // In a deeper blue of the cabinet's inside.
        (print, printDeeper) = ("#C4DAE8", "#B0CBDE");
        // The cabinet hangs left of the window, so that the window shows whole beside it rather than half behind it, and
        // stands a little narrow, so that it keeps clear of both the window's sill and the view's left side.
        const float cabinetX = -1.18f, cabinetY = 1.6f, narrow = 0.95f, glass = 0.66f, mug = 0.47f;
        Sprite("cabinet", at: (cabinetX, cabinetY), scale: 1, order: BehindOrder).Node.LocalScale = (narrow, 1, 1);
        // A glass is mostly clear, so its own print would be a glass's outline: its places print a solid one.
        var upper = Shelf((cabinetX, cabinetY + 0.2f), "glass-print", glass, 0.54f, narrow);
        var lower = Shelf((cabinetX, cabinetY - 1.66f), "tools/mug", mug, 0.38f, narrow);
        cart = Group("cart", (6, -3.2f));
        // Beside the view with its glasses and mugs until it drives in.
        cart.Add<OffScreenWait>();
        Sprite("cart", scale: 1, order: SettingOrder, parent: cart);
        foreach (var k in Enumerable.Range(0, 3))
            Thing("tools/glass", glass, (-1.3f + k * 1.3f, 1.94f), upper, parent: cart);
        var mugs = Enumerable.Range(0, 3).Select(k => Thing("tools/mug", mug, (-1.3f + k * 1.3f, 0.38f), lower, parent: cart)).ToList();
        // Once the cart has stopped, the first mug is taken by its lower edge, so that it shows above the finger, to the
        // first place of its shelf.
        var first = mugs[0];
        var lowerEdge = -0.3f * first.spriteRenderer.Size.Y * mug;
        var (grip, place) = (Point(0, lowerEdge, first.Node), Point(0, lowerEdge, lower.holders[0].Node));
        ShowMove(() => cart.IsTweening || cart.X != 0 ? [] : [grip, place]);
        return "Glass";
    }

    /// <summary>A shelf of the cabinet, from the top of its board, that keeps its three things packed to the left.</summary>
    private BoxHolder Shelf(Vec2 board, string print, float scale, float lift, float narrow)
    {
        var shelf = Group("shelf", board);
        shelf.Add(new BoxShape { Size = (2.6f * narrow, 1.75f), Offset = (0, 0.85f) });
        // Far enough apart, and the things small enough, that a mug's handle keeps clear of the next mug's place.
        var box = Box(shelf, [.. Enumerable.Range(0, 3).Select(k => new Vec2((k - 1) * 0.82f * narrow, lift))], print, scale);
        box.isSorting = true;
        return box;
    }

    /// <summary>The salon's make-up pouch: a tap tips it out, and each thing goes into its part of the organiser.</summary>
    private string MakeUp()
    {
        Room(Rooms.Salon);
        put = Sounds.PutSoft;
        // Its places are hollows moulded in the insert, each with its own lines, so that they read as empty places rather
        // than violet things already put away.
        (print, printDeeper, sunk) = ("#B9A3E3", "#B09ADD", true);
        var tray = Group("organiser", (0, 1.55f));
        Sprite("organiser", scale: 0.95f, order: BehindOrder, parent: tray);
        // The organiser covers where the room's mirror, plant and bottles hang: the wall above it takes a picture between a
        // smaller plant and shelf, clear of the buttons, and a comb and a towel lie on the table either side of the pouch, so neither is bare.
        Decor("wall-props/bedroom-picture", at: (0, 3.2f), scale: 1.2f);
        Decor("wall-props/salon-plant", at: (-1.95f, 3.1f), scale: 0.8f);
        Decor("wall-props/salon-shelf", at: (1.95f, 3.1f), scale: 0.85f);
        Decor("tools/comb", at: (-2.12f, -1.45f), scale: 0.5f);
        Decor("tools/towel", at: (2.2f, -1.45f), scale: 0.45f);
        (string[] Things, float Scale, float X, float Spacing)[] parts =
        [
            (["lipstick-red", "lipstick-pink", "lipstick-orange"], 0.6f, -1.48f, 0.6f),
            // The brushes a little smaller, so that their places stand within their part rather than up over its back; the
            // compacts' part is the wider, so that their two round places lie apart.
            (["brush", "brush"], BrushScale, 0.17f, 0.55f),
            (["compact", "compact"], CompactScale, 1.66f, 0.76f),
        ];
        foreach (var (things, scale, x, spacing) in parts)
        {
            var part = Group($"part {things[0]}", (x, -0.15f), tray);
            part.Add(new BoxShape { Size = (things.Length * spacing + 0.5f, 1.6f), Offset = (0, 0.2f) });
            var lift = things[0] == "brush" ? 0.03f : 0.3f;
            var places = things.Select((_, k) => new Vec2((k - (things.Length - 1) / 2f) * spacing, lift)).ToArray();
            var box = Box(part, places, things[0], scale);
            foreach (var thing in things)
                Thing(thing, scale, default, box, least: Grip);
        }
        // The pouch stands on the dressing table just behind a quilted pad, low enough that what stands up out of it keeps
        // below the organiser's front, and tips out onto the pad, so the things land on a place and not on bare table. The
        // pad lies wholly below the pouch, rather than with its top border behind it.
        Decor("vanity-pad", at: (0, -3.09f), scale: 0.9f).Node.LocalScale = (0.9f, 0.78f, 1);
        Shadow((0, -1.42f), width: 2.6f);
        var pouch = Touchable("pouch", at: (0, -0.62f), scale: 1.05f, order: TapToSpill.PouchOrder);
        // What the organiser's prints are waiting for stands up out of the open pouch, behind its front, until it tips out.
        var peek = Group("peek", parent: pouch.Node);
        (string Thing, Vec2 At, float Scale, float Angle)[] peeking =
        [
            ("lipstick-orange", (-0.95f, 0.66f), 0.6f, 14), ("lipstick-red", (-0.5f, 0.7f), 0.6f, -6), ("compact", (0.12f, 0.72f), CompactScale, 8),
            ("lipstick-pink", (0.55f, 0.68f), 0.6f, 10), ("brush", (0.95f, 0.5f), BrushScale, -22),
        ];
        foreach (var (thing, at, scale, angle) in peeking)
            Sprite(thing, at: at / 1.05f, scale: scale / 1.05f, angle: angle, order: TapToSpill.PouchOrder - 1, parent: peek);
        pouch.Node.Add(new TapToSpill { minY = -3.65f, maxY = -2.3f, peek = peek });
        ShowMove(pouch.Node);
        return "MakeUp";
    }

    /// <summary>
    /// Utensils lie on the worktop: the ladle, the spatula and the whisk hang on their own hooks of the rail, and the
    /// spoons and forks stand in the crock. Let go anywhere else, a utensil falls to the front of the worktop.
    /// </summary>
    private string Utensils()
    {
        Room(Rooms.KitchenEvening);
        put = Sounds.PutMetal;
        print = "#D9B9A8";
        const float ground = -4.4f;
        Block((0, ground - 0.5f), (8, 1)).Node.Name = "Ground";
        Block((-3.3f, 0), (1, 12));
        Block((3.3f, 0), (1, 12));

        // A little shorter and further left, so that its right end stops short of the window.
        const float railX = -1.05f, railY = 2.6f;
        Sprite("rack", at: (railX, railY), scale: 0.5f, order: BehindOrder);
        var rail = Group("rail", (railX, railY - 0.3f));
        rail.Add(new BoxShape { Size = (3.4f, 1.4f) });
        var rack = rail.Add(new BoxHolder { isCorrectCheck = true });
        boxes.Add(rack);
        (string Picture, float Scale, float Loop, Vec2 At)[] hung =
            [("ladle", 0.7f, 0.84f, (-1.4f, -1.95f)), ("tools/spatula", 0.8f, 0.88f, (1.4f, -1.95f)), ("tools/whisk", 0.8f, 0.8f, (1.4f, -2.95f))];
        foreach (var ((picture, scale, loop, at), k) in hung.Select((thing, k) => (thing, k)))
        {
            var hook = Group($"hook-{k}", ((k - 1) * 1.05f, 0), rail).Add(new Holder());
            Sprite("hook", at: (0, 0.2f), scale: 0.6f, order: BehindOrder + 1, parent: hook.Node);
            Print(picture, (0, -loop), scale, hook.Node);
            rack.holders.Add(hook);
            var item = Thing(picture, scale, at, rack);
            item.targetHolder = hook;
            (item.posCheck, item.isDepentPosCheck) = (Group("loop", (0, loop), parent: item.Node), true);
            Lying(item);
        }

        const float crockX = 1.75f, crockY = -0.6f;
        Shadow((crockX, crockY - 1.05f), width: 1.8f);
        Sprite("crock-back", at: (crockX, crockY), scale: 0.7f, order: BehindOrder);
        // Over the things standing in it, whose orders run up to 0.
        Sprite("crock-front", at: (crockX, crockY), scale: 0.7f, order: 1);
        var mouth = Group("crock", (crockX, crockY - 0.3f));
        mouth.Add(new BoxShape { Size = (1.8f, 2.6f), Offset = (0, 0.4f) });
        var crock = Box(mouth, [(-0.45f, 0.8f), (-0.15f, 0.95f), (0.15f, 0.95f), (0.45f, 0.8f)], ghost: null, scale: 0);
        // Large enough that a lying fork is a fingertip across; two a row, in from the screen's sides, and the ladle and the
        // spatula apart so that one falls between them.
        Vec2[] lying = [(-1.4f, -0.95f), (-1.4f, -3.9f), (-1.4f, -2.95f), (1.4f, -3.9f)];
        foreach (var (picture, k) in new[] { "tools/spoon", "tools/fork", "tools/spoon", "tools/fork" }.Select((p, k) => (p, k)))
            Lying(Thing(picture, 0.82f, lying[k], crock));
        // The ladle up to the hook that shows its outline: what lies on the worktop goes where its ghost hangs. It is taken
        // by the tip of its bowl, which lies on its side pointing right, so that the palm rests on the bare worktop past
        // the spoon's handle below, and the finger ends where that tip hangs.
        var ladle = items[0];
        const float tip = -0.85f;
        ShowMove(Point(-0.1f, tip, ladle.Node), Point(0, -0.84f + tip, ladle.targetHolder!.Node));
        return "Utensil";
    }

    /// <summary>Lies on its side where it is put; a body lets it fall once a drop has failed.</summary>
    private static void Lying(Item item)
    {
        item.Node.Angle = 90;
        item.rb = item.Node.Add(new Body2D { Kind = BodyKind.Kinematic, Mass = 0.4f });
        item.colliderSfx = Sounds.PutMetal;
    }

    /// <summary>A box on a node, with places at these points, each showing a print of what it takes.</summary>
    private BoxHolder Box(Node node, Vec2[] places, string? ghost, float scale)
    {
        var box = node.Add(new BoxHolder());
        // Flat prints that overlap, as a stack of sausages does, would run into one blob: every other one is deeper.
        var size = ghost is null ? Vec2.Zero : Picture(ghost).Size * scale;
        var stacked = places.Length > 1
            && MathF.Abs(places[1].X - places[0].X) < size.X && MathF.Abs(places[1].Y - places[0].Y) < size.Y;
        foreach (var (at, k) in places.Select((at, k) => (at, k)))
        {
            var place = Group($"place-{k}", at, node).Add(new Holder());
            if (ghost is not null)
                Print(ghost, default, scale / node.LocalScale.X, place.Node, deeper: stacked && k % 2 == 1);
            box.holders.Add(place);
        }
        boxes.Add(box);
        return box;
    }

    /// <summary>A place's print of what it takes, behind what is put there.</summary>
    private void Print(string picture, Vec3 at, float scale, Node place, bool deeper = false)
    {
        var ink = deeper ? printDeeper : print;
        if (sunk)
            Recess(picture, ink, at, scale, order: BehindOrder + 2, parent: place, traced: true);
        else if (traced)
            RimmedPrint(picture, ink, at, scale, order: BehindOrder + 2, parent: place);
        else
            FlatPrint(picture, ink, at, scale, order: BehindOrder + 2, parent: place);
    }

    /// <summary>
    /// A thing with its picture scaled on a child, on the layer the level picks from, kept on screen while carried. Its box
    /// is at least <paramref name="least"/> across each way, so that a slim thing lying any way up is a fingertip wide.
    /// </summary>
    private Item Thing(string picture, float scale, Vec2 at, BoxHolder box, Node? parent = null, float least = 0)
    {
        var node = Group(picture.Split('/')[^1], at, parent);
        node.Layer = Layers.Named(ItemsLayer);
        var look = Sprite(picture, scale: scale, order: 1, parent: node);
        var size = look.Sprite!.Size * scale;
        node.Add(new BoxShape { Size = (Math.Max(size.X, least), Math.Max(size.Y, least)) });
        var keep = node.Add(new PellinLockObjectInScreen { spr = look, isClampDown = true, isClampTop = true, isClampLeft = true, isClampRight = true });
        keep.Enabled = false;
        var item = node.Add(new Item { spriteRenderer = look, putSfx = put, lockObj = keep });
        item.boxHolders.Add(box);
        item.targetHolder = box.holders[Math.Min(box.holders.Count - 1, items.Count(other => other.boxHolders.Contains(box)))];
        items.Add(item);
        return item;
    }
}
