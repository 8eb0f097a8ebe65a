using Dellamy.Game.Level7;

namespace Quorrel.Levels.TouchGames;

[Level(1514, "Birthday cake")]
public sealed class BirthdayCakeScene : LevelScene
{
    private const float CakeBase = -1.75f, CakeTop = -0.2f, FruitScale = 0.55f, GripBelow = 0.2f, PlateScale = 0.75f;

    private static readonly List<LevelState> Decorating = [LevelState.InstallCake];
    private static readonly List<ObjectType> Fruits = [ObjectType.Berry, ObjectType.Orange, ObjectType.Strawberry];
    private static readonly List<ObjectType> Hats = [ObjectType.BearHat, ObjectType.DuckHat];

    /// <summary>
    /// Flat inks for the places, each a shade deeper than what it is printed on: the candles' a tan of the wall they stand
    /// against in their holders, not a pink that read as pale candles of the cake's own, and the fruits' on the cake's
    /// front. Plain shapes read as where a thing goes; the candles' keep a trace of their stripes, so they say which things
    /// on the cloth stand there.
    /// </summary>
    private static readonly Color CandleInk = "#E0BC98", FruitInk = "#EEC77A";

    protected override void Build()
    {
        Stage(Backdrops.Room);
        var capybara = Onlooker(at: (-2.1f, -1.3f), scale: 0.62f);
        capybara.Add(new Level7Pet());
        var chick = Chick((2.12f, -1.05f));
        Decor("cloth", at: (0, -0.75f));
        Sprite("stand", at: (0, CakeBase - 0.3f), order: -5);
        Shadow((0, CakeBase - 0.3f), width: 2.2f);

        var (cake, candleSlots, main) = Cake();
        var fruitSlots = FruitSlots(cake);
        Level7Slot[] hatSlots =
        [
            HatSlot(capybara.Node, (0, 1.94f)),
            HatSlot(chick, (0, 1.2f)),
        ];

        Plate((-1.2f, -3.45f));
        string[] fruitArt = ["food/cherries", "food/orange", "food/strawberry"];
        // Side by side across a plate wide enough for three, rather than heaped in its middle.
        float[] fruitX = [-1.78f, -1.2f, -0.67f];
        Node[] fruits = [.. Fruits.Select((kind, i) => Fruit(fruitArt[i], kind, (fruitX[i], -3.3f)))];
        Hat("pet-items/hat-party", ObjectType.BearHat, (-0.42f, -4.65f), angle: 0);
        Hat("pet-items/hat-crown", ObjectType.DuckHat, (0.32f, -4.5f), angle: 0);
        string[] colours = ["blue", "pink", "green", "yellow"];
        // Stood in a row, as the one on the cake stands, so that they read as candles from across the room.
        var candles = colours.Select((colour, i) => Candle($"candle-{colour}", ObjectType.Candle, (0.95f + 0.5f * i, -4.35f), 0)).ToArray();

        var box = Matchbox((1.6f, -3.75f));
        Banner();
        Node[] fireworks = [.. new Vec3[] { (-1.5f, 2.4f), (1.5f, 2.9f), (0.1f, 1.9f) }.Select(at => HiddenEffect(ParticlePresets.Stars(), at))];

        Group("Stage").Add(new Level7
        {
            audioClips = [Sounds.Firework, Sounds.Applause, Sounds.Pick, Sounds.Pop, Sounds.Yay],
            gobFireworks = fireworks,
            gobSlotsCandle = candleSlots,
            gobSlotsFruits = fruitSlots,
            gobSlotsPetHat = hatSlots,
            gobCandles = candles,
            candleMain = main,
            level7FireMaker = box,
        });
        // The finger takes the cherries by their lower edge, so they and their place on the cake show above it.
        var grip = Group("grip", at: (0, -GripBelow / FruitScale), fruits[0]);
        // It glides back rather than fading, so that the hand shows at whatever moment the cake is first touched.
        ShowMove(grip, Point(-0.85f, CakeBase + 0.72f - 0.2f - GripBelow)).StaysInSight = true;
    }

