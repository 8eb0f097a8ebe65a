namespace Marrowin.Party;

/// <summary>
/// The Thanksgiving table: plates, cutlery, glasses and the feast rain down onto the cloth, and the player lays each where
/// it belongs and pours a glass of wine for every guest.
/// </summary>
[Level(1930, "Thanksgiving table", On = Shelf.Event, List = EventIds.Thanksgiving)]
public sealed class PartyTableScene : StepListScene
{
    private const string StreamLayer = "Stream", GlassLayer = "Glass";
    private const int ClothOrder = DecorOrder - 10;

    /// <summary>How far above the layout's cloth it lies: its hem clears the middles of the highest things that land.</summary>
    private const float ClothRaised = 1.45f;

    /// <summary>
    /// The cloth's size, as wide as the screen with the camera stood back, and how tall one repeat of its spots and a whole
    /// length of it are at size 1.
    /// </summary>
    private const float ClothScale = 1.09f, ClothRepeat = 1.28f, ClothLength = 2.2f;

    /// <summary>Where the hand takes the turkey's platter, from its middle, until the platter has landed.</summary>
    private static readonly Vec2 RimGrip = (0.5f, 0.25f);

    /// <summary>How long the platter takes to lean as the rain begins, with a little to spare.</summary>
    private const float LeanSeconds = 0.25f;

    /// <summary>Points around the platter's rim, from its middle, that the hand may take it by.</summary>
    private static readonly Vec2[] RimGrips =
        [.. Enumerable.Range(0, 12).Select(k => new Vec2(0.7f, 0).Rotated(k * 30) * new Vec2(1, 0.62f))];

    /// <summary>The lowest of them, straight below the middle, where the hand most often takes the platter.</summary>
    private static Vec2 LowerRim => RimGrips[9];

    private static readonly Vec2 TurkeySize = (1.56f, 1.1f);

    /// <summary>
    /// The capybara sits small on the cloth at the table's right side, between the far setting and the runner, beside where
    /// the rain lands rather than under the buttons; the whole of it, about its place, is kept clear of the things.
    /// </summary>
    private const float CapybaraScale = 0.38f;

    private static readonly Vec2 CapybaraAt = (2.64f, -1.35f);

    private static readonly Vec2 FaceAbove = (0, 0.68f), FaceSize = (0.74f, 0.63f), BodyAbove = (0, 0.5f), BodySize = (0.8f, 1.0f);

    /// <summary>
    /// The pumpkins on the cloth at the table's left side, as the capybara sits at its right, high enough that the wine's
    /// place stands below them: between the near settings' glasses it was squeezed in a row of three places.
    /// </summary>
    private static readonly Vec2 PumpkinsAt = (-2.55f, -0.15f);

    /// <summary>The two pumpkins together, about their place, which the things keep clear of.</summary>
    private static readonly Vec2 PumpkinsSize = (0.7f, 1.1f);

    /// <summary>Where the capybara's cheer at the feast rises, from its feet: beside its head, toward the runner.</summary>
    private static readonly Vec2 CheerAt = (-0.55f, 1.55f);

    /// <summary>The foot of the window, about the middle of the table's far edge, over the top row's glasses.</summary>
    private static readonly Vec2 Window = (0, 1.2f), WindowSize = (1.3f, 1.1f);

    /// <summary>The bird on the turkey's platter, about its middle.</summary>
    private static readonly Vec2 Bird = (0.9f, 0.65f);

    /// <summary>How far down from the top of the screen the buttons reach, which nothing should land under.</summary>
    private const float ButtonBand = 1.75f;

    /// <summary>How far down from the top of the screen the garland hangs, under the buttons: the pieces rain from behind it.</summary>
    private const float GarlandBand = 1.39f;

    /// <summary>Over the pieces lying on the table.</summary>
    private const int GarlandOrder = 40;

    /// <summary>
    /// Every place of the table, which the scattered things keep clear of where they can: of a large place only the middle,
    /// which is what tells it, so that the edges left free give the things room to keep clear of each other too.
    /// </summary>
    private readonly List<Rect> places = [];

    private const float PlaceMiddle = 0.8f, SmallPlace = 0.5f;

