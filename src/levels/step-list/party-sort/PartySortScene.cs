namespace Marrowin.NewYear.PartySort;

/// <summary>
/// The New Year dinner: the food and the tableware rain onto the table spinning, and the player sorts every piece onto
/// the dish it belongs on. Each dish finished sends a string of fireworks up past the window.
/// </summary>
[Level(1931, "New Year dinner", On = Shelf.Event, List = EventIds.NewYear)]
public sealed class PartySortScene : StepListScene
{
    private const int DishOrder = StationOrder, SpotGhostOrder = StationOrder + 1, ClothOrder = DecorOrder - 10;

    /// <summary>
    /// Half the screen's height: the whole table drawn smaller than usual, so that the 24 pieces wait in rows over the upper
    /// cloth, where they rain in, and the dishes stand in two rows along its foot, clear of them.
    /// </summary>
    private const float CameraSize = 7.2f;

    /// <summary>How much larger the bands and the bursts over the table are than at the usual size.</summary>
    private const float Zoom = CameraSize / 5.4f;

    /// <summary>The cloth's dots at the pitch of the table's own, and as wide as the screen.</summary>
    private const float ClothScale = 0.95f * CameraSize / 5;

    /// <summary>
    /// How far down from the top of the screen the garland hangs, under the buttons and over the capybara's head: the pieces
    /// rain from behind it.
    /// </summary>
    private const float GarlandBand = 1.45f * Zoom;

    /// <summary>Over the pieces lying on the table, under one that is carried.</summary>
    private const int GarlandOrder = 45;

    /// <summary>How far above the layout's cloth it lies: its hem goes behind the garland, over the highest a piece lands.</summary>
    private const float ClothRaised = 1.85f;

    /// <summary>How tall one repeat of the cloth's spots and a whole length of it are at size 1.</summary>
    private const float ClothRepeat = 1.296f, ClothLength = 2.31f;

    /// <summary>The runner's middle: its upper point just under the garland's baubles, its lower one just over the dishes.</summary>
    private static readonly Vec2 RunnerAt = (0, 0.6f);

    /// <summary>The capybara beside the rows of pieces, over the dishes' right end, out of the rain's reach, and its size.</summary>
    private static readonly Vec2 CapybaraAt = (3.35f, -3.45f);

    private const float CapybaraScale = 0.55f;

    /// <summary>The right candle beside the rows of pieces (the left one mirrors it), and the clock lower on the left.</summary>
    private static readonly Vec2 CandleAt = (3.45f, 2.7f), ClockAt = (-3.25f, -2.3f);

    /// <summary>
    /// The dishes in two rows along the table's foot, below where the rain lands, each row spread over the screen's width
    /// with the outer ones a little in from its sides: the plates and bowls nearer, the boards, the glass and the dish of lamb
    /// behind.
    /// </summary>
    private static readonly Dictionary<string, Vec2> Seats = new()
    {
        ["setting"] = (-2.96f, -4.43f),
        ["lobsters"] = (-0.94f, -4.43f),
        ["fruit"] = (1.2f, -4.43f),
        ["salad"] = (2.95f, -4.43f),
        ["lamb"] = (-2.95f, -6.1f),
        ["bread"] = (-0.86f, -6.1f),
        ["chicken"] = (1.59f, -6.1f),
        ["drink"] = (3.26f, -6.1f),
    };

    /// <summary>The grid of cells the pieces wait in over the landing range: its columns and rows, the rows from the top.</summary>
    private const int Columns = 5;

    private static readonly float[] CellXs = [-2, -1, 0, 1, 2], CellYs = [4, 2.65f, 1.3f, -0.05f, -1.4f, -2.75f];

    /// <summary>The least a piece is to touch across, however small it is drawn.</summary>
    private const float LeastTouch = 0.72f;

    /// <summary>How far from the fingertip the arrow to the first piece's dish begins, clear of the piece held, and ends.</summary>
    private const float ArrowStart = 1.15f, ArrowEnd = 2.15f;

    // Each dish's places are printed solid in a deeper shade of the dish, so that they read among the pieces; this is the
    // white china's.
    private static readonly Color ChinaInk = "#D8C8AC";

    /// <summary>How much smaller each layer of a stack is shown than the one under it, so that the rim of each shows.</summary>
    private const float StackShrink = 0.78f;

