namespace Quorrel.Levels.MiniGames;

[Level(2708, "Mirror repair")]
public sealed class MirrorScene : PlacingScene
{
    private const float DropDistance = 0.35f;

    protected override void Build()
    {
        Room(Rooms.Bedroom);
        Onlooker(at: Anchor("onlooker"), scale: 0.5f);
        // The rug grips, so that a shard stays on the spot it lands on.
        Barrier(Anchor("floor"), (12, 1)).Friction = 1;
        // The far half of the rug: the back row of shards lands on it, the front row falls past it.
        var back = Barrier(Anchor("rug-back"), (6, 0.2f));
        back.Friction = 1;
        foreach (var side in new[] { -1, 1 })
            Barrier((side * 2.9f, 0, 20), (0.9f, 14));

        var standAt = Anchor("stand");
        Sprite("stand", at: standAt, order: GhostOrder - 10);
        var marks = Picture("stand").Anchors;
        var glassAt = standAt + marks["glass"];

        List<FallingPiece> parts = [];
        List<Vec2> landings = [];
        foreach (var (name, offset) in marks.Where(mark => mark.Key.StartsWith("shard")))
        {
            var at = standAt + offset;
            var place = Ghost(name, at: at).Node;
            var sprite = Touchable(name, at, order: 10);
            // Light, so that a blow of the ball carries each shard to its own spot on the rug.
            sprite.Node.Add(new Body2D { Kind = BodyKind.Kinematic, Mass = 0.5f, FreezeRotation = true });
            var landing = Anchor($"land-{name[^1]}");
            landings.Add(landing);
            var shape = sprite.Node.Get<Collider2D>();
            if (landing.Y < Anchor("rug-back").Y)
                shape.Ignore(back);
            foreach (var other in parts)
                shape.Ignore(other.Node.Get<Collider2D>());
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

        // Once the shards lie still on the rug, and kept in sight, so that any still of the opening shows where one goes;
        // the finger rests long on the shard first, so that the opening, which lifts on the shards as they come to rest,
        // finds it on the shard to pick up rather than on the cracked glass.
        var first = parts[0];
        var bodies = parts.Select(part => part.Node.Get<Body2D>()).ToArray();
        var guide = ShowMove(() => !first.IsBlock && bodies.All(body => body.IsKinematic || body.Velocity.Length < 0.05f)
            ? [first.Node, first.placeHolder]
            : []);
        (guide.StaysInSight, guide.HoldSeconds) = (true, 0.9f);
        var whole = Sprite("glass", at: glassAt, order: 20);
        whole.Material = new(Shaders.Shine);
        whole.Node.Add(new MirrorShine());
        whole.Node.Active = false;
        var shine = Sprite("shine", at: glassAt, order: 30).Hidden().Node;
        shine.Add(new MirrorGlow());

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
            landings = [.. landings],
        });
    }
}
