using Dellamy.Game.Level3;

namespace Quorrel.Levels.TouchGames;

[Level(1503, "Stubborn screw")]
public sealed class StubbornScrewScene : LevelScene
{
    private const float WoodTop = -5.4f, ScrewX = -2;

    protected override void Build()
    {
        var camera = Stage("shed", cameraSize: 10);
        // The shelf and the onlooker on it stand a little in from the screen's right side, under the pegboard.
        // The onlooker is small enough that its orange keeps clear of the pegboard above.
        Decor("shelf", at: (3.35f, -2.65f));
        Onlooker(at: (3.05f, -2.4f), scale: 1.2f);

        // The walls stand at the screen's sides, so that a hammer comes to rest whole on the screen, handle and all.
        Block(default, (4, 60), camera).Marked("WallL").Offset = (-2, 0);
        Block(default, (4, 60), camera).Marked("WallR").Offset = (2, 0);
        Block((0, WoodTop - 1.5f, 5), (20, 3)).Marked("Wood");
        Block((0, -10, 5), (20, 2)).Marked("Ground");

        // The wood is drawn twice, the second time thinly, so that the screw shows faintly inside it.
        Sprite("beam", at: (0, WoodTop), order: -3);
        var screw = Sprite("screw", at: (ScrewX, -4.6f, 1), order: -2)
            .With(new BoxShape { Size = (1.5f, 3), Offset = (0, 0.5f) })
            .Add(new Level3Screw { sfxHammerHit1 = [Sounds.Hammer, Sounds.Hit] });
        Sprite("beam", at: (0, WoodTop), order: -1).Alpha = 0.72f;
        // A shadow and wood chips where the screw bites into the bench, so it reads as driven into the wood, not standing over it.
        Sprite("bite", at: (ScrewX, WoodTop + 0.02f, 1), scale: 1.5f, order: 0);
        Decor("drop-line", at: (ScrewX + 0.55f, 1.8f));

        var large = Hammer(HammerSize.Large, at: (0.32f, 5.6f), head: new(-0.8f, -1.2f, 1.6f, 2.4f), length: 4.4f);
        var small = Hammer(HammerSize.Small, at: (0.92f, 3.2f), head: new(-0.5f, -1.3f, 1, 1.9f), length: 3.5f);
        Group("Stage").Add(new Level3
        {
            hammers = [small, large],
            fxFireHit = Sparks(),
            headScrew = Group("HeadScrew", (0, 2), screw),
        });
        // The hand takes the sledge by its handle, so its head shows whole, and carries a see-through copy across until the
        // head is over the corner of the screw's drop line, and leaves it there a moment, so that a still reads
        // as taking the hammer to the screw, not as a tap on it where it hangs.
        const float handle = 2.4f;
        var grip = Point(handle, 0, large.Node);
        var guide = ShowMove(grip, Point(ScrewX + handle, 5.3f));
        CarriedCopy(guide, "sledge", large.Node, grip, tint: "#D9D2CC", fadeSeconds: 0.8f);
    }

    private Level3HammerControll Hammer(HammerSize size, Vec2 at, Rect head, float length)
    {
        var isLarge = size == HammerSize.Large;
        var hilt = Rect.FromCorners((head.Right, head.Center.Y - 0.25f), (length, head.Center.Y + 0.25f));
        var picture = isLarge ? "sledge" : "claw";
        // Its place on the pegboard is printed a deeper tone of the board and rimmed, so that once it is taken its hooks
        // read as where it hangs again.
        RimmedPrint(picture, "#E2C08E", at);

        var hammer = Sprite(picture, at, tint: "#D9D2CC").Marked(isLarge ? "HammerBig" : "HammerSmall");
        Zone(head.Center.WithZ(-1), head.Grown(0.2f).Size, hammer).Pickable(Level3.HeadName);
        Zone(hilt.Center.WithZ(-1), hilt.Grown(0.4f).Size, hammer).Pickable(Level3.HiltName);
        var mass = isLarge ? 45 : 28;
        hammer.Add(new Body2D { Kind = BodyKind.Kinematic, Mass = mass, GravityScale = 3, AngularDrag = 6, IsFast = true });
        return hammer.Add(new Level3HammerControll
        {
            hammerSize = size,
            sfxHammerPutDown = Sounds.Thud,
            sfxHammerHitHammer = Sounds.PutMetal,
            collider2D = hammer.Add(new PolygonShape { IsTrigger = true, Friction = 0.8f, Points = Outline(head, hilt) }),
            sprHammer = hammer,
            targetJoint2D = hammer.Add(new TargetJoint { Anchor = (-0.85f, -1.69f), MaxForce = 250, Enabled = false }),
        });
    }

    private static Vec2[] Outline(Rect head, Rect hilt) =>
    [
        head.Min, head.At((1, 0)), hilt.Min, hilt.At((1, 0)),
        hilt.Max, hilt.At((0, 1)), head.Max, head.At((0, 1)),
    ];

    private ParticleEmitter Sparks()
    {
        var sparks = Effect(ParticlePresets.Stars());
        sparks.Node.LocalScale = Vec3.All(2);
        return sparks;
    }
}