    /// <summary>What the upper layers of a stack's print deepen toward.</summary>
    private static readonly Color StackLine = "#8A5A3B";

    /// <summary>
    /// How much larger than their pictures' usual size the pieces are drawn, and their places with them, on the smaller
    /// table: each small one just enough that it and its place stay large enough to catch; the mats a little smaller, so
    /// that each keeps inside its cell of the rows.
    /// </summary>
    private static readonly Dictionary<ItemName, float> Larger = new()
    {
        [ItemName.Platemat] = 0.85f,
        [ItemName.Towel] = 1.22f,
        [ItemName.Glass] = 1.24f,
        [ItemName.Ice_1] = 1.18f,
        [ItemName.Orange] = 1.1f,
        [ItemName.Apple] = 1.07f,
        [ItemName.Grape] = 1.1f,
        [ItemName.StrawBerry] = 1.2f,
        [ItemName.Bread_1] = 1.25f,
        [ItemName.Bread_2] = 1.2f,
        [ItemName.Cheese] = 1.14f,
        [ItemName.Salad_1] = 1.07f,
        [ItemName.Salad_2] = 1.1f,
        [ItemName.Salad_3] = 1.07f,
        [ItemName.Lamb_1] = 1.1f,
        [ItemName.Lamb_2] = 1.1f,
        [ItemName.LambVegetable] = 1.1f,
        [ItemName.Chicken_1] = 1.1f,
        [ItemName.Chicken_2] = 1.1f,
        [ItemName.Coriander] = 1.1f,
    };

    /// <summary>How much larger the dishes are drawn, with their places spread to match, to take the larger pieces.</summary>
    private const float DishZoom = 1.15f;

    /// <summary>
    /// How much smaller than the piece its hollow on a dish of several is drawn: at full size the hollows of one dish ran
    /// into each other in a heap; smaller, each stands apart and still says what goes there.
    /// </summary>
    private const float HollowShrink = 0.72f;

    /// <summary>Smaller still on the bread board, the narrowest dish for three, where the loaves' hollows stand staggered.</summary>
    private const float BoardHollowShrink = 0.6f;

    private static readonly Dictionary<ItemName, (string Picture, float Scale, Vec2 Size)> Drawn = new()
    {
        [ItemName.Platemat] = ("platemat", 0.62f, (1.1f, 1.1f)),
        [ItemName.Plate] = ("tools/plate", 0.5f, (0.95f, 0.95f)),
        [ItemName.Towel] = ("towel", 0.6f, (0.75f, 0.65f)),
        [ItemName.Glassmat] = ("glassmat", 0.6f, (0.8f, 0.8f)),
        [ItemName.Glass] = ("tools/glass", 0.56f, (0.62f, 0.8f)),
        [ItemName.Ice_1] = ("ice", 0.65f, (0.62f, 0.62f)),
        [ItemName.Orange] = ("food/orange", 0.56f, (0.65f, 0.67f)),
        [ItemName.Apple] = ("food/apple", 0.56f, (0.67f, 0.67f)),
        [ItemName.Grape] = ("food/grapes", 0.56f, (0.63f, 0.8f)),
        [ItemName.StrawBerry] = ("food/strawberry", 0.6f, (0.6f, 0.66f)),
        [ItemName.Bread_1] = ("food/bread", 0.5f, (0.8f, 0.6f)),
        [ItemName.Bread_2] = ("food/croissant", 0.55f, (0.9f, 0.6f)),
        [ItemName.Cheese] = ("food/cheese", 0.55f, (0.78f, 0.62f)),
        // The lobsters are the dinner's centre, and the piece shown first: larger than the rest, so that they read at once.
        [ItemName.Lobster_1] = ("lobster", 0.56f, (0.73f, 1.23f)),
        [ItemName.Lobster_2] = ("lobster", 0.56f, (0.73f, 1.23f)),
        [ItemName.Lamb_1] = ("lamb", 0.45f, (0.78f, 0.55f)),
        [ItemName.Lamb_2] = ("lamb", 0.45f, (0.78f, 0.55f)),
        [ItemName.LambVegetable] = ("food/broccoli", 0.52f, (0.69f, 0.71f)),
        [ItemName.Chicken_1] = ("food/drumstick", 0.5f, (0.52f, 0.85f)),
        [ItemName.Chicken_2] = ("food/drumstick", 0.5f, (0.52f, 0.85f)),
        [ItemName.Coriander] = ("coriander", 0.58f, (0.7f, 0.7f)),
        [ItemName.Salad_1] = ("food/tomato-slice", 0.65f, (0.65f, 0.65f)),
        [ItemName.Salad_2] = ("food/cucumber-slice", 0.78f, (0.62f, 0.62f)),
        [ItemName.Salad_3] = ("lettuce", 0.58f, (0.75f, 0.64f)),
    };

