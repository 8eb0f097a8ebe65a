namespace Quorrel.Levels.Unboxing;

/// <summary>
/// A room to unpack: the camera that pans and zooms, the carton that throws the pieces out, and the pieces themselves,
/// each with the faint ghost of where it goes.
/// </summary>
public abstract class RoomScene : LevelScene
{
    protected const int BoxOrder = 20, ItemOrder = 40, PlacedOrder = 10;

    /// <summary>From a carton's foot up to its middle.</summary>
    private const float CartonMiddle = 0.95f;

    /// <summary>The gentle bob of a piece that has landed.</summary>
    private static readonly Curve Bob = Curve.Smooth((0, 0), (0.5f, 0.08f), (1, 0));

    /// <summary>The room camera, which the pieces and doors ask whether a press panned.</summary>
    protected PimXmasCameraMove Cam { get; private set; } = null!;

    /// <summary>The size of the view that the room is played in, once the intro has zoomed in.</summary>
    protected float PlaySize { get; private set; } = UsualCameraSize;

    /// <summary>The size of the view that shows the whole room.</summary>
    protected float WholeSize { get; private set; } = UsualCameraSize;

    /// <summary>
    /// Sets the room in the world, wider than the view the player plays in, and shows all of it at the start; the intro
    /// then zooms in to the size it is played at, the usual one unless the room is too full for it. The player pans
    /// within the room.
    /// </summary>
    protected void Set(string room, float wholeSize, OnlyMoveAxis axis = OnlyMoveAxis.XAxis, float playSize = UsualCameraSize)
    {
        PlaySize = playSize;
        WholeSize = wholeSize;
        var camera = Room(room, cameraSize: wholeSize, staysAtY: 0);
        var half = new Vec2(wholeSize * Screen.Size.X / Screen.Size.Y, wholeSize);
        Cam = camera.Node.Add(new PimXmasCameraMove
        {
            viewZone = new Rect(-half.X, -half.Y, half.X * 2, half.Y * 2),
            objectLayer = Layers.All,
            onlyMoveAxis = axis,
        });
    }

    /// <summary>
    /// Keeps what a carton throws down on the floor, not resting on the wall, the window or the furniture drawn against
    /// it: <paramref name="floorTop"/> is where the room's floor begins, in world units at the usual view, as its sheet says.
    /// </summary>
    protected void KeepOnFloor(PimOpenBox box, float floorTop)
    {
        var top = floorTop * WholeSize / UsualCameraSize;
        box.keepOff = [.. box.keepOff, Rect.FromCorners((-4 * WholeSize, top), (4 * WholeSize, 4 * WholeSize))];
    }

    /// <summary>A carton, shut, whose foot stands at a point; one not swaying stands still until the level wakes it.</summary>
    protected PimOpenBox Box(Vec2 foot, float landingFloor, float scale = 1, bool swaying = true)
    {
        var rig = new Rig(Art.Sheet("unboxing"))
            .Part("carton-back", at: (0, 1.62f), order: 0)
            .Part("carton-front", order: 2)
            .Bone("lid", at: (0, 1.66f))
            .Part("carton-flap-left", "lid", at: (-1.12f, 0), order: 3)
            .Part("carton-flap-right", "lid", at: (1.12f, 0), order: 3)
            .Clips(
                new Clip("idle", 2.2f).Squash("carton-front", 1, 1.025f, 1).Turn("carton-flap-left", 0, 3, 0)
                    .Turn("carton-flap-right", 0, -3, 0).Looping(),
                new Clip("unpack", 0.7f).Squash("carton-front", 1, 0.88f, 1.08f, 1).At(0, 0.15f, 0.35f, 0.7f)
                    .Turn("carton-flap-left", 0, 40, 150, 135).At(0, 0.15f, 0.4f, 0.7f).Ease(Ease.OutBack)
                    .Turn("carton-flap-right", 0, -40, -150, -135).At(0, 0.15f, 0.4f, 0.7f).Ease(Ease.OutBack)
                    .Event(0.38f, PimOpenBox.EVENT_NAME),
                new Clip("unpack-click", 0.5f).Squash("carton-front", 1, 0.86f, 1.1f, 1).At(0, 0.12f, 0.3f, 0.5f)
                    .Turn("carton-flap-left", 135, 120, 155, 135).Turn("carton-flap-right", -135, -120, -155, -135)
                    .Event(0.26f, PimOpenBox.EVENT_NAME),
                new Clip("done", 0.5f).Turn("carton-flap-left", 135, 0).Turn("carton-flap-right", -135, 0).Ease(Ease.InQuad),
                new Clip("end", 1).Scale("", 1, 1.12f, 0).At(0, 0.3f, 1).Ease(Ease.InBack));
        // In the plane that loose pieces lie in, so that a piece let go across it, drawn over it, takes the press.
        var skeleton = Puppet(rig, at: foot.WithZ(0), clip: swaying ? "idle" : null, order: BoxOrder);
        skeleton.Node.LocalScale = Vec3.All(scale);
        var box = skeleton.Node.Add(new PimOpenBox
        {
            cam = Cam,
            coll2d = skeleton.Node.Add(new BoxShape { Size = (2.3f, 1.9f), Offset = (0, CartonMiddle) }),
            pushItemSfx = Sounds.Paper,
            startTf = Point(0, landingFloor),
            skeBoxAnim = skeleton,
            isPlayAnimIdleFirstTime = swaying,
        });
        return box.RoutePointer();
    }

