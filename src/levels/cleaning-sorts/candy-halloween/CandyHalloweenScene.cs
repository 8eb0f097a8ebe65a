namespace Quorrel.Levels.CleaningSorts;

/// <summary>
/// A Halloween pumpkin full of sweets: turn its lid's three parts upright, tap it until it has thrown out every sweet, box
/// the thrown ones, and sort the loose ones into the two trays, one kind to a tray.
/// </summary>
[Level(2903, "Pumpkin sweets", On = Shelf.Event, List = EventIds.Halloween)]
[BreaksLayout(LayoutRule.CutByEdge, "The ghostly hand carries the lid away.", "lid-1", "lid-2", "lid-3")]
public sealed class CandyHalloweenScene : LevelScene
{
    private const int InsideOrder = 5, PumpkinOrder = 10, LidOrder = 12, CandyOrder = 20, TrayOrder = 1, BoxOrder = 2, HandOrder = 70;
    // Drawn a little smaller and lower than the sheet's size, so that its lid stands clear below the bunting.
    private const float PumpkinScale = 0.8f;
    private static readonly Vec2 PumpkinAt = (0, 0.02f);
    private static readonly Vec2[] LidAt = [(-0.62f, 1.0f), (0, 1.07f), (0.62f, 1.0f)];
    private static readonly Vec2[] LooseAt = [(-2.15f, -1.4f), (-1.3f, -1.3f), (-0.45f, -1.45f), (0.45f, -1.3f), (1.3f, -1.45f), (2.15f, -1.3f)];
    private static readonly bool[] IsLollipop = [false, true, true, false, true, false];

    // Printed flat a shade deeper than the tray's wood and the box's purple: see-through, they read as muddy sweets.
    private static readonly Color TrayInk = "#D5A572", SlotInk = "#8468B8";

    /// <summary>
    /// Where the lid's parts wait, turned, beside the pumpkin on the table's back: over its top they hung across the
    /// window and the balloons, and higher up at its sides they hung on the wall above the table.
    /// </summary>
    private static readonly Vec2[] LidWaits = [(-2.08f, 0.25f), (2.08f, -0.38f), (2.08f, 0.42f)];