    private static readonly Dictionary<ItemName, (string Picture, float Scale, Vec2 Size)> Looks = Drawn.ToDictionary(look => look.Key, look =>
    {
        var by = Larger.GetValueOrDefault(look.Key, 1);
        return (look.Value.Picture, look.Value.Scale * by, look.Value.Size * by);
    });

    /// <summary>
    /// Where each firework string bursts, in the order of the dishes that set them off: in the night over the garland,
    /// between the buttons and the stars, above the table.
    /// </summary>
    private static readonly Vec2[] Bursts = [.. new Vec2[] { (-1.9f, 4.75f), (1.9f, 4.8f), (-1.2f, 5.0f), (1.2f, 4.95f), (-2.3f, 4.55f), (2.3f, 4.6f), (0, 4.5f) }
        .Select(burst => burst * Zoom)];

    protected override void Build()
    {
        Room(Rooms.PartyTableEvening, cameraSize: CameraSize);
        // The cloth carries the table on up the wall to just under the garland, past the highest that a piece may land, so
        // that all the rain's reach reads as table; lengths of it below, each a whole repeat of its spots lower and under
        // the one above, cover the room's table down to the foot of the screen with no hem or break in the spots.
        var cloth = Anchor("cloth") + (0, ClothRaised * Zoom);
        for (var below = 0; cloth.Y - below * ClothRepeat * ClothScale + ClothLength * ClothScale / 2 > -CameraSize; below++)
            Sprite("cloth", at: cloth - (0, below * ClothRepeat * ClothScale), scale: ClothScale, order: ClothOrder - below);
        // A runner laid down the middle of the cloth, from under the garland to just over the dishes, is where the dinner
        // rains in: the cloth under the rows reads as a table laid for it rather than an empty one.
        Sprite("runner", at: RunnerAt, order: ClothOrder + 1);
        // The capybara sits on the cloth beside the rows, below and beside where the rain lands.
        var capybara = CapybaraAt;
        Onlooker(at: capybara, scale: CapybaraScale, order: ClothOrder + 1);
        // Lit candles stand at the table's sides and a clock at five to midnight by the left one, beyond the rain's reach.
        foreach (var side in new[] { -1, 1 })
        {
            Shadow(CandleAt with { X = side * CandleAt.X } - (0, 0.95f), width: 0.8f);
            Sprite("candlestick", at: CandleAt with { X = side * CandleAt.X }, scale: 0.7f, order: ClothOrder + 1);
        }
        Shadow(ClockAt - (0, 0.6f), width: 1.1f);
        Sprite("table-clock", at: ClockAt, scale: 0.6f, order: ClothOrder + 1);
        var hints = BakedHints(3);

        List<ItemSort> pieces = [];
        Plate[] dishes =
        [
            Stack("setting", "charger", 0.72f, "#E6C266", [(ItemName.Platemat, (0, 0)), (ItemName.Plate, (0, 0)), (ItemName.Towel, (0, 0.05f))], pieces),
            Stack("drink", "drink-tray", 0.49f, "#94CCC9", [(ItemName.Glassmat, (0, -0.1f)), (ItemName.Glass, (0, 0.04f)), (ItemName.Ice_1, (0, 0.09f))], pieces),
            Sorting<PlateSort>("fruit", "fruit-bowl", 0.62f, "#86C9C3", [ItemName.Orange, ItemName.Apple, ItemName.Grape, ItemName.StrawBerry],
                [(-0.33f, 0.3f), (0.33f, 0.3f), (-0.33f, -0.3f), (0.33f, -0.3f)], pieces),
            Sorting<PlateNear>("bread", "bread-board", 0.62f, "#B57B48", [ItemName.Bread_1, ItemName.Bread_2, ItemName.Cheese],
                [(-0.62f, -0.05f), (-0.03f, 0.12f), (0.52f, -0.05f)], pieces, shrink: BoardHollowShrink),
            Fixed("lobsters", "platter", 0.65f, ChinaInk, [(ItemName.Lobster_1, (-0.45f, 0), 20), (ItemName.Lobster_2, (0.45f, 0), -20)], pieces),
            Fixed("lamb", "dish", 0.6f, ChinaInk, [(ItemName.Lamb_1, (-0.3f, 0.22f), 15), (ItemName.Lamb_2, (0.3f, 0.22f), -15),
                (ItemName.LambVegetable, (0, -0.3f), 0)], pieces),
            Fixed("chicken", "platter", 0.62f, ChinaInk, [(ItemName.Chicken_1, (-0.47f, -0.06f), 60), (ItemName.Chicken_2, (0.47f, -0.06f), -60),
                (ItemName.Coriander, (0, 0.18f), 0)], pieces),
            Sorting<PlateSort>("salad", "salad-bowl", 0.6f, "#E9C568", [ItemName.Salad_1, ItemName.Salad_2, ItemName.Salad_3],
                [(-0.33f, 0.22f), (0.33f, 0.22f), (0, -0.32f)], pieces, pale: true),
        ];
        // Each one's shadow waits on the spot where it comes down, darkening as it nears; it comes down from behind the
        // garland hung under the buttons.
        foreach (var piece in pieces)
            LandingCue(piece, piece.Node.FindBelow<SpriteRenderer>()!, pieces.Count);
        CoverRain(pieces, GarlandBand, LevelStep_1.Drop);
        Sprite("garland", at: (0, CameraSize - GarlandBand + 0.05f), scale: Zoom, order: GarlandOrder);

        // Once the rain of things has landed, the hand shows the lobster to its dish, and once that is laid
        // a piece lying clear: one that the dish takes now, with the fewest others under the hand. It takes the piece by its lower end, however it landed, so that the
        // piece stays in sight above the finger; it rests there long, and carries a picture of the piece, turned as it lies.
        var grip = Point(0, 0);
        SpriteRenderer? carried = null;
        Node? arrow = null;
        // The lobster lands clear of the rest with room for the hand: a thing that anyone names, going to a dish that shows its
        // outline.
        var lead = pieces.First(piece => piece.ItemName == ItemName.Lobster_1);
        // Built on their spots, the pieces leave them only with the rain.
        var spots = pieces.Select(piece => piece.Node.XY).ToList();
        var guide = ShowMove(() =>
        {
            // Not before the rain has begun; while the lobster still falls the hand waits where it comes down, upright as
            // it lands, with the picture it carries lying there for it, so that the first move shows as the curtain opens.
            if (lead.LandsAt is not { } landsAt || pieces.Select(piece => piece.Node.XY).SequenceEqual(spots))
                return [];
            var coming = !lead.HasLanded;
            if (!coming && lead.collider is not { Enabled: true } && pieces.Any(piece => piece.Node.IsTweening))
                return [];
            var (piece, dish, below) = coming ? (lead, dishes.First(dish => dish.itemNames.Contains(lead.ItemName)), LeadGrip(lead))
                : lead.collider is { Enabled: true } ? Lead(lead, dishes) : FirstMove(pieces, dishes);
            grip.XY = (coming ? landsAt : piece.Node.XY) + below;
            if (carried is { } copy)
            {
                var look = Looks[piece.ItemName];
                copy.Sprite = piece.Node.FindBelow<SpriteRenderer>()!.Sprite;
                var hand = copy.Node.Parent!.Parent!.LocalScale.X;
                copy.Node.LocalScale = Vec3.All(look.Scale / hand);
                (copy.Node.LocalPosition, copy.Node.LocalAngle) = ((-below / hand).WithZ(0), coming ? 0 : piece.Node.Angle);
            }
            if (arrow is not null)
            {
                arrow.LocalAngle = (dish.Node.XY - grip.XY).Angle;
                // The lobster's arrow runs on to its platter's rim, over the cells left free for it; the rest keep the
                // short one, which lies clear of the pieces around them.
                var end = piece == lead ? LeadArrowEnd(grip.XY, dish.Node.XY) / (arrow.LocalScale.X * arrow.Parent!.Parent!.LocalScale.X) : ArrowEnd;
                AimArrow(arrow, (ArrowStart, 0), (MathF.Max(ArrowEnd, end), 0));
            }
            return [grip, dish.Node];
        });
        guide.HoldSeconds = 3;
        // Among so many pieces the dish a piece goes to does not read from the finger alone, so an arrow points the way to it.
        carried = Sprite(Looks[ItemName.Lobster_1].Picture, order: EffectOrder - 1, parent: guide.Node);
        arrow = HandArrow(guide, (ArrowStart, 0), (ArrowEnd, 0), carrying: carried.Node);

        var pool = Group("fireworks").Add(new VFX { prefab = Spark() });
        var step = Root.Add(new LevelStep_1
        {
            items = [.. pieces],
            plates = dishes,
            newYearVFXs = [.. Bursts.Select((burst, i) => Fireworks(dishes[i].Node.Position.XY, burst, pool))],
            cells = [.. CellYs.SelectMany(y => CellXs.Select(x => new Vec2(x, y)))],
            first = lead,
            // Any cell with a row below it: the palm hangs below and right of the fingertip, over the cell below and a
            // little of the next one, and the arrow runs on toward the dish over the cells it crosses.
            leadCells = [.. Enumerable.Range(0, (CellYs.Length - 1) * Columns)
                .Select(k => (k, HandCells(k, LeadGrip(lead), dishes.First(dish => dish.itemNames.Contains(lead.ItemName)).Node.XY)))
                .Where(cell => cell.Item2.Length <= Cells - pieces.Count - 1)],
            Hint = hints.ElementAtOrDefault(0),
            stepType = StepType.Step_1,
        });

        var cover = Cover();
        Root.Add(new SoundControl { audioClips = [Sounds.Pick, Sounds.PutPlate, Sounds.Drop, Sounds.Firework] });
        Root.Add(new LevelControl
        {
            levelSteps = [step],
            blackSquare = cover,
            endGameDelay = 2.5f,
            _hintGroups = [.. hints.Select(card => new LevelBase.HintGroup([card]))],
        });
    }

