namespace Quorrel.Levels.MiniGames;

[Level(2707, "Jewel case quake")]
public sealed class GemQuakeScene : GemCaseScene
{
    private const float DropDistance = 0.35f, GripBelow = -0.22f;

    /// <summary>Low and small enough that the two pictures on the wall show whole above the case.</summary>
    private const float CaseScale = 1, GemScale = 0.86f;
    private static readonly Vec2 CaseAt = (0, 0.99f);

    /// <summary>Where the quake throws the round gem, on the rug's left, and the ink of the dashed ring round it.</summary>
    private static readonly Vec2 LandsAt = (-1.05f, -2.5f);
    private static readonly Color RingInk = "#8A5A3B";
    // Each gem's place pressed flat into its dark compartment in a paler wood, where a see-through ghost sank into the
    // dark and a tinted one read as a faded gem already there.
    private static readonly Color PlaceInk = "#B07A50";
    private static readonly string[] Gems = ["star", "heart", "diamond", "round", "drop", "square"];

    protected override void Build()
    {
        // The room stands in the world, so that the quake shakes it with everything else.
        Room(Rooms.LivingRoomEvening, staysAtY: 0);
        // The room's big rug would show only as a strip round the small one the gems land on.
        LeaveOutFloorProps("rug");
        Decor("rug", at: Anchor("rug"));
        // A cushion and a book on the planks below the rug, so the floor reads as a room's and not as bare boards.
        Decor("furniture/cushion", at: (-1.85f, -4.3f), scale: 0.6f, angle: -8);
        Decor("furniture/book", at: (1.9f, -4.3f), scale: 0.6f, angle: 12);
        Onlooker(at: Anchor("onlooker"), scale: 0.5f);
        Barrier(Anchor("bottom"), (12, 1)).Marked(name: FallingPiece.FloorName);
        // Walls a little inside the screen's sides, so that no gem comes to rest cut by an edge.
        foreach (var side in new[] { -1, 1 })
            Barrier((side * 2.9f, 0, 20), (0.9f, 14));
        Sprite("case", at: CaseAt, scale: CaseScale, order: GhostOrder - 10);
        var shelves = Picture("case").Anchors;

        List<FallingPiece> gems = [];
        foreach (var (i, gem) in Gems.Index())
        {
            var at = CaseAt + shelves[$"place-{i + 1}"] * CaseScale;
            var print = FlatPrint($"gem-{gem}", PlaceInk, at: at, scale: GemScale);
            var place = print.Node;
            var sprite = Touchable($"gem-{gem}", at, GemScale, order: 10);
            // Heavy, and slow to roll, so that shaken out they soon lie still for the first to be put back.
            sprite.Node.Add(new Body2D { Kind = BodyKind.Kinematic, GravityScale = 3f, AngularDrag = 3 });
            gems.Add(sprite.Add(new FallingPiece
            {
                placeHolder = place,
                sizeInit = Vec3.All(GemScale),
                sizeIncrease = Vec3.All(GemScale * 1.15f),
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.PutGlass,
                dropSfx = Sounds.Drop,
                dropDistance = DropDistance,
                offsetVector = (0, 0.45f, 0),
                minLayer = 3,
                floorY = -3.5f,
                startLayer = 28,
                isDropHeardOnLanding = true,
            }).RoutePointer());
        }

        // Until the quake throws the first gem down, the hand waits lifted on the rug holding a running sand glass, so that
        // the opening says to wait; a touch meanwhile leaves it there. Once the gems lie still, the round gem is shown back
        // to its place: it sits in the bottom row, so the way up to it crosses no other gem.
        var first = gems[Array.IndexOf(Gems, "round")];
        var firstBody = first.Node.Get<Body2D>();
        var bodies = gems.Select(gem => gem.Node.Get<Body2D>()).ToArray();
        var dropped = false;
        bool Waiting() => !(dropped |= bodies.Any(body => body.Kind == BodyKind.Dynamic));
        bool Takeable() => firstBody.Kind == BodyKind.Dynamic && firstBody.Velocity.Length < 0.05f && !first.IsBlock;
        // It is taken low, so that the gem shows above the finger.
        var (grip, drop) = (Point(0, GripBelow, first.Node), Point(0, GripBelow, first.placeHolder));
        // Meanwhile a dashed ring on the rug holding a pale round gem, and an arrow from it to that gem's place, say where a
        // gem will land and where it is then put back, so that the opening shows the move to come and not only a wait.
        var landing = LandingMark(LandsAt, "gem-round", RingInk, scale: GemScale);
        var guide = ShowMove(() => Takeable() ? [grip, drop] : Waiting() ? [landing.WaitBy] : []);
        (guide.PressesWhen, guide.OutlastsEarlyTouches) = (() => !Waiting(), true);
        SandGlass(guide, over: () => !Waiting(), landing, side: 1);
        DashedArrow(landing.Top + (0, 0.1f), first.placeHolder.XY + (0, -0.45f), landing.Mark);

        Root.Add(new QuorrelLvGemStone
        {
            gemStones = [.. gems],
            lid = Lid("case-front", CaseAt, CaseScale),
            earthquakeSfx = Sounds.Thunder,
        });
    }
}