    private void KeepClear(Vec2 at, Vec2 size)
    {
        // Counted as much as a thing lying there, and a small place more: a thing half over it hides half of it.
        var small = size.X * size.Y <= SmallPlace;
        // The upper row lies well within the rain's reach, where the lower lies past its edge: it counts twice as much, whole.
        var upper = at.Y > 0;
        places.AddRange(Enumerable.Repeat(Rect.Around(at, small || upper ? size : size * PlaceMiddle), (small ? 3 : 2) + (upper ? 1 : 0)));
    }

    /// <summary>How far either side of a mat's or the runner's edge the strewn things keep off, and how much that counts.</summary>
    private const float RimBand = 0.08f;

    private const int RimWeight = 6;

    /// <summary>
    /// A thing may lie wholly on a mat or wholly on the cloth, but one lying across a mat's edge reads as dropped against it:
    /// the band along each edge is kept clear, and the narrow gap between two mats with it.
    /// </summary>
    private void KeepOffRim(Rect mat)
    {
        Rect[] edges =
        [
            Rect.FromCorners((mat.Left - RimBand, mat.Bottom - RimBand), (mat.Left + RimBand, mat.Top + RimBand)),
            Rect.FromCorners((mat.Right - RimBand, mat.Bottom - RimBand), (mat.Right + RimBand, mat.Top + RimBand)),
            Rect.FromCorners((mat.Left + RimBand, mat.Bottom - RimBand), (mat.Right - RimBand, mat.Bottom + RimBand)),
            Rect.FromCorners((mat.Left + RimBand, mat.Top - RimBand), (mat.Right - RimBand, mat.Top + RimBand)),
        ];
        foreach (var edge in edges)
            places.AddRange(Enumerable.Repeat(edge, RimWeight));
    }

    /// <summary>Half the height of the table as it is laid out: a little more than usual, so that its 21 pieces land apart.</summary>
    private const float TableSize = 5.4f;

    /// <summary>
    /// Half the screen's height: the camera stands back from the laid table, which keeps its size, so that the whole of it
    /// shows with a margin of cloth below the near settings rather than running off the foot of the screen.
    /// </summary>
    private const float CameraSize = 5.7f;

    /// <summary>How much larger than the table's own the screen's bands are, in the table's measure.</summary>
    private const float StoodBack = CameraSize / TableSize;

    /// <summary>A place of the room as the table is laid out, whatever the camera's distance.</summary>
    private Vec2 Laid(string name) => Anchor(name) / StoodBack;

    /// <summary>From the fingertip to the far corner of the hand below it.</summary>
    private static readonly Vec2 HandReach = (0.75f, -1.25f);

    /// <summary>Each guest's colour, on the napkin and on the charms of the cutlery that goes on it.</summary>
    private static readonly Color[] Guests = ["#EF5B4C", "#FFC93C", "#6FC2C0", "#B79CE0"];

    /// <summary>Each guest's charm, the same on the napkin and on that guest's cutlery, so that colour is not all that tells them apart.</summary>
    private static readonly string[] Charms = ["bow", "heart", "star", "diamond"];

    // Places are sunk in a deeper shade of what they lie on, so that they read as places rather than grey smudges.
    private static readonly Color MatInk = "#E3C597", RunnerInk = "#D6B084", ClothInk = "#BBDACF";