    /// <summary>
    /// The piece to show first: one that its dish takes now, lying away from that dish so that the drag shows, with the
    /// hand clear of that dish and of the arrow to it; then one whose place on the dish is in sight, with no piece or the
    /// hand over it, since the arrow alone does not say which place it is; then the fewest other pieces where the hand
    /// would lie, in sight below and right of the finger, or over the piece itself; of those, the one furthest from the
    /// middle of the pieces.
    /// </summary>
    private static (ItemSort Piece, Plate Dish, Vec2 Below) FirstMove(List<ItemSort> pieces, Plate[] dishes)
    {
        var middle = pieces.Aggregate(Vec2.Zero, (sum, piece) => sum + piece.Node.XY) / pieces.Count;
        var view = Camera.Main.View;
        // A piece already laid is out of play, and its dish no longer lists it.
        return pieces.Where(piece => piece.collider is { Enabled: true })
            .Select(piece => (Piece: piece, Dish: dishes.First(dish => dish.itemNames.Contains(piece.ItemName)),
                Below: new Vec2(0, -0.35f * Looks[piece.ItemName].Size.Y)))
            .Where(move => move.Dish is not PlateStack stack || stack.itemNames[0] == move.Piece.ItemName)
            .OrderBy(move => !Inside(view, HandAt(move.Piece.Node.XY + move.Below)))
            .ThenBy(move => Vec2.Distance(move.Piece.Node.XY, move.Dish.Node.XY) < 1.2f)
            .ThenBy(move => Hides(move.Piece.Node.XY + move.Below, move.Dish))
            .ThenBy(move => Hidden(move.Piece, move.Dish, move.Below, pieces))
            .ThenBy(move => Crowd(move.Piece, move.Piece.Node.XY + move.Below, pieces))
            .ThenByDescending(move => Vec2.Distance(move.Piece.Node.XY, middle))
            .First();
    }