    private Node Chick(Vec3 at)
    {
        var chick = Puppet(new Rig(Sheet)
            .Part("chick")
            .Part("chick-wing", "chick", at: (-0.5f, 0.45f), order: 1)
            .Clips(new Clip("idle", 1.8f).Looping().Squash("chick", 1, 1.05f, 1).Turn("chick-wing", 0, 12, 0)), clip: "idle",
            order: DecorOrder, parent: Root);
        chick.Node.Position = at;
        // A little smaller than the onlooker, so that it stands clear of the cake and of the screen edge.
        chick.Node.LocalScale = (0.9f, 0.9f, 1);
        chick.Add(new Level7Pet());
        return chick.Node;
    }

    private (Node Cake, Level7Slot[] Slots, Level7Candle Main) Cake()
    {
        var cake = Group("cake", at: (0, CakeBase));
        var halo = Sprite("effects/glow", at: (0, 0.8f, 1), scale: 3.2f, order: -6, parent: cake, tint: "#FFE08A");
        halo.Alpha = 0;
        Sprite("cake", order: -4, parent: cake);

        var mainSlot = Group("main place", at: (0, CakeTop + 0.05f - CakeBase, 0.5f), cake);
        var main = Candle("candle-main", ObjectType.CandleMain, default, 0, mainSlot);
        main.slot = mainSlot;

        // Spread to the cake's ends, so that each place stands apart from the big candle in the middle and from the next.
        var slots = new[] { -1.15f, -0.55f, 0.55f, 1.15f }.Select((x, i) =>
        {
            var place = Group("candle place", at: (x, CakeTop - CakeBase), cake);
            // Over the cake and under the holder, so the print stands in the holder rather than behind the cake.
            PrintedGhost("candle-blue", CandleInk, order: -3, parent: place, trace: 0.3f);
            var holder = Sprite("holder", at: (0, 0.02f), scale: 0.8f, order: 1, parent: place);
            var slot = place.Add(new Level7SlotCandle
            {
                objectAccepts = [ObjectType.Candle],
                objectTrues = [ObjectType.Candle],
                sfxSlotAccept = Sounds.PutSoft,
                sprBoot = holder,
            });
            return (Level7Slot)slot;
        }).ToArray();

        cake.Add(new Level7Cake
        {
            slotsCandle = [.. slots.Select(slot => slot.Node)],
            // It stands in place from the first frame, so that the cake and its places read before the first touch.
            audioMove = null,
            audioMoveDone = null,
            sprHalo = halo,
        });
        return (cake, slots, main);
    }

    private Level7Slot[] FruitSlots(Node cake)
    {
        string[] ghosts = ["food/cherries", "food/orange", "food/strawberry"];
        return [.. new[] { -0.85f, 0, 0.85f }.Select((x, i) =>
        {
            var place = Group("fruit place", at: (x, 0.72f), cake);
            // Drawn on the cake's front, where the fruit will sit.
            RimmedPrint(ghosts[i], FruitInk, scale: 0.55f, order: -3, parent: place);
            return place.Add(new Level7Slot
            {
                objectAccepts = Fruits,
                objectTrues = [Fruits[i]],
                sfxSlotAccept = Sounds.PutSoft,
            });
        })];
    }

    private Level7Slot HatSlot(Node pet, Vec2 at)
    {
        var place = Group("hat place", at, pet);
        return place.Add(new Level7Slot { objectAccepts = Hats, objectTrues = Hats, sfxSlotAccept = Sounds.Pop });
    }