    protected override void Build()
    {
        Room(Rooms.PartyTable, cameraSize: CameraSize);
        // The bottle's stream notices glasses alone, so that nothing else it passes over makes it lose the glass under it.
        Physics.IgnoreLayers(Layers.Named(StreamLayer), Layers.Default);
        var capybara = CapybaraAt;
        // The capybara sits at the table's side, on the cloth, which carries on up the wall to give the pieces room to land
        // apart: up past the highest that a thing may land, so that all the rain's reach reads as table.
        Onlooker(at: capybara, scale: CapybaraScale, order: ClothOrder + 1);
        var cloth = Laid("cloth") + (0, ClothRaised);
        Sprite("cloth", at: cloth, scale: ClothScale, order: ClothOrder);
        // Lengths of it below, each a whole repeat of its spots lower and under the one above, cover the room's table down to
        // the foot of the screen, so that no hem or break in the spots shows where the things land.
        for (var below = 1; cloth.Y - below * ClothRepeat * ClothScale + ClothLength * ClothScale / 2 > -CameraSize; below++)
            Sprite("cloth", at: cloth - (0, below * ClothRepeat * ClothScale), scale: ClothScale, order: ClothOrder - 1 - below);
        var hints = BakedHints(3);
        var runner = Seat("runner");
        // The runner's cloth fills the middle three fifths of its picture's height.
        var runnerBox = Decor("runner", at: runner, scale: 0.95f).Bounds.Rect;
        KeepOffRim(Rect.Around(runnerBox.Center, runnerBox.Size * new Vec2(1, 0.6f)));
        // The candles stand in the gaps between the turkey's place and the pie's and the bread's, touching none.
        Decor("candle", at: runner + (-1.12f, 0.3f), scale: 0.5f);
        Decor("candle", at: runner + (1.12f, 0.3f), scale: 0.5f);
        // The pumpkins sit on the cloth at the table's left side, as the capybara does at its right, clear of the rain.
        Decor("food/pumpkin", at: PumpkinsAt + (0, 0.3f), scale: 0.33f);
        Decor("food/pumpkin", at: PumpkinsAt + (0.05f, -0.25f), scale: 0.28f);

        var table = Group("table");
        List<IItemMoving> pieces = [];
        List<IItemMoving> checks = [];
        for (var guest = 0; guest < Guests.Length; guest++)
            Setting(guest, table, pieces, checks);

        var feast = Zone("feast", runner, (5.2f, 1.4f), [ItemName.PumpkinPie_1, ItemName.Chicken, ItemName.Bread_1], table);
        feast.emoji = Emoji(capybara + CheerAt, table);
        Food("turkey", ItemName.Chicken, TurkeySize, 0.62f, RunnerInk, table, pieces, checks);
        Food("pie", ItemName.PumpkinPie_1, (1.03f, 1.03f), 0.6f, RunnerInk, table, pieces, checks);
        Food("bread", ItemName.Bread_1, (1.12f, 0.86f), 0.56f, RunnerInk, table, pieces, checks, picture: "bread-basket");
        Zone("beans", Seat("beans"), (1.3f, 0.8f), [ItemName.Bean_1], table);
        Food("beans", ItemName.Bean_1, (1.04f, 0.74f), 0.52f, ClothInk, table, pieces, checks);
        Zone("wine", Seat("wine"), (0.75f, 1.5f), [ItemName.Wine], table);
        pieces.Add(Bottle(table));

        // Each thing's shadow waits on the spot where it comes down, darkening as it nears. No speed lines: over the many
        // pieces in the air at once they crowd the cloth like steam over the dishes.
        foreach (var piece in pieces.OfType<ItemMovingBase>())
            FallCues(piece, pieces.Count);
        // Each comes down from behind the garland hung under the buttons, and behind the capybara's face.
        CoverRain(pieces.OfType<ItemMovingBase>(), GarlandBand * StoodBack, LevelStep_1.Drop, Rect.Around(capybara + FaceAbove, FaceSize));
        Sprite("garland", at: (0, CameraSize - (GarlandBand - 0.05f) * StoodBack), scale: StoodBack, order: GarlandOrder);

        // The turkey falls first, so that it has landed as the curtain opens.
        var turkeyPiece = pieces.First(piece => piece.TF.Name == "turkey");
        var step = table.Add(new LevelStep_1
        {
            itemStarts = [turkeyPiece, .. pieces.Where(piece => piece != turkeyPiece)],
            itemChecks = [.. checks],
            // The turkey's place, where the hand shows the first move, counts thrice: it shows on every seed.
            // The capybara's face too, and the window over the top row's glasses, where the rain reaches the wall; under the
            // buttons least of all.
            keepClear = [.. places, .. Enumerable.Repeat(Rect.Around(Seat("turkey"), TurkeySize), 3),
                .. Enumerable.Repeat(Rect.Around(capybara + BodyAbove, BodySize), 3),
                .. Enumerable.Repeat(Rect.Around(PumpkinsAt, PumpkinsSize), 2),
                .. Enumerable.Repeat(Rect.Around(Laid("capybara") + Window, WindowSize), 2),
                .. Enumerable.Repeat(Rect.FromCorners((-CameraSize, CameraSize - ButtonBand * StoodBack), (CameraSize, CameraSize)), 3)],
            first = turkeyPiece,
            guideHand = Palm(LowerRim),
            guideArrow = spot => ArrowOver(spot + LowerRim, Seat("turkey") + LowerRim),
            Hint = hints.ElementAtOrDefault(0),
            stepType = StepType.Step_1,
        });

        // The turkey falls first and is down as the curtain opens: it is shown to its place on the runner while the rest
        // still rains in. The hand takes the platter by a point of its rim where the palm, which hangs below and
        // right of the fingertip, hides the least of the bird and of what lands around it, with the whole hand on the
        // screen, and carries a picture of it there; it rests long on the rim, so that a still mostly finds it on what to
        // lift first.
        var turkey = pieces.First(piece => piece.TF.Name == "turkey").TF;
        var rim = Point(RimGrip, turkey);
        var turkeyAt = Seat("turkey");
        var turkeyPlace = Point(turkeyAt + RimGrip);
        var own = turkey.Get<Collider2D>();
        var others = pieces.OfType<ItemMovingBase>().Where(piece => piece.TF.Get<Collider2D>() != own).ToList();
        var bird = (ItemMovingBase)pieces.First(piece => piece.TF == turkey);
        // Where the lower rim will lie, which the landings keep clear for the hand.
        var landing = Point(0, 0);
        float? rainFrom = null;
        GuideHand? guide = null;
        Node? carried = null, arrow = null;
        // The picture the hand carries leans as the platter lies, over it, and so comes down over the place.
        void HoldBy(Vec2 held)
        {
            turkeyPlace.XY = turkeyAt + held;
            carried!.LocalPosition = (-held / guide!.Node.LocalScale.X).WithZ(carried.LocalPosition.Z);
            carried.LocalAngle = turkey.Angle;
        }
        // The arrow points from the fingertip to the turkey's place on the runner, wherever the platter landed.
        Node[] Aimed(Node from)
        {
            arrow!.LocalAngle = (turkeyPlace.XY - from.XY).Angle;
            return [from, turkeyPlace];
        }
        guide = ShowMove(() =>
        {
            // Not before the rain has begun: until then the turkey waits above the screen.
            if (bird.LandsAt is not { } spot)
                return [];
            rainFrom ??= GameTime.Now;
            if (!bird.HasLanded)
            {
                // Under the curtain, once the platter has taken the lean it lands with, the hand waits already where its
                // lower rim comes down, so that it is there as the curtain opens over the rain.
                if (GameTime.Now - rainFrom < LeanSeconds)
                    return [];
                var lower = LowerRim.Rotated(turkey.Angle);
                landing.XY = spot + lower;
                HoldBy(lower);
                return Aimed(landing);
            }
            // What lands around it counts where it will lie, so the grip does not hop as the rest falls past.
            var shapes = others.Select(piece => Landed(piece)).ToList();
            var view = Camera.Main.View;
            var grip = RimGrips
                .OrderBy(at => !view.Contains(turkey.XY + at.Rotated(turkey.Angle) + HandReach))
                .ThenBy(at => Hidden(Palm(turkey.XY + at.Rotated(turkey.Angle)), Rect.Around(turkey.XY, Bird), shapes))
                .First();
            rim.LocalPosition = grip.WithZ(0);
            HoldBy(grip.Rotated(turkey.Angle));
            return Aimed(rim);
        });
        guide.HoldSeconds = 2.6f;
        var hand = guide.Node.LocalScale.X;
        // Among the plates, glasses and cutlery strewn over the cloth, the finger alone does not say where the platter goes:
        // a dashed arrow points the way to the runner, clear of the platter the hand holds.
        carried = Sprite("turkey", at: -RimGrip / hand, scale: 0.62f / hand, order: EffectOrder - 1, parent: guide.Node).Node;
        arrow = HandArrow(guide, (ArrowStart, 0), (ArrowEnd, 0), carrying: carried);

        var cover = Cover();
        Root.Add(new SoundControl { audioClips = [Sounds.Pick, Sounds.PutPlate, Sounds.Drop, Sounds.Pour] });
        Root.Add(new LevelControl
        {
            levelSteps = [step],
            blackSquare = cover,
            endGameDelay = 1.5f,
            _hintGroups = [.. hints.Select(card => new LevelBase.HintGroup([card]))],
        });
    }

