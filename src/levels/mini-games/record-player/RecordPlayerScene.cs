namespace Quorrel.Levels.MiniGames;

[Level(2709, "Record player")]
public sealed class RecordPlayerScene : PlacingScene
{
    /// <summary>How far the arm turns from where it rests to lay its needle on the record.</summary>
    public const float PlayingAngle = -40;

    private const float RecordDrop = 0.4f;

    // Drawn a little under full size, so the record can rest on the floor whole, clear of the turntable and the edges.
    private const float Scale = 0.85f;

    protected override void Build()
    {
        Room(Rooms.RestaurantNight);
        Onlooker(at: Anchor("onlooker"), scale: 0.4f);
        Decor("sleeves", at: Anchor("sleeves"), angle: 6);
        var playerAt = Anchor("player");
        Sprite("player", at: playerAt, scale: Scale, order: GhostOrder - 10);
        var marks = Picture("player").Anchors;
        var platter = Group("platter", playerAt + marks["platter"] * Scale);
        Ghost("record", at: platter.XY, scale: Scale);

        var record = Item("record", Anchor("record"), sprite => new DishMusicController
        {
            placeholder = platter,
            dropDistance = RecordDrop,
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutSoft,
            sizeInit = Vec3.All(Scale),
            sizeIncrease = Vec3.All(Scale * 1.08f),
            spriteRenderer = sprite,
            coll2D = sprite.Node.Get<Collider2D>(),
        }, scale: Scale, order: 10);

        var foot = playerAt + marks["arm-foot"] * Scale;
        var needle = Picture("arm").Anchors["needle"];
        var arm = Touchable("arm", foot, scale: Scale, order: 20);
        var groove = Group("groove", foot + needle.Rotated(PlayingAngle) * Scale);
        var stick = arm.Add(new StickController
        {
            placeHolder = Group("needle", needle, arm.Node),
            targetTransform = groove,
            pickSfx = Sounds.Click,
            placeSfx = Sounds.Tap,
            goodMusicPar = Effect(ParticlePresets.Notes(), at: groove.XY).Hidden(),
            badMusicPar = Effect(ParticlePresets.Smoke(), at: groove.XY).Hidden(),
            badMusic = Sounds.Named("record-warble"),
        }).RoutePointer();

        // Once the record is on, a second hand turns the arm by its middle onto the record, as the next move is not
        // plain from the turntable alone.
        var armMiddle = Point(0, -1, arm.Node);
        var laid = Group("arm-laid", foot + new Vec2(0, -1).Rotated(PlayingAngle) * Scale);
        var armGuide = ShowMove(() => stick.IsBlocked ? [] : [armMiddle, laid]);
        ShowMove(record.Node, platter).Then = armGuide.Node;
        Root.Add(new LvMusicPlayer
        {
            dishMusic = record.Node,
            dishMusicController = record,
            stickController = stick,
            goodMusic = Music.Named("RecordTune")!,
        });
    }
}
