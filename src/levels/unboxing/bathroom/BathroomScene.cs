namespace Quorrel.Levels.Unboxing;

[Level(2810, "Bathroom unpacking")]
public sealed class BathroomScene : RoomScene
{
    // Played a size wider than the usual view, so that what the carton throws out can land clear of the rest and of the
    // places.
    private const float WholeRoom = 6.4f, PlayView = 6, BoxScale = 0.85f;
    private const float CabinetScale = 0.6f, SmallBoxScale = 0.52f, ShampooScale = 0.56f, TubScale = 0.7f, CurtainScale = 0.85f;
    private const int CurtainOrder = PlacedOrder + 6;

    // The places are solid, flat prints tinted by what they lie on, the tiles, the cream wall by the bath or the
    // cabinet's inside, and washed nearly white by the room: see-through they were grey, and with a trace of their
    // buttons and shades they read as things there. The glass's is pressed flat into the bare cream door, so the door
    // reads as waiting for its mirror.
    private static readonly Color WallInk = "#B6DCCF", FloorInk = "#EACFC0", DoorInk = "#E9DCC6", CabinetInk = "#D6C4B1";
    private static readonly Color BathWallInk = "#E6D6BE";

    protected override void Build()
    {
        Set(Rooms.BathroomMint, WholeRoom, playSize: PlayView);
        // A roll waits on the shelf, whatever stands before it.
        KeepWallProps("shelf");
        var box = Box(Anchor("box"), landingFloor: -PlayView, scale: BoxScale);
        KeepOnFloor(box, floorTop: 0.6f);

        var (tubAt, bathtub, curtain, bottles, sponge) = Bath(box);
        var (glass, smallBoxes) = MirrorCabinet(box);
        var lamps = Snapped("wall-lamp", box, 0.5f, [Anchor("lamp-left"), Anchor("lamp-right")], Sounds.Switch, WallInk);
        var (rolls, slippers) = Toilet(box);

        // The duck waits out of sight, and glides in when the room is done.
        var duckSprite = Touchable("pet-items/toy-duck", at: (-4.5f, -2.5f, 0), scale: 1, order: ItemOrder + 20);
        var duck = duckSprite.Node.Add(new PimCapyDuck
        {
            bathCurtain = curtain,
            coll2d = duckSprite.Node.Get<Collider2D>(),
            rangeCheck = Sensor((tubAt + (0, 0.1f)).WithZ(1), (2.2f, 1)),
            sizeIncrease = Vec3.All(1.1f),
            endPosAppear = Anchor("duck"),
            minY = LowestHeld,
            pickSfx = Sounds.Squeak,
            placeSfx = Sounds.Splash,
        }).RoutePointer();
        duck.Node.Active = false;
        duck.OnDoneSort.Add(bathtub.OnPlayAnimAddDuck);

        box.firstList = [glass, .. lamps];
        box.secondList = [.. bottles, sponge, .. smallBoxes, .. rolls, .. slippers];
        box.finalList = [];
        PimRoomItem[] pieces = [glass, .. lamps, .. bottles, sponge, .. smallBoxes, .. rolls, .. slippers];
        // This family's pieces take a little longer to fly out than to grow.
        PushTimes(pieces, flight: 0.35f);
        Root.Add(new PimPlovarRoomLevel4
        {
            items = pieces,
            hints = BakedHints(3, 1),
            duck = duck,
            cam = Cam,
            boxGifts = [box],
            tarGetIntroCamOrthoSize = PlayView,
            tarGetOutroCamOrthoSize = WholeRoom,
        });
        box.OnDoneAll.Add(bathtub.OnPlayAnimFillWater);
        ShowOpening(box);
    }