    /// <summary>
    /// Where a place of the table lies: the far settings and the beans between them raised up to the garland, so that the
    /// cloth between them and the runner, where the things rain in, is as wide as it can be; the runner and the near
    /// settings keep their own places, clear of the foot of the screen.
    /// </summary>
    private Vec2 Seat(string name) => Laid(name) + name switch
    {
        "plate-1" or "plate-2" => (0, FarRaised),
        "beans" => (0, BeansLow),
        _ => Vec2.Zero,
    };

    /// <summary>
    /// The far settings raised up to the garland, and the beans below them, on the cloth just under the far mats' inner
    /// corners: between the mats it stood against both far glasses.
    /// </summary>
    private const float FarRaised = 0.75f, BeansLow = -0.62f;

    /// <summary>How much wider than drawn a guest's mat is laid.</summary>
    private const float MatWidened = 1.12f;

    /// <summary>How high a far glass stands on its mat, from the plate's middle.</summary>
    private const float FarGlassLow = -0.2f;

    /// <summary>How far from the fingertip the arrow to the turkey's place begins, past the platter held, and ends.</summary>
    private const float ArrowStart = 1.2f, ArrowEnd = 2.3f;

    /// <summary>A guest's place: a mat with a napkin, a plate, a fork and a knife in the guest's colour, and a glass.</summary>
    private void Setting(int guest, Node parent, List<IItemMoving> pieces, List<IItemMoving> checks)
    {
        var colour = Guests[guest];
        var at = Seat($"plate-{guest + 1}");
        var outward = at.X < 0 ? -1 : 1;
        // The far guests' bubbles rise from a little lower than before their settings were raised, so that they keep below
        // the HUD's band.
        var lowered = at.Y > 0 ? FarRaised + 0.1f : 0;
        // Wider than drawn and a little inward, so that the glass beside the plate stands whole on the mat, not across its edge.
        var mat = Decor("placemat", at: at + (outward * 0.1f, 0), scale: 0.85f);
        mat.Node.LocalScale = new Vec3(0.85f * MatWidened, 0.85f, 1);
        KeepOffRim(mat.Bounds.Rect);

        // The napkin in the guest's colour and charm is where the fork and the knife with that charm go.
        var napkinAt = at + (outward * 0.95f, 0);
        Sprite("napkin", at: napkinAt, scale: 0.8f, order: DecorOrder + 1, tint: colour);
        Sprite(Charms[guest], at: napkinAt + (0, -0.44f), scale: 0.6f, order: DecorOrder + 2);
        var napkin = Zone("napkin", napkinAt, (0.8f, 1.3f), [Cutlery(ItemName.Fork_1, guest), Cutlery(ItemName.Knife_1, guest)], parent);
        napkin.emoji = Emoji(napkinAt + (-outward * 0.3f, 0.75f - lowered), parent);
        Sunk("tools/plate", MatInk, at: at, scale: 0.5f, parent: parent);
        var plate = Piece<ItemManyPoint>("plate", at, (1f, 1f), parent, circle: true);
        plate.ItemName = ItemName.Plate;
        plate.orderLayer = 2;
        Sprite("tools/plate", scale: 0.5f, parent: plate.Node);
        Zone("place", at, (1, 1), [ItemName.Plate], parent, circle: true);
        Done(plate, pieces, checks);

        foreach (var (kind, picture, side) in new[] { (ItemName.Fork_1, "tools/fork", -1), (ItemName.Knife_1, "tools/knife", 1) })
        {
            var spot = napkinAt + (side * 0.17f, 0);
            var name = picture[(picture.IndexOf('/') + 1)..];
            var piece = Piece<Item>(name, spot, (0.52f, 1.05f), parent);
            piece.ItemName = Cutlery(kind, guest);
            piece.orderLayer = 4;
            Sprite(picture, scale: 0.42f, parent: piece.Node);
            Sprite(Charms[guest], at: (0, -0.28f), scale: 0.52f, order: 1, parent: piece.Node, tint: colour);
            Done(piece, pieces, checks);
        }

        // Beside the plate, on the side of the table's middle, low enough on the mat that what lands on the wall above clears it;
        // at a far place lower still, below the plate's middle, so that the bottle tipped over it stays below the garland.
        var glassAt = at + (-outward * 0.8f, at.Y > 0 ? FarGlassLow : 0.14f);
        Sunk("tools/glass", MatInk, at: glassAt, scale: GlassScale, parent: parent);
        Zone("glass-place", glassAt, (0.6f, 0.75f), [ItemName.Glass_1, ItemName.Glass_2, ItemName.Glass_3, ItemName.Glass_4], parent);
        var node = Falling(Thing("glass", glassAt.WithZ(0), (0.58f, 0.8f), parent));
        node.Layer = Layers.Named(GlassLayer);
        var empty = Sprite("tools/glass", scale: GlassScale, parent: node);
        var full = Sprite("glass-wine", scale: GlassScale, order: 1, parent: node);
        var glass = node.Add(new Glass
        {
            glass = empty,
            glassOfWine = full,
            // Just above the glass's middle, beside it, and a little small: any glass may stand at any place, and at a far
            // one a bubble set higher or drawn larger rises under the stars.
            emoji = EmojiBubble.Create(node, (-outward * 0.35f, 0.05f), scale: 0.85f),
            ItemName = ItemName.Glass_1 + guest,
            orderLayer = 6,
        });
        pieces.Add(glass);
        checks.Add(glass);
    }

