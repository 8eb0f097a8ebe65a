namespace Quorrel.Levels.CleaningSorts;

/// <summary>
/// Curtains hide a spooky picture in pieces: pull the cord to open them, turn the face-down pieces over, fit all six into
/// the frame, then light the candles and watch the room come alive.
/// </summary>
[Level(2902, "Haunted picture", On = Shelf.Event, List = EventIds.Halloween)]
[BreaksLayout(LayoutRule.CutByEdge, "The cord flies up once the curtains are open.", "tassel")]
public sealed class GhostPictureScene : LevelScene
{
    private const float RodY = 3.5f;
    private const int BackOrder = -20, PlaceOrder = -19, FrameOrder = 5, CurtainOrder = 40, CordOrder = 45, PieceOrder = 20,
        NightOrder = -30, CandleOrder = 30, SpookOrder = 60;
    private static readonly Vec2 FrameAt = (0, 1.85f);
    private static readonly Color BackingPrint = "#C7B3E8";
    // Two loose rows, each piece lying whole on the rug: below its fringe and inside its border, drawn a little smaller
    // than its place so three abreast clear the rug's inner line.
    private static readonly Vec2[] Rests = [(-1.24f, -1.45f), (0.0f, -1.32f), (1.24f, -1.5f), (-1.24f, -3.45f), (0.0f, -3.3f), (1.24f, -3.47f)];
    private const float RestScale = 0.88f;
    // Barely aslant: a tile tipped further reads as a shape, not as a square of the picture.
    private static readonly float[] Tilts = [-3, 2, 3, -2, 3, -3];
    private static readonly bool[] FaceDown = [false, true, false, false, true, true];

    protected override void Build()
    {
        Room(Rooms.LivingRoomEvening);
        var night = Sprite("night", (0, 0), order: NightOrder).Hidden();
        Sprite("frame-back", FrameAt, order: BackOrder);
        Sprite("frame", FrameAt, order: FrameOrder);

        var parts = Enumerable.Range(0, 6).Select(Piece).ToArray();
        // The night scene holds the finished picture in its frame, so the picture stays whole as the night falls.
        foreach (var (i, part) in parts.Index())
            Sprite($"piece-{i + 1}", part.placeHolder.XY, order: part.minLayer, parent: night.Node);

        Sprite("rod", (0, RodY), order: CurtainOrder + 1);
        var left = Curtain("curtain-left", -2.3f);
        var right = Curtain("curtain-right", 2.3f);
        // The tassel takes the finger; its cord is tied to the curtain rod below the top bar and grows as the tassel is
        // pulled down, and the guiding hand beside it stays whole on the screen.
        var cord = Touchable("tassel", (1.6f, 2.9f), scale: 1.4f, order: CordOrder);
        TiedAbove.Hang(cord.Node, (0, 0.35f, 0), RodY, 0.05f, "#FFC93C", CordOrder - 1);
        var rope = cord.Node.Add(new PlovarRopeCurtainController
        {
            audioSource = Speaker(),
            wipingSfx = Sounds.Cloth,
            leftCurtain = left,
            rightCurtain = right,
            initScale = Vec3.All(1.4f),
            increaseScale = Vec3.All(1.54f),
            minY = -4.3f,
            maxY = 2.9f,
            posXLeftCurtain = -4.8f,
            posXRightCurtain = 4.8f,
        }).RoutePointer();

        // Below the view until the picture is whole.
        var holder = Group("candle holder", (0, -7.5f));
        holder.Add<OffScreenWait>();
        Sprite("candelabra", (0, 0), scale: 1.2f, order: CandleOrder, parent: holder);
        var candles = new[] { -1.44f, 0, 1.44f }.Select(x => Candle(holder, x)).ToArray();

        var bats = new Vec2[] { (-2, 3.2f), (2, 3.0f), (-1.7f, 0.3f), (1.8f, 0.7f) }.Select((to, i) =>
            Sprite("bat", FrameAt, scale: 0.8f, angle: i % 2 == 0 ? -10 : 10, order: SpookOrder).Hidden().Node).ToArray();
        var ghosts = new[] { Ghost((-1.5f, 1.6f), "ghost1_2"), Ghost((1.5f, 1.2f), "ghost2_2") };
        var laugh = Sprite("vampire-laugh", (0, 0.9f), scale: 1.2f, order: SpookOrder).Hidden();
        var smile = Sprite("vampire-smile", (0, 0.9f), scale: 1.2f, order: SpookOrder).Hidden();

        Root.Add(new PlovarLevelSortGhostPicturePart
        {
            parts = parts,
            candleControllers = candles,
            rope = rope,
            candleTf = holder,
            endPosY = -3.3f,
            batsTf = bats,
            batsPos = [(-2, 3.2f), (2, 3.0f), (-1.7f, 0.3f), (1.8f, 0.7f)],
            ghosts = ghosts,
            bgEndGame = night.Node,
            dra1 = laugh.Node,
            dra2 = smile.Node,
            laughSfx = Sounds.Giggle,
        });
        // The hand on the cord stays up while the pieces are touched behind closed curtains, goes while the cord is held,
        // and comes back whenever it is let go before they are gathered.
        var pullTo = Point(1.6f, -2);
        var pull = ShowMove(() =>
        {
            // Down as far as the opening shows it, or on down from a cord let go lower than that.
            pullTo.Y = MathF.Max(rope.minY, MathF.Min(-2, cord.Node.Y - 1.2f));
            return [cord.Node, pullTo];
        });
        (pull.PressesWhen, pull.OutlastsEarlyTouches, pull.ComesBackWhen) = (() => rope.IsHeld, true, () => !rope.IsBlocked && !rope.IsHeld);
    }

