namespace Quorrel.Levels.Salon;

[Level(3013, "Sushi board")]
public sealed class SushiBoardScene : PlacingScene
{
    private const float PlaceStep = 1.4f, RiceStep = 0.78f;

    /// <summary>The places sit low on the board, so that the menu's toppings above them have room to be seen whole.</summary>
    private const float PlaceLow = -0.12f, CueAbove = 0.47f, CueScale = 0.62f;

    private static readonly string[] Toppings = ["salmon", "tuna", "egg"];

    /// <summary>The rice's places, printed a shade deeper than the board: see-through, they were muddy grey-brown ovals.</summary>
    private static readonly Color BoardInk = "#D8B387";

    protected override void Build()
    {
        Room(Rooms.RestaurantNight);
        var board = Anchor("board");
        Shadow(board - (0, 0.8f), width: 4.6f);
        Decor("board", board);

        var riceParent = Group("on-board");
        var places = Toppings.Index().Select(entry =>
        {
            var at = board + ((entry.Index - 1) * PlaceStep, PlaceLow);
            // The topping washed pale behind each place, as on a menu, says which goes where, and still shows once the
            // rice lies there.
            PaleCopy(entry.Item, at + (0, CueAbove), scale: CueScale, order: GhostOrder - 1);
            // Rimmed, with its grains traced, the place reads as a bed for rice rather than a pale oval.
            return RimmedPrint("rice", BoardInk, at).Node;
        }).ToArray();

        var riceBowl = Group("rice-bowl", Anchor("rice-bowl"));
        Sprite("rice-bowl", parent: riceBowl, order: 2);
        var rices = places.Index().Select(entry => Item("rice", (RiceStep * (entry.Index - 1), 0.5f - entry.Index % 2 * 0.12f), sprite => new RiceController
        {
            rice = sprite.Node.Add<Rice>(),
            placeHolder = entry.Item,
            riceParent = riceParent,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.12f),
            spriteRenderer = sprite,
            coll2D = sprite.Node.Get<Collider2D>(),
        }, order: 12, parent: riceBowl).rice).ToArray();

        var plate = Group("topping-plate", (Anchor("rice-bowl").X, -8));
        Sprite("topping-plate", parent: plate, order: 2);
        plate.Active = false;
        var toppings = Toppings.Index().Select(entry => Item(entry.Item, (0.85f * (entry.Index - 1), 0.12f), sprite => new ShushiController
        {
            shushi = sprite.Node.Add<Shushi>(),
            placeHolder = Point(0, 0.08f, places[entry.Index]),
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.12f),
            spriteRenderer = sprite,
            coll2D = sprite.Node.Get<Collider2D>(),
        }, order: 14, parent: plate).shushi).ToArray();

        var chopsticks = Group("chopsticks", (6, board.Y + 0.1f));
        Sprite("chopsticks", (3.0f, 0), order: 40, parent: chopsticks);
        var level = Root.Add(new Level32
        {
            shushis = toppings,
            rices = rices,
            bowlRice = riceBowl,
            bowlShushi = plate,
            riceroll = Sprite("roll", (-6, Anchor("roll").Y), order: 5).Node,
            decoration = Sprite("garnish", (6, Anchor("garnish").Y), order: 5).Node,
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
