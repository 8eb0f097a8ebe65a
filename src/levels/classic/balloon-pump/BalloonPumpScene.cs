namespace Quorrel.Levels.Classic;

[Level(1664, "Party balloons", On = Shelf.Event, List = EventIds.NewYear)]
public sealed class BalloonPumpScene : LevelScene
{
    // The pump stands between the table's legs, so that its handle at rest lies over neither.
    private const float PumpX = -1.2f, Top = -0.5f, Bottom = -1.9f;
    // Right of the table's corner, so that a full balloon's dashed outline stands clear of the table.
    private static readonly Vec2 Nozzle = (1.55f, -2.6f);

    protected override void Build()
    {
        Stage("party");
        // Balloons gather under the HUD and short of the edges, where a player can still tap each whole.
        Enclose(ceiling: 3.6f);
        foreach (var side in new[] { -1, 1 })
            Barrier((side * 4.5f, 0, 20), (4, 12));
        Root.Add(new ObjectPoolDictArray());

        var hose = BezierPath.Through([Nozzle + (0, -1.2f), (0.8f, -4.4f), (0, -3.7f), (-0.6f, -4.3f), (PumpX, -4.1f)]);
        Root.Add(new LineRenderer { Points = [.. hose.Points], Width = 0.14f, Color = "#B79CE0", OutlineWidth = 0.04f });
        Sprite("stand", Nozzle, order: 3);
        // Each balloon is full once it fills this line; well past it, it bursts.
        var fullSize = Sprite("balloon-goal", Nozzle, order: GhostOrder);

        var handle = Sprite("handle", at: (PumpX, Bottom + 0.1f), order: 1).With(new BoxShape { Size = (1.9f, 0.8f) });
        Sprite("barrel", at: (PumpX, -3.35f), order: 2);
        ShowMove(handle, Point(PumpX, Top), Point(PumpX, Bottom)).StaysInSight = true;

        var level = Root.Add(new Level55
        {
            dragBar = handle.Add(new DragObject2D { restrictWithinRect = true, rect = Rect.FromCorners((PumpX, Bottom - 0.1f), (PumpX, Top)) }),
            limitYTop = Top,
            limitYBottom = Bottom,
            speed = 0.32f,
            listBalls = [Balloon("bear"), Balloon("frog", lean: -0.12f).Hidden(), Balloon("chick", lean: -0.05f).Hidden()],
            path = hose,
            prefabPinchInPipe = SpriteTemplate("bulge"),
            pinchSizeCurve = Curve.Linear((0, 3), (1, 2)),
            durationPinchInPipeMove = 0.5f,
            particlePop = Effect(ParticlePresets.Confetti(25)),
            audioSource = Speaker(),
            sfxPop = Sounds.Burst,
            sfxBump = Sounds.Inflate,
            sfxCollide = Sounds.Bump,
        });

        foreach (var (index, balloon) in level.listBalls.Index())
            balloon.Add(new OnClickAction { onClick = { () => level.ChangeBall(index) } });
        var popHint = ShowMove(Point(1.2f, 2.8f)).Hidden();
        level.AllReleased.Add(() => (popHint.Node.Active, fullSize.Enabled) = (true, false));
    }

    // The lean makes it roll off the one before, so that they spread along the ceiling.
    private Body2D Balloon(string picture, float lean = 0) => Sprite(picture, Nozzle, scale: 0.3f, order: 2)
        .With(new CircleShape { Radius = 0.88f, Offset = (lean, 1.15f), IsTrigger = true, Bounciness = 0.4f, Friction = 0 })
        .Add(new Body2D { Kind = BodyKind.Kinematic, GravityScale = -0.5f, Drag = 0.8f, FreezeRotation = true });
}