    /// <summary>The bath, with its curtain that hides the rack of shampoo and the sponge's place until it is drawn back.</summary>
    private (Vec2 TubAt, PimBathtub Bathtub, PimBathCurtain Curtain, PimBottleShampoo[] Bottles, PimItemBehindBathCurtain Sponge) Bath(
        PimOpenBox box)
    {
        // The bath, and the curtain on its rail that hides the rack and the sponge's place until it is drawn back.
        var tubAt = Anchor("tub");
        // A striped mat lies before the bath and a laundry basket stands by the wall, so the tiles read as a bathroom floor.
        Decor("bath-mat", at: tubAt + (0.2f, -1.3f), scale: 0.85f);
        Shadow(tubAt + (1.45f, -3.0f), 0.9f);
        Decor("hamper", at: tubAt + (1.45f, -2.45f), scale: 0.6f);
        var tub = Puppet(TubRig(), at: tubAt.WithZ(1), clip: "idle", order: 3);
        tub.Node.LocalScale = Vec3.All(TubScale);
        var bathtub = tub.Node.Add(new PimBathtub { skeAnim = tub });
        Shadow((tubAt + (0, -0.75f)).WithZ(1), 3);
        var railAt = tubAt + (0, 1.25f);
        var shut = Sprite("bath-curtain-shut", at: railAt.WithZ(0.9f), scale: CurtainScale, order: CurtainOrder).Node;
        var drawn = Sprite("bath-curtain-open", at: railAt.WithZ(0.9f), scale: CurtainScale, order: CurtainOrder).Node;
        var curtainColl = Group("curtain", (railAt + (0, 0.1f)).WithZ(0.6f)).Add(new BoxShape { Size = (2.5f, 2.2f) });
        var curtain = curtainColl.Node.Add(new PimBathCurtain
        {
            cam = Cam,
            closeObj = shut,
            openObj = drawn,
            curtainOpen = Sounds.Swish,
            curtainClose = Sounds.Cloth,
        }).RoutePointer();
        var rack = new[] { tubAt + (-0.95f, 1.05f), tubAt + (-0.33f, 1.05f) };
        var rackSlots = Slots(rack);
        var bottles = new[] { "#FFFFFF", "#C4E3FF" }.Select(tint => Piece("shampoo", box, ShampooScale, sprite =>
        {
            sprite.Color = tint;
            return new PimBottleShampoo
            {
                bathCurtain = curtain,
                coll2d = sprite.Node.Get<Collider2D>(),
                sprite = sprite,
                slots = rackSlots,
                placeholders = [.. rack.Select(at => InPlace("shampoo", at, ShampooScale))],
                placeSfx = Sounds.PutGlass,
            };
        })).ToArray();
        foreach (var at in rack)
            RimmedPrint("shampoo", BathWallInk, at: at, scale: ShampooScale);
        var spongeAt = tubAt + (0.3f, 0.9f);
        RimmedPrint("tools/sponge", BathWallInk, at: spongeAt, scale: 0.5f);
        var sponge = Piece("tools/sponge", box, 0.5f, sprite => new PimItemBehindBathCurtain
        {
            bathCurtain = curtain,
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            placeholders = [Point(spongeAt.X, spongeAt.Y)],
            minLayer = PlacedOrder,
            placeSfx = Sounds.Squish,
        });
        return (tubAt, bathtub, curtain, bottles, sponge);
    }

    /// <summary>The mirror cabinet: its glass goes on while it is shut, the small boxes in while it is open.</summary>
    private (PimMirrorGlass Glass, PimIndividualBox[] SmallBoxes) MirrorCabinet(PimOpenBox box)
    {
        // The mirror cabinet: its glass goes on while it is shut, the small boxes in while it is open.
        var cabinetAt = Anchor("cabinet");
        var cabinetShut = Sprite("cabinet-shut", at: cabinetAt.WithZ(1), scale: CabinetScale, order: 2);
        var cabinetOpen = Sprite("cabinet-open", at: cabinetAt.WithZ(1), scale: CabinetScale, order: 2).Hidden();
        RimmedPrint("glass", DoorInk, scale: 0.55f / CabinetScale, order: 3, parent: cabinetShut.Node);
        var cabinetColl = Group("cabinet", cabinetAt.WithZ(0.6f)).Add(new BoxShape { Size = (1.4f, 1.6f) });
        var cabinet = cabinetColl.Node.Add(new PimMirrorFrame
        {
            closeObj = cabinetShut.Node,
            openObj = cabinetOpen.Node,
            mirrorOpen = Sounds.Creak,
            mirrorClose = Sounds.Close,
            colls = [cabinetColl],
            cam = Cam,
        }).RoutePointer();
        var glass = Piece("glass", box, 0.55f, sprite => new PimMirrorGlass
        {
            mirrorFrame = cabinet,
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            placeholders = [Point(cabinetAt.X, cabinetAt.Y)],
            minLayer = 4,
            placeSfx = Sounds.PutGlass,
        });
        cabinet.glassMirror = glass;
        var shelves = new[] { cabinetAt + (0, 0.32f), cabinetAt + (0, -0.32f) };
        var shelfSlots = Slots(shelves);
        var smallBoxes = new[] { "#FFFFFF", "#FFE3A3" }.Select(tint =>
        {
            var rests = shelves.Select(at => InPlace("small-box", (at - cabinetAt) / CabinetScale, SmallBoxScale / CabinetScale, order: 4, parent: cabinetOpen.Node)).ToArray();
            foreach (var rest in rests)
                rest.Get<SpriteRenderer>().Color = tint;
            return Piece("small-box", box, SmallBoxScale, sprite =>
            {
                sprite.Color = tint;
                return new PimIndividualBox
                {
                    mirrorFrame = cabinet,
                    snapType = SnapType.DeactiveImmediately,
                    coll2d = sprite.Node.Get<Collider2D>(),
                    sprite = sprite,
                    slots = shelfSlots,
                    placeholders = rests,
                    placeSfx = Sounds.PutSoft,
                };
            });
        }).ToArray();
        foreach (var at in shelves)
            RimmedPrint("small-box", CabinetInk, at: (at - cabinetAt) / CabinetScale, scale: SmallBoxScale / CabinetScale, order: 3, parent: cabinetOpen.Node);
        cabinet.itemInside = [.. smallBoxes];
        return (glass, smallBoxes);
    }