    /// <summary>A hand that taps the middle of a carton, where a finger would open it, rather than its foot at the floor.</summary>
    protected GuideHand ShowOpening(PimOpenBox box) => ShowMove(Point(0, CartonMiddle, box.Node));

    /// <summary>The rabbit's place: its ears, body and head printed where the rig stands them, as one faint rabbit.</summary>
    protected Node[] RabbitPlace(Vec2 foot, float scale, Color ink, Color? rim = null) => FigurePlace(foot, scale, ink, rim,
        ("unboxing/rabbit-ear", (-0.35f, 3.4f), 12, 0, false), ("unboxing/rabbit-ear", (0.35f, 3.4f), -12, 0, false),
        ("unboxing/rabbit-body", (0, 0), 0, 1, true), ("unboxing/rabbit-head", (0, 1.95f), 0, 2, true));

    /// <summary>
    /// A figure's place: its parts printed where its rig stands them at that scale, as one faint figure. Small parts such
    /// as ears mark no place of their own; they belong to the one the body marks.
    /// </summary>
    protected Node[] FigurePlace(
        Vec2 foot, float scale, Color ink, Color? rim, params (string Picture, Vec2 At, float Angle, int Order, bool Marks)[] parts) =>
    [
        .. parts.Select(entry =>
        {
            var (picture, at, angle, order, marks) = entry;
            var part = RimmedPrint(picture, ink, at: foot + at * scale, scale: scale, angle: angle, order: GhostOrder + order, rim: rim);
            if (!marks)
                part.Node.Get<PlaceMark>().DestroyNow();
            return part.Node;
        }),
    ];

