namespace Quorrel.Levels.MiniGames;

[Level(2708, "Mirror repair")]
public sealed class MirrorScene : PlacingScene
{
    private const float DropDistance = 0.35f;

    protected override void Build()
    {
        Room(Rooms.Bedroom);
        Onlooker(at: Anchor("onlooker"), scale: 0.5f);
        Block(Anchor("floor"), (12, 1));
        foreach (var side in new[] { -1, 1 })
            Block((side * 2.9f, 0, 20), (0.9f, 14));

        var standAt = Anchor("stand");
        Sprite("stand", at: standAt, order: GhostOrder - 10);
        var marks = Picture("stand").Anchors;
        var glassAt = standAt + marks["glass"];

        List<FallingPiece> parts = [];
        foreach (var (name, offset) in marks.Where(mark => mark.Key.StartsWith("shard")))
        {
            var at = standAt + offset;
            var place = Ghost(name, at: at).Node;
            var sprite = Touchable(name, at, order: 10);
            sprite.Node.Add(new Body2D { Kind = BodyKind.Kinematic });
            parts.Add(sprite.Add(new FallingPiece
            {
                placeHolder = place,
                sizeInit = Vec3.One,
                sizeIncrease = Vec3.All(1.1f),
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.PutGlass,
                dropSfx = Sounds.Drop,
                dropDistance = DropDistance,
            }).RoutePointer());
        }

        var whole = Sprite("glass", at: glassAt, order: 20);
        whole.Material = new(Shaders.Shine);
        whole.Node.Add(new MirrorShine());
        whole.Node.Active = false;
        var shine = Sprite("shine", at: glassAt, order: 30).Hidden().Node;

        Root.Add(new LevelMirrorSort
        {
            mirrorParts = [.. parts],
            ball = Sprite("ball", at: Anchor("ball"), order: 40).Node,
            tarGetPos = glassAt,
            endPos = Anchor("ball-end"),
            glassBreakSfx = Sounds.Shatter,
            completeSfx = Sounds.Chime,
            shine = shine,
            starEffect = Effect(ParticlePresets.Stars(), at: glassAt),
            fullMirror = whole.Node,
        });
    }
}
