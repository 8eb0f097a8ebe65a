namespace Quorrel.Levels.CleaningSorts;

[Level(2916, "Packed lunch")]
[BreaksLayout(LayoutRule.CutByEdge, "The topping tray slides away with the sauce once the toppings are on.", "sauce")]
public sealed class LunchBoxScene : LevelScene
{
    private const float Floor = -4.6f, TubScale = 0.95f, TrayY = -3.35f, Away = 7;

    private static readonly Vec2 RiceTub = (-0.84f, 0), SideTub = (0.84f, 0);

    // The places are printed solid: the tubs' in a deeper cream of the box, the food's in a deeper shade of its own tub's
    // inside, rather than grey ghosts over each other. The food's are flat, so that they read as marks in the tub and not
    // as faded food already packed; the tubs' keep a trace of their rims and dividers, the one thing that tells the two
    // tubs' places apart.
    private static readonly Color BoxInk = "#E8D2B0", RiceInk = "#CFE4EF", SideInk = "#D3E8C5";
    private const float TubTrace = 0.15f;

    protected override void Build()
    {
        Room(Rooms.Kitchen);
        var box = Anchor("box");
        Shadow(box - (0, 1.25f), width: 4);
        Decor("lunch-box", box);
        Decor("tea", Anchor("tea"), scale: 0.7f);

        var riceTub = Tub("tub-rice", box + RiceTub);
        var sideTub = Tub("tub-side", box + SideTub);

        var riceSpots = new Vec2[] { (-0.84f, 0.42f), (-0.84f, -0.42f) };
        var rice = riceSpots.Select((spot, i) => Food("food/rice-ball", $"rice-{i + 1}", box + spot, 0.65f, riceTub, RiceInk)).ToArray();
        rice[1].firstCorrectFood = rice[0];
        var sausage = Food("food/sausage", "sausage", box + (0.84f, 0.35f), 0.76f, sideTub, SideInk, block: true);
        var broccoli = Food("food/broccoli", "broccoli", box + (0.52f, -0.38f), 0.5f, sideTub, SideInk, block: true);
        var egg = Food("food/fried-egg", "egg", box + (1.15f, -0.38f), 0.55f, sideTub, SideInk, block: true);
        // The slice is small and goes to one side of the egg, so that the egg and its yolk still show.
        var tomato = Food("food/tomato-slice", "tomato", box + (1.3f, -0.27f), 0.52f, sideTub, SideInk, block: true, minLayer: 7);
        tomato.firstCorrectFood = egg;

        // The topping tray waits off to the right.
        // The topping tray, the lid and the chopsticks wait beside the view and slide in in their turn.
        var tray = Group("tray", (Away, TrayY));
        tray.Add<OffScreenWait>();
        Sprite("tray", scale: 0.95f, order: 10, parent: tray);
        var onions = new[]
        {
            Onion(tray, (-1.6f, 0.05f), Sensor(box + RiceTub, (1.5f, 1.7f)), [.. riceSpots.Select(spot => box + spot)]),
            Onion(tray, (-0.7f, 0.05f), Sensor(box + SideTub + (0, -0.38f), (1.5f, 0.8f)), [box + (0.52f, -0.3f), box + (1.15f, -0.3f)]),
        };
        var sauceLine = Sprite("sauce-line", box + (0.84f, 0.42f), scale: 0.8f, order: 9);
        sauceLine.Enabled = false;
        var bottle = Touchable("sauce", (1.4f, 0.05f), order: 12, parent: tray);
        var sauce = bottle.Node.Add(new HotSaucesController
        {
            spriteRenderer = bottle,
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutSoft,
            shotSfx = Sounds.Squirt,
            initPos = (1.4f, 0.05f),
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.1f),
            sauceHolder = sauceLine,
            target = Group("nozzle", (0, 0.82f), bottle.Node),
            targetRotation = (0, 0, 150),
        });
        bottle.Node.RouteTo(sauce.MouseDown, sauce.MouseDrag, sauce.MouseUp);