    /// <summary>
    /// The rabbit of the house: it reaches for a carrot and gets it, dances, hops in and breathes, and jumps for joy.
    /// </summary>
    protected static Rig RabbitRig() => new Rig(Art.Sheet("unboxing"))
        .Bone("root")
        .Part("rabbit-body", "root", order: 1)
        .Bone("carrot", "root", at: (0.55f, 1.2f), picture: "food/carrot", angle: -30, scale: (0.7f, 0.7f), order: 4)
        .Part("rabbit-paw", "root", at: (0.45f, 1.0f), order: 5)
        .Part("rabbit-ear", "root", at: (-0.35f, 3.4f), angle: 12, order: 0)
        .Part("rabbit-head", "root", at: (0, 1.95f), order: 2)
        .Bone("rabbit-ear-right", "root", at: (0.35f, 3.4f), picture: "rabbit-ear", angle: -12, order: 0)
        .Clips(
            new Clip("reach", 1.6f).Turn("rabbit-paw", 0, 150, 160, 0).At(0, 0.5f, 0.9f, 1.6f)
                .MoveY("root", 0, 0.25f, 0, 0).At(0, 0.6f, 0.9f, 1.6f).Ease(Ease.OutQuad)
                .Turn("rabbit-ear", 12, 20, 12).Turn("rabbit-ear-right", -12, -20, -12).Fade("carrot", 0).Looping(),
            new Clip("cheer", 1.2f).MoveY("root", 0, 0.8f, 0).Ease(Ease.OutQuad).Fade("carrot", 0, 1, 1).At(0, 0.4f, 1.2f)
                .Turn("rabbit-paw", 0, 170, 30).Squash("rabbit-body", 1, 0.9f, 1.05f, 1),
            new Clip("dance", 0.8f).MoveY("root", 0, 0.3f, 0).Turn("root", -6, 6, -6).Fade("carrot", 1)
                .Turn("rabbit-ear", 12, 25, 12).Turn("rabbit-ear-right", -12, -25, -12).Looping(),
            new Clip("start", 0.9f).MoveY("root", 0, 0.6f, 0).Ease(Ease.OutQuad).Squash("rabbit-body", 0.85f, 1.08f, 1)
                .Turn("rabbit-paw", 0, 120, 60, 120, 0).Fade("carrot", 0),
            new Clip("idle", 2.4f).Squash("rabbit-body", 1, 1.03f, 1).Turn("rabbit-ear", 12, 16, 12)
                .Turn("rabbit-ear-right", -12, -8, -12).Turn("rabbit-head", 0, 3, 0).Fade("carrot", 0).Looping(),
            new Clip("2-end", 1.4f).MoveY("root", 0, 1, 0, 0.5f, 0).Ease(Ease.OutQuad).Turn("root", 0, 10, -10, 0)
                .Turn("rabbit-paw", 0, 170, 170, 20).Fade("carrot", 0));

    /// <summary>The ginger cat of the house, which hops in from the right, rests and curls up.</summary>
    protected static Rig CatRig() => new Rig(Art.Sheet("cats"))
        .Part("cat-tail", at: (0.55f, 0.18f), order: -1)
        .Part("cat-body")
        .Bone("head", "cat-body", at: (0, 1.72f), picture: "cat-head", order: 1)
        .Clips(
            new Clip("hop-in", 0.8f).MoveX("cat-body", 2.5f, 0).Ease(Ease.OutQuad).MoveY("cat-body", 0, 0.6f, 0)
                .Turn("cat-tail", 30, 0),
            new Clip("rest", 2.6f).Squash("cat-body", 1, 1.03f, 1).Turn("cat-tail", 0, 18, 0).Turn("head", 0, -4, 0)
                .Looping(),
            new Clip("curl", 0.6f).Squash("cat-body", 1, 0.8f).Turn("head", 0, 12));

    /// <summary>Thrown out, these pieces grow or fly for their own times rather than the box's.</summary>
    protected static void PushTimes(IEnumerable<PimRoomItem> pieces, float? grow = null, float? flight = null)
    {
        foreach (var piece in pieces)
            (piece.pushGrowTime, piece.pushFlightTime) = (grow, flight);
    }

    /// <summary>A piece, waiting small and out of sight inside its box.</summary>
    protected T Piece<T>(string picture, PimOpenBox box, float scale, Func<SpriteRenderer, T> make) where T : PimRoomItem =>
        Packed(make(Touchable(picture, at: InBox(box), order: ItemOrder)), scale);

    /// <summary>The lowest a held piece goes: just over the floor of the view the room is played in.</summary>
    protected float LowestHeld => -PlaySize + 0.4f;

    /// <summary>Where the pieces wait, inside the mouth of their box.</summary>
    protected static Vec3 InBox(PimOpenBox box) => (box.Node.XY + (0, 1.2f)).WithZ(-2);

    /// <summary>
    /// Puts a piece away in its box: shrunk to nothing, with the room's bob and sounds, and held no lower than just over
    /// the floor of the view the room is played in, so that it reaches every place there and stays in sight.
    /// </summary>
    protected T Packed<T>(T item, float scale) where T : PimRoomItem
    {
        item.sizeInit = Vec3.All(scale);
        item.sizeIncrease = Vec3.All(scale * 1.12f);
        item.curveFloatingIdle = Bob;
        item.pickSfx ??= Sounds.Pick;
        item.placeSfx ??= Sounds.Put;
        item.minY = LowestHeld;
        item.sprite.Node.Add(item);
        item.sprite.Node.LocalScale = Vec3.Zero;
        item.coll2d.Enabled = false;
        return item.RoutePointer();
    }

