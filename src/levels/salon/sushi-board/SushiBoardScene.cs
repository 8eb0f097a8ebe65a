namespace Quorrel.Levels.Salon;

[Level(3013, "Sushi board")]
public sealed class SushiBoardScene : PlacingScene
{
    /// <summary>The board, the rice and the toppings are drawn large, so that the board fills the counter and each piece reads at a glance.</summary>
    private const float BoardScale = 1.14f, PieceScale = 1.3f, DishScale = 1.3f;

    /// <summary>The rice tub is wide enough for its three rice balls to lie side by side on its floor, clear of its rim.</summary>
    private const float BowlScale = 1.8f, RiceStep = 1.36f;

    /// <summary>How much a rice ball or a topping grows as it is lifted, so that it reads as in the finger.</summary>
    private const float Lifted = 1.12f;

    private const float PlaceStep = 1.62f, ToppingStep = 1.34f, PlateScale = 1.45f;

    /// <summary>
    /// The places sit low on the board, so that the menu's toppings above them have room to be seen whole, each a little
    /// above its place's rim rather than resting on it.
    /// </summary>
    private const float PlaceLow = -0.14f, CueAbove = 0.6f, CueScale = 0.72f;

    /// <summary>A piece let go mostly over its place settles there: half a piece's width, short of the next place's reach.</summary>
    private const float Reach = 0.7f;

    /// <summary>How far the menu's toppings are washed toward cream: paler, they and the rice all read as one cream.</summary>
    private const float CueWash = 0.32f;

    private static readonly string[] Toppings = ["salmon", "tuna", "egg"];

    /// <summary>The rice's places, printed a shade deeper than the board: see-through, they were muddy grey-brown ovals.</summary>
    private static readonly Color BoardInk = "#D8B387";

    protected override void Build()
    {
        Room(Rooms.RestaurantNight);
        var board = Anchor("board");
        Shadow(board - (0, 0.9f), width: 5.3f);
        Decor("board", board, scale: BoardScale);

        var riceParent = Group("on-board");
        var cues = new SpriteRenderer[Toppings.Length];
        var places = Toppings.Index().Select(entry =>
        {
            var at = board + ((entry.Index - 1) * PlaceStep, PlaceLow);
            // The topping washed pale behind each place, as on a menu, says which goes where, and still shows once the
            // rice lies there.
            cues[entry.Index] = PaleCopy(entry.Item, at + (0, CueAbove), scale: CueScale, order: GhostOrder - 1);
            cues[entry.Index].Material!["_FillBlend"] = CueWash;
            // Rimmed, with its grains traced, the place reads as a bed for rice rather than a pale oval.
            return RimmedPrint("rice", BoardInk, at, scale: PieceScale).Node;
        }).ToArray();

        var riceBowl = Group("rice-bowl", Anchor("rice-bowl"));
        Sprite("rice-bowl", parent: riceBowl, order: 2, scale: BowlScale);
        var rices = places.Index().Select(entry => Item("rice", (RiceStep * (entry.Index - 1), -0.02f - entry.Index % 2 * 0.12f), sprite => new RiceController
        {
            rice = sprite.Node.Add<Rice>(),
            placeHolder = entry.Item,
            riceParent = riceParent,
            sizeInit = Vec3.All(PieceScale),
            sizeIncrease = Vec3.All(PieceScale * Lifted),
            spriteRenderer = sprite,
            coll2D = sprite.Node.Get<Collider2D>(),
            dropDistance = Reach,
        }, scale: PieceScale, order: 12, parent: riceBowl).rice).ToArray();

        var plate = Group("topping-plate", (Anchor("rice-bowl").X, -8));
        Sprite("topping-plate", parent: plate, order: 2, scale: PlateScale);
        plate.Active = false;
        var toppings = Toppings.Index().Select(entry => Item(entry.Item, (ToppingStep * (entry.Index - 1), 0.16f), sprite => new ShushiController
        {
            shushi = sprite.Node.Add<Shushi>(),
            placeHolder = Point(0, 0.08f, places[entry.Index]),
            sizeInit = Vec3.All(PieceScale),
            sizeIncrease = Vec3.All(PieceScale * Lifted),
            spriteRenderer = sprite,
            coll2D = sprite.Node.Get<Collider2D>(),
            dropDistance = Reach,
        }, scale: PieceScale, order: 14, parent: plate).shushi).ToArray();
        foreach (var (i, topping) in toppings.Index())
            cues[i].Node.Add(new ToppingCue { topping = topping, cue = cues[i] });

        var chopsticks = Group("chopsticks", (6, board.Y + 0.1f));
        Sprite("chopsticks", (3.0f, 0), order: 40, parent: chopsticks);
        var level = Root.Add(new Level32
        {
            shushis = toppings,
            rices = rices,
            bowlRice = riceBowl,
            bowlShushi = plate,
            riceroll = Sprite("roll", (-6, Anchor("roll").Y), order: 5, scale: DishScale).Node,
            decoration = Sprite("garnish", (6, Anchor("garnish").Y), order: 5, scale: DishScale).Node,
            rollPlace = Anchor("roll"),
            decorationPlace = Anchor("garnish"),
            chopStick = chopsticks,
            pickedRice = rices[0].Node,
            pickedShushi = toppings[0].Node,
            placeSfx = Sounds.PutSoft,
            pickSfx = Sounds.Pick,
            eatSfx = Sounds.Eat,
        });
        ShowMove(() => [level.rices[0].Node, level.rices[0].Node.Get<RiceController>().placeHolder]);
    }
}