        // The lid and the chopsticks wait off to the right too, and slide in at the end.
        var lidSprite = Touchable("lid", (Away, -3.2f), order: 15);
        lidSprite.Node.Add<OffScreenWait>();
        var lid = lidSprite.Node.Add(new LunchBoxLidController
        {
            placeholder = Point(box.X, box.Y),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.Close,
            spriteRenderer = lidSprite,
            minLayer = 20,
            endPosX = -0.3f,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.05f),
        });
        lidSprite.Node.RouteTo(lid.MouseDown, lid.MouseDrag, lid.MouseUp);
        var sticks = Touchable("chopsticks", (Away + 1, -4.3f), order: 16);
        sticks.Node.Add<OffScreenWait>();
        var chopStick = sticks.Node.Add(new ChopStickController
        {
            lunchBoxLid = lid,
            placeholder = Point(box.X + 0.2f, box.Y - 0.45f),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.WoodBlock,
            spriteRenderer = sticks,
            minLayer = 21,
            endPosX = 1.3f,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.05f),
        });
        sticks.Node.RouteTo(chopStick.MouseDown, chopStick.MouseDrag, chopStick.MouseUp);

        Root.Add(new PlovarLevelSortLunchBox
        {
            lid = lid,
            chopStick = chopStick,
            foodItems = [.. rice, sausage, broccoli, egg, tomato],
            state2 = tray,
            endPos = (0, TrayY),
            initPos = (Away, TrayY),
            foodsState2 = onions,
            hotSaucesController = sauce,
            starParticle = Effect(ParticlePresets.Stars(), at: box),
        });
        // The tub is taken right of its middle, so that it shows above the finger and the hand stays clear of the rice balls.
        ShowMove(Point(0.3f, 0.1f, riceTub.Node), Point(0.3f, 0.1f, riceTub.placeholder));
    }

    private BoxFoodController Tub(string name, Vec2 place)
    {
        var spot = PrintedGhost(name, BoxInk, place, scale: TubScale, trace: TubTrace);
        var sprite = Touchable(name, Anchor(name), scale: TubScale, order: 5);
        var tub = sprite.Node.Add(new BoxFoodController
        {
            placeholder = spot.Node,
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutPlate,
            sizeInit = Vec3.All(TubScale),
            sizeIncrease = Vec3.All(TubScale * 1.05f),
            minY = Floor,
        });
        sprite.Node.RouteTo(tub.MouseDown, tub.MouseDrag, tub.MouseUp);
        return tub;
    }

    private FoodItemLunchBox Food(string picture, string mark, Vec2 place, float scale, BoxFoodController tub, Color ink, bool block = false, int minLayer = 6)
    {
        // The food's place rides in its tub, beneath the tub until it is in the box and drops a layer: an empty box shows
        // only where the tubs go, and each food's place shows once it can be taken.
        var inTub = (place - tub.placeholder.XY) / TubScale;
        var spot = FlatPrint(picture, ink, inTub, scale: scale / TubScale, order: 4, parent: tub.Node);
        var sprite = Touchable(picture, Anchor(mark), scale: scale, order: 20);
        var food = sprite.Node.Add(new FoodItemLunchBox
        {
            placeHolder = spot.Node,
            requireBoxFood = tub,
            sizeInit = Vec3.All(scale),
            sizeIncrease = Vec3.All(scale * 1.15f),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutSoft,
            minLayer = minLayer,
            minY = Floor,
            blockWhenCorrect = block,
        });
        sprite.Node.RouteTo(food.MouseDown, food.MouseDrag, food.MouseUp);
        return food;
    }

    private OnionController Onion(Node tray, Vec2 at, BoxShape range, Vec2[] bits)
    {
        range.Node.Z = 30;
        var targets = bits.Select(bit =>
        {
            var node = Sprite("onion-bits", bit, scale: 0.6f, order: 8).Node;
            node.Active = false;
            return node;
        }).ToArray();
        var sprite = Touchable("scallion", at, order: 12, parent: tray);
        var onion = sprite.Node.Add(new OnionController
        {
            spriteRenderer = sprite,
            targetOnions = targets,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.1f),
            initPos = at,
            rangeOnion = range,
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.Sprinkle,
        });
        sprite.Node.RouteTo(onion.MouseDown, onion.MouseDrag, onion.MouseUp);
        return onion;
    }
}