    /// <summary>Where the arrow on the hand lies with its fingertip at a point, pointing to another, with room about it.</summary>
    private static Rect ArrowOver(Vec2 fingertip, Vec2 to)
    {
        var way = (to - fingertip).Normalized;
        var (from, end) = (fingertip + way * ArrowStart, fingertip + way * ArrowEnd);
        return Rect.FromCorners(Vec2.Min(from, end), Vec2.Max(from, end)).Grown(ArrowRoom);
    }

    /// <summary>How far round the arrow the landing things keep clear, so that none lies under its shaft or head.</summary>
    private const float ArrowRoom = 0.35f;

    /// <summary>Where a guiding hand lies with its fingertip at a point: below it and to its right.</summary>
    private static Rect Palm(Vec2 fingertip) => Rect.FromCorners(fingertip + (-0.35f, -1.15f), fingertip + (0.65f, 0));

    /// <summary>
    /// How badly a hand lying there hides what is on the table: the most of any one thing it hides, since a thing hidden
    /// whole cannot be named while a bit of each of two can; of the platter it takes, only the bird counts.
    /// </summary>
    private static float Hidden(Rect palm, Rect bird, List<Rect> shapes) =>
        MathF.Max(Covered(bird, palm), shapes.Max(shape => Covered(shape, palm)));