    /// <summary>The first move while the piece shown first still lies where it landed.</summary>
    /// It is taken below its middle, within it however it lies turned.
    private static (ItemSort Piece, Plate Dish, Vec2 Below) Lead(ItemSort piece, Plate[] dishes)
    {
        var size = Looks[piece.ItemName].Size;
        var turn = piece.Node.Angle * Maths.ToRadians;
        var (cos, sin) = (MathF.Max(MathF.Abs(MathF.Cos(turn)), 0.001f), MathF.Max(MathF.Abs(MathF.Sin(turn)), 0.001f));
        var reach = MathF.Min(size.Y / 2 / cos, size.X / 2 / sin);
        return (piece, dishes.First(dish => dish.itemNames.Contains(piece.ItemName)), new Vec2(0, -LeadDepth * reach));
    }

    /// <summary>How far down its half-length the lead is taken: by the tail's fan, so the whole lobster shows above the finger.</summary>
    private const float LeadDepth = 0.8f;

    /// <summary>The grip on the lead as it lies upright, from its middle.</summary>
    private static Vec2 LeadGrip(ItemSort piece) => new(0, -LeadDepth * Looks[piece.ItemName].Size.Y / 2);

    private static int Cells => Columns * CellYs.Length;

    /// <summary>How near a cell's middle the arrow may pass before that cell is left free, so that no piece lies under it.</summary>
    private const float ArrowClear = 0.7f;