    private void Plate(Vec3 at)
    {
        var plate = Sprite("tools/plate", at, scale: PlateScale, order: -3);
        var collider = plate.Add(new BoxShape { Size = (2.2f, 1.4f), Enabled = false });
        collider.Pickable();
        var (left, right) = (Paw(plate.Node, 0.37f / PlateScale), Paw(plate.Node, 0.37f / PlateScale));
        plate.Add(new Level7DiaHoaQua
        {
            objectType = ObjectType.DiaHoaQua,
            levelStatesAccept = [LevelState.CandleFire],
            colliderDia = collider,
            trHandL = Side(left, -1),
            trHandR = Side(right, 1),
            sfxMeo = Sounds.Meow,
        });

        static Node Side(Node paw, int side)
        {
            (paw.LocalX, paw.LocalAngle) = (side * 12, -side * 90);
            return paw;
        }
    }

    /// <summary>A cat's paw, hidden off the side, whose pivot is its shoulder.</summary>
    private Node Paw(Node parent, float scale) => Sprite("hands/cat-paw", scale: scale, order: 8, parent: parent).Hidden().Node;

    private Node Fruit(string art, ObjectType kind, Vec3 at)
    {
        var fruit = Sprite(art, at, scale: FruitScale, order: 2);
        var area = fruit.Add(new CircleShape { Radius = 0.5f });
        area.Pickable();
        fruit.Add(new Leve7Fruit { objectType = kind, levelStatesAccept = Decorating, vOffset = (0, 0.2f, 0), boxMoveArea = area });
        return fruit;
    }

    private void Hat(string art, ObjectType kind, Vec3 at, float angle)
    {
        var hat = Sprite(art, at, scale: 0.75f, angle: angle, order: 3);
        var area = hat.Add(new PolygonShape());
        area.Pickable();
        hat.Add(new Level7Hat { objectType = kind, levelStatesAccept = Decorating, vOffset = (0, 0.2f, 0), polygonCollider2D = area });
    }

    private Level7Candle Candle(string art, ObjectType kind, Vec3 at, float angle, Node? parent = null)
    {
        var candle = Sprite(art, at, angle: angle, order: 1, parent: parent);
        var height = candle.Sprite!.Size.Y;
        var area = candle.Add(new BoxShape { Size = (0.5f, height + 0.1f), Offset = (0, height / 2), Enabled = kind == ObjectType.Candle });
        area.Pickable();
        Group(Level7Candle.HeaderName, at: (0, height + 0.02f), candle.Node).Add(new CircleShape { Radius = 0.14f, IsTrigger = true });
        var flame = Puppet(new Rig(Sheet)
            .Part("glint")
            .Part("flame", at: (0, -0.05f), order: 1)
            .Clips(
                new Clip("idle", 1.2f).Looping().Fade("flame", 0).Scale("glint", 0.6f, 1.1f, 0.6f),
                new Clip("fire", 0.5f).Looping().Fade("flame", 1).Fade("glint", 0).Scale("flame", 1, 1.12f, 0.95f, 1)),
            clip: "idle", order: 2, parent: candle.Node);
        flame.Node.LocalPosition = (0, height + 0.02f);
        flame.Node.Active = false;
        return candle.Add(new Level7Candle
        {
            objectType = kind,
            levelStatesAccept = kind == ObjectType.Candle ? Decorating : [],
            vOffset = (0, 0.1f, 0),
            gobAreaFire = flame,
            boxMoveArea = area,
            sfxCandleFiring = Sounds.Ignite,
        });
    }