    /// <summary>Where a piece's hit area lies once it has come down on its spot.</summary>
    private static Rect Landed(ItemMovingBase piece)
    {
        var area = piece.TF.Get<Collider2D>().Bounds.Rect;
        return piece.LandsAt is { } spot ? Rect.Around(area.Center + spot - piece.TF.XY, area.Size) : area;
    }

    /// <summary>The share of an area that lies within another.</summary>
    private static float Covered(Rect thing, Rect area)
    {
        var overlap = Rect.FromCorners(Vec2.Max(thing.Min, area.Min), Vec2.Min(thing.Max, area.Max));
        return thing.Overlaps(area) ? overlap.Width * overlap.Height / (thing.Width * thing.Height) : 0;
    }

    private static ItemName Cutlery(ItemName first, int guest) => first + guest;

    /// <summary>
    /// An empty place sunk into what it lies on, with the thing's own lines traced in a deeper shade: a hollow for it, never
    /// a pale one already there among those that rain in.
    /// </summary>
    private SpriteRenderer Sunk(string picture, Color ink, Vec2 at, float scale, Node parent) =>
        Recess(picture, ink, at: at, scale: scale, parent: parent, traced: true);

    private void Food(string name, ItemName kind, Vec2 size, float scale, Color ink, Node parent, List<IItemMoving> pieces,
        List<IItemMoving> checks, string? picture = null)
    {
        var at = Seat(name);
        if (name != "beans")
            KeepClear(at, size);
        Sunk(picture ?? name, ink, at: at, scale: scale, parent: parent);
        var piece = Piece<Item>(name, at, size, parent);
        piece.ItemName = kind;
        piece.orderLayer = 3;
        Sprite(picture ?? name, scale: scale, parent: piece.Node);
        Done(piece, pieces, checks);
    }