    /// <summary>
    /// The cells left free for the hand with the first piece in a cell: the two under the palm, and those the arrow from the
    /// fingertip to the dish passes over.
    /// </summary>
    private static int[] HandCells(int k, Vec2 below, Vec2 dish)
    {
        var palm = new[] { k + Columns, k - k % Columns + Columns + Math.Min(k % Columns + 1, Columns - 1) };
        var grip = new Vec2(CellXs[k % Columns], CellYs[k / Columns]) + below;
        var way = (dish - grip).Normalized;
        // The arrow rides on the hand, which is drawn larger on the smaller table, as the bands are; the finger may take the
        // piece a little lower once it has landed.
        var (from, to) = (grip + way * ArrowStart * Zoom, grip + way * (MathF.Max(ArrowEnd * Zoom, LeadArrowEnd(grip, dish)) + ArrowClear));
        var crossed = Enumerable.Range(0, Cells).Where(cell => cell != k
            && Across(new Vec2(CellXs[cell % Columns], CellYs[cell / Columns]), from, to) < ArrowClear);
        return [.. palm.Concat(crossed).Distinct()];
    }

    /// <summary>How far short of its dish's middle the lead's arrow stops: at the near rim of the platter.</summary>
    private const float LeadArrowShort = 0.85f;

    /// <summary>How far from the fingertip, in the world, the lead's arrow ends, at its dish's rim.</summary>
    private static float LeadArrowEnd(Vec2 grip, Vec2 dish) => Vec2.Distance(grip, dish) - LeadArrowShort;

    /// <summary>How far a point lies from a stretch between two others.</summary>
    private static float Across(Vec2 at, Vec2 from, Vec2 to)
    {
        var along = to - from;
        var share = Maths.Clamp01(Vec2.Dot(at - from, along) / Vec2.Dot(along, along));
        return Vec2.Distance(at, from + along * share);
    }

    /// <summary>Whether the hand with its finger at the grip lies over the dish or over the arrow's head that points to it.</summary>
    private static bool Hides(Vec2 grip, Plate dish)
    {
        var hand = HandAt(grip);
        var head = grip + (dish.Node.XY - grip).Normalized * ArrowEnd;
        return hand.Overlaps(Rect.Around(dish.Node.XY, dish.Node.Get<BoxShape>().Size)) || hand.Contains(head);
    }

    /// <summary>Where the guiding hand lies with its finger at the grip: below and right of the fingertip.</summary>
    private static Rect HandAt(Vec2 grip) => Rect.FromCorners(grip + (-0.4f, -1.25f), grip + (0.75f, 0.1f));