    private PlovarGhostPicturePartController Piece(int i)
    {
        var (column, row) = (i % 3, i / 3);
        var at = FrameAt + (-1.2f + 1.2f * column, 0.6f - 1.2f * row);
        var name = $"piece-{i + 1}";
        // Printed in a deeper tone of the backing with a trace of its piece's lines, so each place says which piece goes
        // there and reads as a print, not as a faded picture already hanging in the frame.
        PrintedGhost(name, BackingPrint, at, order: PlaceOrder);
        var place = Point(at.X, at.Y);
        var sprite = Touchable(name, Rests[i], scale: RestScale, order: PieceOrder + 2 * i);
        sprite.Node.LocalEuler = FaceDown[i] ? (0, 180, Tilts[i]) : (0, 0, Tilts[i]);
        var outline = Sprite("piece-outline", order: PieceOrder + 2 * i - 1, parent: sprite.Node);
        var back = Sprite("piece-back", order: 200, parent: sprite.Node);
        return sprite.Node.Add(new PlovarGhostPicturePartController
        {
            placeHolder = place,
            coll2D = sprite.Node.Get<Collider2D>(),
            spriteRenderer = sprite,
            outLineSprite = outline,
            hideSprite = back,
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutWood,
            minLayer = 2,
            isHide = FaceDown[i],
            sizeInit = Vec3.All(RestScale),
        }).RoutePointer();
    }

    private Node Curtain(string picture, float x)
    {
        var node = Group(picture, (x, 3.5f));
        var cloth = Sprite(picture, order: CurtainOrder, parent: node);
        cloth.Node.LocalScale = (1.15f, 0.86f, 1);
        return node;
    }

    private PlovarCandleController Candle(Node holder, float x)
    {
        var candle = Touchable("candle", (x, 0.66f), scale: 1.2f, order: CandleOrder + 1, parent: holder);
        var flame = Puppet(FlameRig(), at: (0, 1.0f), clip: "idle", order: CandleOrder + 2, parent: candle.Node);
        flame.Node.Active = false;
        return candle.Node.Add(new PlovarCandleController
        {
            skeleton = flame.Node,
            pickSfx = Sounds.Ignite,
            colled = candle.Node.Get<Collider2D>(),
        }).RoutePointer();
    }

    private Skeleton Ghost(Vec2 at, string clip)
    {
        var ghost = Puppet(GhostRig(clip), at: at, clip: "idle", order: SpookOrder);
        ghost.Node.Active = false;
        return ghost;
    }

    private Rig FlameRig() => new Rig(Sheet).Bone("flame", picture: "flame").Clips(
        new Clip("idle", 0.6f).Looping().Scale("flame", 1, 1.12f, 0.95f, 1).Turn("flame", -4, 4, -4));

    private Rig GhostRig(string clip) => new Rig(Sheet).Bone("ghost", picture: "ghost").Clips(
        // Fades in once and holds, so that it does not blink out before its haunting starts.
        new Clip("idle", 1.6f).MoveY("ghost", 0, 0.15f, 0).Fade("ghost", 0, 0.9f, 0.9f),
        new Clip(clip, 1.2f).Looping().MoveY("ghost", 0, 0.2f, 0).Turn("ghost", -8, 8, -8).Fade("ghost", 0.9f));
}