    /// <summary>The glasses' and the bottle's size, large enough with the camera stood back to aim at and to read.</summary>
    private const float GlassScale = 0.56f, BottleScale = 0.62f;

    /// <summary>Where the wine leaves the bottle's neck as it pours, as measured on a bottle of size <see cref="SpoutScale"/>.</summary>
    private static readonly Vec2 Spout = (-0.53f, -0.7f);

    private const float SpoutScale = 0.58f;

    private BottleOfWine Bottle(Node parent)
    {
        var at = Seat("wine");
        // On a mat of its own, as every other place lies on a mat or the runner: alone on the cloth it read as a pale bottle.
        KeepOffRim(Decor("bottle-mat", at: at, scale: 0.85f).Bounds.Rect);
        Sunk("wine-bottle", MatInk, at: at, scale: BottleScale, parent: parent);
        var node = Falling(Thing("wine", at.WithZ(0), (0.55f, 1.4f), parent));
        var upright = Sprite("wine-bottle", scale: BottleScale, parent: node);
        var pouring = Sprite("wine-pour", scale: BottleScale, order: 1, parent: node);
        var bottle = node.Add(new BottleOfWine { wine = upright, pourWine = pouring, ItemName = ItemName.Wine, orderLayer = 8 });
        var stream = Group("stream", Spout * (BottleScale / SpoutScale), node);
        stream.Layer = Layers.Named(StreamLayer);
        stream.Add(new CircleShape { Radius = 0.16f, IsTrigger = true });
        stream.Add(new PourWine { bot = bottle });
        bottle.OnEdit();
        return bottle;
    }

    // Each drops onto the table from above the screen as the step starts.
    private T Piece<T>(string name, Vec2 at, Vec2 size, Node parent, bool circle = false) where T : Item, new() =>
        Falling(Thing(name, at.WithZ(0), size, parent, circle: circle)).Add(new T());

    private void FallCues(ItemMovingBase piece, int falling)
    {
        var picture = piece.Node.FindBelow<SpriteRenderer>()!;
        var loose = piece.TF.Name is "turkey" or "glass" ? 1 : Loose;
        // Its shadow waits at the size it lands at.
        var drawn = picture.Node.LocalScale;
        picture.Node.LocalScale = (drawn.X * loose, drawn.Y * loose, drawn.Z);
        LandingCue(piece, picture, falling);
        picture.Node.LocalScale = drawn;
        piece.TF.LocalScale = (loose, loose, 1);
    }

    /// <summary>
    /// The size the strewn things land at, so that the rain's reach leaves bare cloth between them; a take grows each to its
    /// place's size. The turkey the hand shows first and the glasses, small enough to aim at as they are, land whole.
    /// </summary>
    private const float Loose = 0.72f;

    private static Node Falling(Node node)
    {
        node.Add<OffScreenWait>();
        return node;
    }

    private static void Done(Item piece, List<IItemMoving> pieces, List<IItemMoving> checks)
    {
        piece.OnEdit();
        pieces.Add(piece);
        checks.Add(piece);
    }

    private Plate Zone(string name, Vec2 at, Vec2 size, ItemName[] kinds, Node parent, bool circle = false)
    {
        // The runner's zone is wider than its dishes: their own places are kept clear instead.
        if (name != "feast")
            KeepClear(at, size);
        // Behind the things laid on it, so that a press finds them first.
        var node = Group(name, at.WithZ(1), parent);
        if (circle)
            node.Add(new CircleShape { Radius = size.X / 2, IsTrigger = true });
        else
            node.Add(new BoxShape { Size = size, IsTrigger = true });
        return node.Add(new Plate { itemNames = kinds });
    }
}