    /// <summary>A plain piece with its ghost on its place, printed in an ink if one is given, and rimmed in another.</summary>
    protected PimRoomItem Piece(
        string picture, PimOpenBox box, float scale, Vec2 place, float ghostAngle = 0, Color? ink = null, Color? rim = null) =>
        Piece(picture, box, scale, sprite => new PimRoomItem
        {
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            placeholders = [Spot(picture, place, scale, ghostAngle, ink, rim)],
            minLayer = PlacedOrder,
        });

    /// <summary>
    /// The ghost of a piece on its place, which is also the node it snaps to. A big place that others overlap is printed
    /// flat in an ink, rimmed in a deeper one, so that it reads as one faint picture rather than darkening under theirs.
    /// </summary>
    protected Node Spot(string picture, Vec2 place, float scale, float angle = 0, Color? ink = null, Color? rim = null) =>
        (ink is { } printed
            ? RimmedPrint(picture, printed, at: place, scale: scale, angle: angle, rim: rim)
            : Ghost(picture, at: place, scale: scale, angle: angle)).Node;

    /// <summary>
    /// A place printed as a ghost of what goes there: whatever ink and rim a room gives it are washed pale and nearly
    /// grey, the rim kept a soft shade deeper with the piece's own lines in it, and a little of the floor shows through.
    /// In a room's own strong inks, a violet rabbit or an olive table, the places read as painted furniture already there.
    /// </summary>
    protected new SpriteRenderer RimmedPrint(
        string name, Color ink, Vec3 at = default, float scale = 1, float angle = 0, int order = GhostOrder,
        Node? parent = null, Color? rim = null)
    {
        var print = base.RimmedPrint(name, FaintInk(ink), at, scale, angle, order, parent, FaintRim(rim ?? RimOfPrint(ink)));
        print.Material["_RimWidth"] = PlaceRimWidth / print.Node.LocalScale.X;
        return print;
    }

    /// <summary>How grey and how light a place's ink may be at most and at least, and how much of the floor it lets through.</summary>
    internal const float InkSaturation = 0.07f, InkValue = 0.9f, InkOpacity = 0.85f;

    /// <summary>How grey a place's rim may be at most, and its value's range: pale, it vanished on a pale floor.</summary>
    internal const float RimSaturation = 0.14f, RimLowest = 0.64f, RimHighest = 0.8f;

    /// <summary>A place's rim, in world units: thinner than a print's elsewhere, a pencilled edge rather than an outline.</summary>
    private const float PlaceRimWidth = 0.05f;

    internal static Color FaintInk(Color ink)
    {
        var (h, s, v) = ink.ToHsv();
        return Color.FromHsv(h, MathF.Min(s, InkSaturation), MathF.Max(v, InkValue)).WithAlpha(ink.A * InkOpacity);
    }

    internal static Color FaintRim(Color rim)
    {
        var (h, s, v) = rim.ToHsv();
        return Color.FromHsv(h, MathF.Min(s, RimSaturation), Math.Clamp(v, RimLowest, RimHighest)).WithAlpha(rim.A);
    }

    /// <summary>
    /// Clears the prints of places that pieces of different shapes share: each goes once anything takes its place, or
    /// the rest of it would show round a piece of another shape there.
    /// </summary>
    protected static void ClearedWhenTaken(PimRoomItem[] pieces, params (SpriteRenderer Print, PimSlotItemSort Slot)[] places)
    {
        foreach (var piece in pieces)
            piece.OnFinish.Add(_ =>
            {
                foreach (var (print, slot) in places)
                    print.Enabled = slot.IsEmpty;
            });
    }

