namespace Quorrel.Levels.Salon;

[Level(3011, "Lunch box")]
[BreaksLayout(LayoutRule.PropAtEdge, "The belt runs on across the screen.", "belt")]
[BreaksLayout(LayoutRule.CutByEdge, "The food rides in on the belt from the right.", "rice-ball", "sausage", "broccoli", "fried-egg", "strawberry", "tomato-slice")]
public sealed class LunchBoxScene : PlacingScene
{
    private const float FoodScale = 0.85f, Spacing = 4.5f, FirstFood = 2.6f;

    // The sausage's place is printed a little smaller than the sausage, which must stay large enough to take, so that the
    // print keeps clear of its compartment's dividers; the sausage covers it once in. The strawberry's leaves rose to
    // the divider above it, so its print is a little smaller too.
    private const float SausagePlace = 0.62f, StrawberryPlace = 0.74f;
    private static readonly Vec2 Grip = (0.3f, -0.4f);

    /// <summary>
    /// Each food, the pale ink of its own colour that its place is printed in, flat, and how large it is drawn: beige
    /// see-through ghosts all looked alike in the cream compartments, and with a trace of the rice ball's seaweed or the
    /// egg's yolk they read as pale food already there. The long sausage and the tall broccoli are drawn smaller, so each
    /// lies within its own compartment rather than over the dividers.
    /// </summary>
    private static readonly (string Name, Color Ink, float Scale)[] Foods =
    [
        ("rice-ball", "#E6E0D8", FoodScale), ("sausage", "#F5CDC4", 0.74f), ("broccoli", "#D2E8C2", 0.7f),
        ("fried-egg", "#F7E6B2", FoodScale), ("strawberry", "#F6C6C0", FoodScale), ("tomato-slice", "#F4C7BA", FoodScale),
    ];

    /// <summary>The compartments, from the box's middle, in the order of <see cref="Foods"/>.</summary>
    private static readonly Vec2[] Compartments = [(-1.34f, 0.51f), (-0.02f, 0.51f), (1.3f, 0.51f), (-1.34f, -0.47f), (-0.02f, -0.47f), (1.3f, -0.47f)];

    protected override void Build()
    {
        Room(Rooms.Restaurant);
        var box = Anchor("box");
        Shadow(box - (0, 1.35f), width: 4.6f);
        var lunchBox = Decor("box", box).Node;
        var lid = Sprite("lid", box + (6, 0), order: 40).Node;
        lid.Active = false;

        var belt = Group("belt", Anchor("belt"));
        for (var x = -3f; x <= RayFoodMove.Travel + 3; x++)
            Sprite("belt", (x, 0), order: -5, parent: belt);
        belt.Add<RayFoodMove>();
        Sprite("hatch", Anchor("hatch-left"), scale: 0.85f, order: 30);
        Sprite("hatch", Anchor("hatch-right"), scale: 0.85f, order: 30);

        var held = Group("held");
        var foods = Foods.Index().Select(entry =>
        {
            var (i, (food, ink, scale)) = entry;
            // Rimmed, with the food's own dark lines traced: flat, the egg was a yellow blob. The tomato slice's seeds are
            // too light to trace, so its place is the slice itself washed pale.
            var print = food == "tomato-slice"
                ? WithPlaceMark(PaleCopy($"food/{food}", box + Compartments[i], scale: scale))
                : RimmedPrint($"food/{food}", ink, box + Compartments[i], scale: food switch
                {
                    "sausage" => SausagePlace,
                    "strawberry" => StrawberryPlace,
                    _ => scale,
                });
            var place = print.Node;
            return Item($"food/{food}", (FirstFood + i * Spacing, 0.12f), sprite => new FoodPickAndPlace
            {
                item = sprite.Node.Add<FoodObject>(),
                placeholder = place,
                // Near half a compartment's width: a food let go a little to the side, its middle still over its
                // compartment, goes in.
                dropDistance = 0.6f,
                sizeInit = Vec3.All(scale),
                sizeIncrease = Vec3.All(scale * 1.15f),
                spriteRenderer = sprite,
                newParent = held,
                oldParent = belt,
                yLowerLimit = belt.Y - 0.6f,
                yUpperLimit = belt.Y + 0.7f,
                placeSfx = Sounds.PutSoft,
                pickSfx = Sounds.Pick,
            }, scale: scale, order: 12, parent: belt).item;
        }).ToArray();

        Root.Add(new Level49New { foodObjects = foods, lunchBox = lunchBox, lunchBoxLid = lid, closeSfx = Sounds.Close });
        // Whichever food rides in view, a hand lifts it off the belt into its outline in the box. The finger takes it by
        // its lower edge, so the food shows above the hand: the white glove hid the white rice ball it pressed.
        var pieces = foods.Select(food => food.Node.Get<FoodPickAndPlace>())
            .Select(piece => (Piece: piece, Grip: Point(Grip.X, Grip.Y, piece.Node), Place: Point(Grip.X, Grip.Y, piece.placeholder)))
            .ToArray();
        ShowMove(() => pieces.FirstOrDefault(entry => entry.Piece.Node.X is > -1.2f and < 2.2f) is { Piece: not null } shown
            ? [shown.Grip, shown.Place]
            : []);
    }

    private static SpriteRenderer WithPlaceMark(SpriteRenderer place)
    {
        place.Node.Add<PlaceMark>();
        return place;
    }
}