    /// <summary>
    /// How much hides the place the piece goes to: the other pieces lying over it, and the hand over it; where it goes
    /// reads in the still only from a place in sight.
    /// </summary>
    private static int Hidden(ItemSort piece, Plate dish, Vec2 below, List<ItemSort> pieces)
    {
        var at = dish switch
        {
            PlateSort sort => sort.prints.GetValueOrDefault(piece.ItemName)?.XY ?? dish.Node.XY,
            PlateStack stack => stack.groups[0].Node.XY,
            _ => piece.targetLayer.Node.XY,
        };
        var place = Rect.Around(at, Looks[piece.ItemName].Size * 0.8f);
        var covering = pieces.Count(other => other != piece && Rect.Around(other.Node.XY, Looks[other.ItemName].Size * 0.8f).Overlaps(place));
        return covering + (HandAt(piece.Node.XY + below).Overlaps(place) ? 1 : 0);
    }

    private static bool Inside(Rect view, Rect area) => view.Contains(area.Min) && view.Contains(area.Max);

    /// <summary>How many other pieces the hand would lie over with its finger at the grip, or lie over the piece.</summary>
    private static int Crowd(ItemSort piece, Vec2 grip, List<ItemSort> pieces)
    {
        var hand = HandAt(grip);
        var under = Rect.Around(piece.Node.XY, Looks[piece.ItemName].Size);
        return pieces.Count(other =>
        {
            var bounds = Rect.Around(other.Node.XY, Looks[other.ItemName].Size * 0.8f);
            return other != piece && (bounds.Overlaps(hand) || other.OrderLayer > piece.OrderLayer && bounds.Overlaps(under));
        });
    }

    /// <param name="isPlace">Whether the dish is itself the place, taking a piece dropped anywhere over it, with the hollows on it
    /// only saying what goes there.</param>
    private Node Dish(string anchor, string picture, float scale, Vec2 size, out Vec2 at, bool isPlace = false)
    {
        at = Seats[anchor];
        size *= DishZoom;
        Shadow(at + (0, -size.Y / 2 + 0.05f), width: size.X * 0.9f);
        if (isPlace)
            PlacePicture(picture, at: at, scale: scale * DishZoom, order: DishOrder);
        else
            Sprite(picture, at: at, scale: scale * DishZoom, order: DishOrder);
        // Behind the pieces, so that a press finds them first.
        var node = Group(anchor, at.WithZ(1));
        node.Add(new BoxShape { Size = size, IsTrigger = true });
        return node;
    }

    private PlateStack Stack(string anchor, string picture, float scale, Color ink, (ItemName Kind, Vec2 At)[] layers, List<ItemSort> pieces)
    {
        var node = Dish(anchor, picture, scale, (1.3f, 1.3f), out var at);
        var bottom = layers[0];
        Recess(Looks[bottom.Kind].Picture, ink, at: at + bottom.At * DishZoom, scale: Looks[bottom.Kind].Scale, order: SpotGhostOrder, traced: true);
        // The layers that go on it are shown over it in turn, each smaller than the one under it, so that the rim of each
        // shows and the mat says the whole setting it waits for, not only itself: a glass as a hollow a shade deeper than
        // the mat, and a plate, a napkin or ice, which a silhouette would not name, as a pale copy. The mat is the place;
        // what lies on it only says what goes there, as the hollows on a bowl do.
        foreach (var (layer, i) in layers.Skip(1).Select((layer, i) => (layer, i + 1)))
        {
            var (look, shown, on) = (Looks[layer.Kind].Picture, Looks[layer.Kind].Scale * MathF.Pow(StackShrink, i), at + layer.At * DishZoom);
            if (layer.Kind == ItemName.Glass)
                Recess(look, Color.Lerp(ink, StackLine, 0.2f), at: on, scale: shown, order: SpotGhostOrder, traced: true, marked: false);
            else
                PaleCopy(look, at: on, scale: shown, order: SpotGhostOrder);
        }
        var groups = layers.Select((layer, i) => Spot(layer.Kind.ToString(), at + layer.At * DishZoom, 0, 1 + i, hidden: false)).ToList();
        foreach (var layer in layers)
            pieces.Add(Piece(layer.Kind, groups[0]));
        return node.Add(new PlateStack { itemNames = [.. layers.Select(layer => layer.Kind)], groups = groups });
    }