    /// <summary>
    /// A pool of light, <paramref name="size"/> across, under places on a ground of nearly their own colour or busy with a
    /// pattern: the spot reads as set out for something to come.
    /// </summary>
    protected void LightPool(Vec2 at, Vec2 size, Color tint)
    {
        var light = Sprite("unboxing/light-pool", at: at, order: GhostOrder - 2, tint: tint);
        var picture = light.Size;
        light.Node.LocalScale = (size.X / picture.X, size.Y / picture.Y, 1);
    }

    /// <summary>
    /// The kit's dashed ring, <paramref name="size"/> across, round a place on the floor or a table, as a spot marked out
    /// for something to come. It goes once any of <paramref name="pieces"/> is put within it. A ring over furniture that the place lies on, such as a hob, is
    /// drawn at that furniture's <paramref name="order"/>.
    /// </summary>
    protected void PlaceRing(Vec2 at, Vec2 size, Color ink, PimRoomItem[] pieces, int order = GhostOrder - 1)
    {
        var half = size / 2;
        var ring = DashedRing(at, size, ink, order: order);
        foreach (var piece in pieces)
            piece.OnFinish.Add(placed =>
            {
                var off = placed.Node.XY - at;
                if ((off.X * off.X) / (half.X * half.X) + (off.Y * off.Y) / (half.Y * half.Y) <= 1)
                    ring.Node.Active = false;
            });
    }

    protected void PlaceRing(Vec2 at, Vec2 size, Color ink, params PimRoomItem[] pieces) => PlaceRing(at, size, ink, pieces, GhostOrder - 1);

    /// <summary>The picture of a piece in place, hidden until the piece is swapped for it.</summary>
    protected Node InPlace(string picture, Vec2 at, float scale, int order = PlacedOrder, Node? parent = null) =>
        Sprite(picture, at: at, scale: scale, order: order, parent: parent).Hidden().Node;

    /// <summary>The slots at these points of the room, each of which takes one piece.</summary>
    protected PimSlotItemSort[] Slots(Vec2[] spots) => [.. spots.Select(spot => Point(spot.X, spot.Y).Add<PimSlotItemSort>())];

    /// <summary>A piece that goes into one of <paramref name="slots"/>, with its places <paramref name="rests"/> and its way of snapping.</summary>
    protected PimRoomItemWithSlot Slotted(
        string picture, PimOpenBox box, float scale, PimSlotItemSort[] slots, Node[] rests, SnapType snap, Sound sound) =>
        Piece(picture, box, scale, sprite => new PimRoomItemWithSlot
        {
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            slots = slots,
            placeholders = rests,
            snapType = snap,
            minLayer = PlacedOrder,
            placeSfx = sound,
        });

    /// <summary>
    /// A piece that shows at once in whichever free place of a shelf it is dropped at, tinted so that each is its own.
    /// </summary>
    protected PimRoomItemWithSlot Shelved(
        string picture, PimOpenBox box, float scale, Vec2[] spots, PimSlotItemSort[] slots, Color tint, int order, Sound sound)
    {
        var standing = spots.Select(spot => InPlace(picture, spot, scale, order: order)).ToArray();
        foreach (var shown in standing)
            shown.Get<SpriteRenderer>().Color = tint;
        return Piece(picture, box, scale, sprite =>
        {
            sprite.Color = tint;
            return new PimRoomItemWithSlot
            {
                snapType = SnapType.DeactiveImmediately,
                coll2d = sprite.Node.Get<Collider2D>(),
                sprite = sprite,
                slots = slots,
                placeholders = standing,
                placeSfx = sound,
            };
        });
    }

    /// <summary>Copies of one kind that share their places; none is let down within reach of another.</summary>
    protected PimPillowItem[] Unstackable(string picture, PimOpenBox box, float scale, Node[] spots, Color[] tints, Sound sound)
    {
        var copies = tints.Select(tint => Piece(picture, box, scale, sprite =>
        {
            sprite.Color = tint;
            return new PimPillowItem
            {
                coll2d = sprite.Node.Get<Collider2D>(),
                sprite = sprite,
                placeholders = spots,
                minLayer = PlacedOrder + 1,
                placeSfx = sound,
            };
        })).ToArray();
        foreach (var copy in copies)
            copy.otherPillows = [.. copies.Where(other => other != copy).Select(other => other.Node)];
        return copies;
    }
}