    /// <summary>The toilet with its flush, the paper rolls for its holder and the shelf, and the slippers.</summary>
    private (PimRoomItemWithSlot[] Rolls, PimRoomItemWithSlot[] Slippers) Toilet(PimOpenBox box)
    {
        // The toilet flushes at a press of its button; its paper goes on the holder and on the shelf.
        var toiletAt = Anchor("toilet");
        Sprite("toilet", at: toiletAt.WithZ(1), scale: 0.6f, order: 2);
        Shadow((toiletAt + (0, -0.95f)).WithZ(1), 1.6f);
        Group("flush", (toiletAt + (0, 0.76f)).WithZ(0.6f)).Add(new BoxShape { Size = (0.6f, 0.35f) })
            .Add(new PimWCButton { audioSource = Speaker(), clickSfx = Sounds.Faucet }).RoutePointer();
        var holderAt = Anchor("holder");
        Sprite("roll-holder", at: holderAt.WithZ(1), scale: 0.5f, order: 2);
        var rolls = Snapped("roll", box, 0.5f, [holderAt + (0.12f, -0.2f), Anchor("shelf") + (0.56f, 0.3f)], Sounds.PutSoft, WallInk);
        var slippers = Snapped("slipper", box, 0.55f, [Anchor("slipper-left"), Anchor("slipper-right")], Sounds.Step, FloorInk);
        return (rolls, slippers);
    }

    /// <summary>A pair that share their two places, either in either, each sliding onto the one it is dropped at.</summary>
    private PimRoomItemWithSlot[] Snapped(string picture, PimOpenBox box, float scale, Vec2[] spots, Sound sound, Color ink)
    {
        var slots = Slots(spots);
        foreach (var at in spots)
            RimmedPrint(picture, ink, at: at, scale: scale);
        return [.. spots.Select(_ => Piece(picture, box, scale, sprite => new PimRoomItemWithSlot
        {
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            slots = slots,
            placeholders = [.. spots.Select(at => InPlace(picture, at, scale, order: PlacedOrder + 1))],
            placeSfx = sound,
        }))];
    }

    /// <summary>The tub, which fills with water and then takes the duck.</summary>
    private Rig TubRig() => new Rig(Sheet)
        .Bone("tub", picture: "furniture/bathtub", order: 1)
        .Part("bath-water", at: (0, 0.35f), order: 0)
        .Bone("duck", at: (0.3f, 0.75f), picture: "pet-items/toy-duck", scale: (1.4f, 1.4f), order: 0)
        .Clips(
            new Clip("idle", 1).Fade("bath-water", 0).Fade("duck", 0),
            new Clip("fill", 1.2f).Fade("bath-water", 0, 1).MoveY("bath-water", -0.3f, 0.35f).Fade("duck", 0),
            new Clip("water", 2).MoveX("bath-water", -0.05f, 0.05f, -0.05f).Fade("duck", 0).Looping(),
            new Clip("duck-in", 0.8f).MoveY("duck", 2, 0.75f).Ease(Ease.OutBounce).Fade("duck", 1),
            new Clip("duck", 2).Turn("duck", -8, 8, -8).MoveX("bath-water", -0.05f, 0.05f, -0.05f).Looping());
}