    /// <param name="pale">Whether each place shows a pale copy of its piece rather than a hollow, for pieces of one outline
    /// that differ by their insides: a tomato's slice, a cucumber's.</param>
    private T Sorting<T>(string anchor, string picture, float scale, Color ink, ItemName[] kinds, Vec2[] spots, List<ItemSort> pieces,
        float shrink = HollowShrink, bool pale = false)
        where T : PlateSort, new()
    {
        var node = Dish(anchor, picture, scale, (1.55f, 1.4f), out var at, isPlace: true);
        Dictionary<ItemName, Node> prints = [];
        var groups = spots.Select((spot, i) =>
        {
            var look = Looks[kinds[i]];
            prints[kinds[i]] = (pale
                ? PaleCopy(look.Picture, at: at + spot * DishZoom, scale: look.Scale * shrink, order: SpotGhostOrder)
                : Recess(look.Picture, ink, at: at + spot * DishZoom, scale: look.Scale * shrink, order: SpotGhostOrder, traced: true, marked: false)).Node;
            return Spot("spot", at + spot * DishZoom, 0, 2, hidden: false);
        }).ToList();
        foreach (var kind in kinds)
            pieces.Add(Piece(kind, groups[0]));
        return node.Add(new T { itemNames = [.. kinds], sortingGroups = groups, prints = prints });
    }

    private Plate Fixed(string anchor, string picture, float scale, Color ink, (ItemName Kind, Vec2 At, float Angle)[] spots, List<ItemSort> pieces)
    {
        var node = Dish(anchor, picture, scale, (1.8f, 1.25f), out var at, isPlace: true);
        foreach (var (kind, spot, angle) in spots)
        {
            var look = Looks[kind];
            Recess(look.Picture, ink, at: at + spot * DishZoom, scale: look.Scale * HollowShrink, angle: angle, order: SpotGhostOrder, traced: true, marked: false);
            pieces.Add(Piece(kind, Spot(kind.ToString(), at + spot * DishZoom, angle, 2, hidden: true)));
        }
        return node.Add(new Plate { itemNames = [.. spots.Select(spot => spot.Kind)] });
    }

    /// <summary>A place on a dish: its order is what a piece put there takes; a piece's own spot is a hidden outline.</summary>
    private SortingGroup Spot(string name, Vec2 at, float angle, int order, bool hidden)
    {
        var node = Group(name, at);
        node.LocalAngle = angle;
        node.Active = !hidden;
        return node.Add(new SortingGroup { SortingOrder = order });
    }

    private ItemSort Piece(ItemName kind, SortingGroup spot)
    {
        var look = Looks[kind];
        var node = Thing(kind.ToString(), spot.Node.Position with { Z = 0 }, Vec2.Max(look.Size, Vec2.One * LeastTouch));
        // Upside down until it falls: the half turn of its fall lands it upright, a lobster claws up.
        node.LocalAngle = 180;
        Sprite(look.Picture, scale: look.Scale, parent: node);
        // It rains in from above the screen as the step starts, with no speed lines: over the many pieces in the air at
        // once they crowd the cloth like steam over the food.
        node.Add<OffScreenWait>();
        var piece = node.Add(new ItemSort { targetLayer = spot });
        piece.Editor();
        return piece;
    }

    private ParticleEmitter Spark()
    {
        var template = Template("firework");
        var spark = ParticlePresets.Sparkle(0.12f);
        spark.PlayOnEnable = false;
        spark.SortingOrder = EffectOrder;
        template.Add(spark);
        template.Add(new BurnOut());
        return spark;
    }

    /// <summary>A string of sparks that climbs from a dish to a burst over the table.</summary>
    private NewYearVFX Fireworks(Vec2 from, Vec2 burst, VFX pool)
    {
        var node = Group("burst", burst);
        var path = Group("path", parent: Root);
        const int Steps = 9;
        for (var i = 1; i <= Steps; i++)
        {
            var t = i / (float)Steps;
            var bend = MathF.Sin(t * MathF.PI) * 0.35f * (burst.X < from.X ? 1 : -1);
            Group("point", Vec2.Lerp(from, burst, t) + (bend, 0), path);
        }
        var main = Burst(ParticlePresets.Stars(), parent: node);
        main.SortingOrder = EffectOrder;
        var sparks = Burst(ParticlePresets.Sparkle(0.9f), parent: Root);
        sparks.SortingOrder = EffectOrder;
        return node.Add(new NewYearVFX { mainVFX = main, sparkVFX = sparks, pointParent = path, vfx = pool });
    }
}