    protected override void Build()
    {
        Room(Rooms.PartyTableEvening);
        // The box for the thrown sweets comes to rest along the front of the table.
        FreeRoomCorners(RoomCorner.FrontLeft, RoomCorner.FrontRight);
        var stars = Effect(ParticlePresets.Stars(), (0, -1.5f));

        var boxAt = new Vec2(0, -7.5f);
        // Below the view with its places until the pumpkin is empty.
        var box = Group("sweets box", boxAt);
        box.Add<OffScreenWait>();
        Sprite("candy-box", scale: 1, order: BoxOrder, parent: box);
        string[] thrown = ["candy-corn", "choc-bar", "gummy-bat"];
        var slots = thrown.Select((name, i) =>
        {
            Vec2 at = (-1.3f + 1.3f * i, 0);
            Sprite("box-slot", at, order: BoxOrder + 1, parent: box);
            FlatPrint(name, SlotInk, at, order: BoxOrder + 2, parent: box);
            return Point(at.X, at.Y, box);
        }).ToArray();

        var pumpkinSprite = Touchable("pumpkin", PumpkinAt, scale: PumpkinScale, order: PumpkinOrder);
        var snaps = thrown.Select((name, i) => Thrown(name, slots[i], pumpkinSprite.Node, i)).ToArray();
        var pumpkin = pumpkinSprite.Node.Add(new HalloweenPumpkinController
        {
            clickSfx = Sounds.Pop,
            effectExplode = Effect(ParticlePresets.Puff("#FFC48F"), (0, 1.0f), pumpkinSprite.Node),
            snapCandies = snaps,
            minX = 0.7f,
            maxX = 2.2f,
            minY = -0.25f,
            maxY = 1.85f,
            candyTray = box,
            endPosY = -4.35f,
        });

        var lid = Group("lid", (0, 0));
        var parts = LidAt.Select((at, i) =>
        {
            // The parts wait apart beside the pumpkin, the whole lid's outline shown see-through on its top where they
            // close together, so the turned parts read as a lid to set straight rather than torn pieces heaped there; the
            // pumpkin's open top shows through it, so the lid reads as not on yet: printed solid, it read as a whole lid
            // already there.
            var place = Point(at.X + (i - 1) * -0.064f, at.Y - 0.03f);
            Ghost($"lid-{i + 1}", place.Position, scale: 0.95f * PumpkinScale, order: LidOrder - 1, parent: lid);
            var part = Touchable($"lid-{i + 1}", LidWaits[i], scale: 0.95f * PumpkinScale, order: LidOrder, parent: lid);
            return part.Node.Add(new HalloweenLidPartController { placeHolder = place, clickSfx = Sounds.Click });
        }).ToArray();
        var hand = Sprite("ghost-hand", (0, 7.5f), scale: 0.9f, order: HandOrder);

        // Each tray shows one kind of sweet, so that it reads as a tray for sorting; either kind may fill either.
        var trays = new[] { (X: -1.35f, Kind: "candy-wrap"), (X: 1.35f, Kind: "lollipop") }.Select(tray =>
        {
            var x = tray.X;
            Sprite("tray", (x, -2.85f), scale: 0.95f, order: TrayOrder);
            FlatPrint(tray.Kind, TrayInk, (x, -2.8f), scale: 0.7f, order: TrayOrder + 1);
            return Group("tray", (x, -2.85f, 0.5f)).Add(new HalloweenCandyTrayController
            {
                trayColl2D = Zone((x, -2.85f, 0.5f), (2.3f, 1.55f)),
            });
        }).ToArray();
        var loose = LooseAt.Select((at, i) => Loose(at, IsLollipop[i], i)).ToArray();

        Root.Add(new PlovarLevelSortCandyHalloween
        {
            trays = trays,
            candies = loose,
            snapCandies = snaps,
            pumpkin = pumpkin,
            lidParts = parts,
            lid = lid,
            ghostHand = hand.Node,
            endPosY1 = 1.2f,
            endPosY2 = 8,
            endPosXPumpkin = -1.3f,
            starEffect = stars,
            hints = BakedHints(1, 2),
        });
        ShowTaps(() => [.. parts.Where(part => !part.IsCorrect).Select(part => part.Node).Take(1)]);
    }

    private HalloweenSnapCandyController Thrown(string picture, Node slot, Node pumpkin, int i)
    {
        // Full size in the world though held in the smaller pumpkin.
        var sprite = Touchable(picture, (-0.3f + 0.3f * i, 0.1f), scale: 1 / PumpkinScale, order: InsideOrder, parent: pumpkin);
        return sprite.Node.Add(new HalloweenSnapCandyController
        {
            placeHolder = slot,
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutSoft,
            spriteRenderer = sprite,
            coll2D = sprite.Node.Get<Collider2D>(),
            minLayer = 4,
        });
    }

    private HalloweenCandyController Loose(Vec2 at, bool lollipop, int i)
    {
        var picture = lollipop ? "lollipop" : "candy-wrap";
        var sprite = Touchable(picture, at, scale: 0.7f, angle: (i % 3 - 1) * 12, order: CandyOrder + 2 * i);
        sprite.Node.Layer = Layers.Named("Alvenor");
        var outline = Sprite(picture, scale: 1.12f, order: CandyOrder + 2 * i - 1, parent: sprite.Node, tint: "#FF0000").Hidden();
        return sprite.Node.Add(new HalloweenCandyController
        {
            candyType = lollipop ? CandyType.Candy2 : CandyType.Candy1,
            coll2d = sprite.Node.Get<Collider2D>(),
            candySprite = sprite,
            outLineSprite = outline,
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutSoft,
        });
    }
}