    private Level7FireMaker Matchbox(Vec3 at)
    {
        var box = Group("matchbox", at);
        box.LocalScale = Vec3.Zero;
        var tap = box.Add(new BoxShape { Size = (1.7f, 1), Enabled = false });
        tap.Pickable();

        var strip = Sprite("strip", at: (-1.35f, 0.05f), order: 1, parent: box);
        strip.Marked(Level7FireStickHead.StrikeAreaName);
        strip.Add(new BoxShape { Size = (1.5f, 0.3f), IsTrigger = true });
        strip.Node.Active = false;

        var match = Sprite("match", at: (0.1f, 0.1f), order: 3, parent: box);
        var stick = match.Add(new BoxShape { Size = (0.5f, 1.3f), Enabled = false });
        stick.Pickable();
        var head = Group("head", at: (0, 0.45f), match.Node);
        var headArea = head.Add(new CircleShape { Radius = 0.12f, IsTrigger = true, Enabled = false });
        head.Add(new Body2D { Kind = BodyKind.Kinematic });
        var fire = Puppet(new Rig(Sheet).Part("flame").Clips(
                new Clip("idle", 1).Looping().Fade("flame", 0),
                new Clip("fire", 0.5f).Looping().Fade("flame", 1).Scale("flame", 1, 1.15f, 0.95f, 1)),
            clip: "idle", order: 4, parent: head);
        fire.Node.LocalScale = Vec3.All(0.8f);
        var sparks = Effect(ParticlePresets.Sparkle(0.3f), parent: head);
        var stickHead = head.Add(new Level7FireStickHead
        {
            level7FireStick = null!,
            skeFiring = fire,
            particle = [sparks],
            sfxStickMatch = Sounds.Scrape,
            sfxStickFireActive = Sounds.Ignite,
        });
        var fireStick = match.Add(new Level7FireStick
        {
            objectType = ObjectType.StickFire,
            levelStatesAccept = [LevelState.CandleFire],
            vOffset = (0, 0.2f, 0),
            Level7FireStickHead = stickHead,
            boxFireStick = stick,
            boxFireStickHead = headArea,
        });
        stickHead.level7FireStick = fireStick;
        match.Node.Active = false;

        var boxRig = Puppet(new Rig(Sheet)
            .Part("box-tray", order: 0)
            .Part("box-sleeve", order: 2)
            .Clips(new Clip("bao_diem_mo", 0.5f).MoveX("box-tray", 0, 0.55f).Ease(Ease.OutBack)), order: 2, parent: box);
        return box.Add(new Level7FireMaker
        {
            objectType = ObjectType.BoxFire,
            levelStatesAccept = [LevelState.CandleFire],
            fireStick = fireStick,
            fireBoxColliderTap = tap,
            fireMakerArea = strip.Node,
            trHandL = Reach(Paw(box, 0.28f), -1),
            trHandR = Reach(Paw(box, 0.28f), 1),
            sfxMeo = Sounds.Meow,
            skeletonAnimationBox = boxRig,
        });

        static Node Reach(Node paw, int side)
        {
            (paw.LocalX, paw.LocalAngle) = (side * 8, -side * 90);
            return paw;
        }
    }

    private void Banner()
    {
        var banner = Group("banner");
        // Set right of the banner's middle, so that the bunting ends whole across the screen where the banner drops.
        var bunting = Sprite("bunting", at: (0.5f, 0), parent: banner, order: 6);
        // The bunting waits above the screen, shown tied up in a bunch on a wall hook below the top bar; the bow's tail hangs
        // from the bunch down to the ring, so nothing hangs through the bar between the stars and the hint button.
        var startY = Curve.Linear((0.45f, 5.7f), (0.75f, 5.4f));
        var ringTop = PullTop - startY.At(Screen.Aspect);
        var roll = Sprite("bunting-roll", at: (CordX, PullTop - 0.2f), scale: 1.2f, order: 5);
        var ring = Sprite("pull", at: (CordX - 0.5f, ringTop), order: 6, parent: banner);
        Sprite("cord", order: 6).Add(new PullCord { from = (CordX, PullTop - 0.2f), ring = ring, roll = roll });
        var area = banner.Add(new BoxShape { Size = (1, 1), Offset = (CordX - 0.4f, ringTop - 0.88f) });
        area.Pickable();
        banner.Add(new Level7Flag
        {
            objectType = ObjectType.Flag,
            levelStatesAccept = [LevelState.InstallCake, LevelState.CandleFire],
            sfxTextDrop = Sounds.Whoosh,
            boxCollider2D = area,
            transBirthday = bunting.Node,
            pullRing = ring,
            curveYStart = startY,
        });
    }

    /// <summary>Where the cord hangs, and the top of its ring's run, a little below the tied-up bunting.</summary>
    private const float CordX = 0.7f, PullTop = 2.2f;
}
