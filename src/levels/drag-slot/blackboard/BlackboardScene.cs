namespace Quorrel.Levels.DragSlot;

[Level(1708, "Blackboard")]
public sealed class BlackboardScene : SlotScene
{
    private const int Chalk = 1;
    private static readonly Vec2 BoardAt = (0, 0.45f);

    /// <summary>The board, with its writing, is drawn a little smaller than its picture, so that it hangs whole inside the screen's sides.</summary>
    private const float BoardScale = 0.93f;

    /// <summary>Where the duster lies on the board's chalk ledge between wipes.</summary>
    private static readonly Vec2 RestAt = BoardAt + (new Vec2(1.5f, -2.55f) - BoardAt) * BoardScale;

    private static readonly (string Name, Vec2 At)[] Writing =
    [
        ("sum", (-0.8f, 2.45f)), ("cat", (1.35f, 1.45f)), ("doodles", (-1.2f, 1.15f)),
        ("flower", (-1.2f, -0.9f)), ("house", (1.1f, -1.0f)),
    ];

    protected override void Build()
    {
        var camera = Stage("classroom");
        var board = Sprite("board", BoardAt, BoardScale, order: -80);
        Shadow((0, -3.55f), width: 5.8f * BoardScale);
        Decor("books", (-1.45f, -4.3f));
        Decor("apple", (2.2f, -4.35f));
        Onlooker((0.9f, -4.8f), scale: 0.58f);

        var model = Group("writing", parent: board.Node);
        var counters = Writing.Select(line =>
        {
            var chalk = Sprite(line.Name, line.At, order: -70, parent: model);
            // Chalk is coarse, so a coarse layer does, and costs a seventh as much to count and to clear.
            var layer = chalk.MakeWipeable(Chalk);
            layer.Density = 60;
            return layer.CountVisible();
        }).ToArray();

        var cloth = Group("cloth");
        Sprite("duster", scale: 1.1f, order: 50, parent: cloth);
        // Chalk dust puffs off the felt wherever it moves over the board.
        var dust = ParticlePresets.Puff(((Color)"#FFFDF6").WithAlpha(0.6f));
        (dust.Rate, dust.RateOverDistance, dust.Bursts, dust.Loop, dust.PlayOnEnable) = (0, 1.5f, [], true, true);
        (dust.Size, dust.Speed, dust.Lifetime) = ((0.12f, 0.26f), (0.3f, 0.9f), (0.35f, 0.6f));
        Effect(dust, (0, -0.45f), cloth);
        var face = Group("wiping face", parent: cloth);
        face.AddBrush(new() { Radius = 0.6f, Group = Chalk, Blend = PaintBlend.Erase }, on: true);

        var rest = Group("cloth rest", RestAt);
        rest.LocalAngle = -8;
        // Between wipes the duster lies at its rest, so the first frame shows what wipes the board.
        var resting = Sprite("duster", RestAt, 1.1f, -8, order: 50);
        // The hand takes the duster from its rest to the sum and rubs, carrying a picture of it, so that a still shows
        // what wipes the board.
        Vec2 grip = (-0.25f, 0.1f);
        var from = resting.Node.Position.XY + grip;
        var guide = ShowMove(
            Point(from.X, from.Y), Point(-1.4f, 2.5f, board.Node), Point(0.4f, 2.2f, board.Node), Point(-1.2f, 1.9f, board.Node));
        var hand = guide.Node.LocalScale.X;
        var carried = Sprite("duster", at: -grip / hand, scale: 1.1f / hand, angle: -8, order: EffectOrder - 1, parent: guide.Node);
        guide.Tool = carried.Node;
        guide.StaysInSight = true;
        Root.Add(new RestingDuster { cloth = cloth, resting = resting.Node });
        var rubbing = Speaker(Sounds.Wipe, loop: true, volume: 0);
        rubbing.PlayOnEnable = true;
        var boardArea = Rect.Around(BoardAt, new Vec2(5.4f, 6.7f) * BoardScale);
        Root.Add(new Level121
        {
            _camera = camera,
            _cleanCounters = counters,
            _painTextureTransform = face,
            _cleaningClothTransform = cloth,
            _cleaningClothEndPoint = rest,
            _adjustVolumeByTouchSpeed = rubbing.Add(new AdjustVolumeByTouchSpeed { audioSource = rubbing, affectArea = boardArea }),
            _sparklesVFX = HiddenEffect(ParticlePresets.Sparkle(radius: 2.4f), BoardAt),
            _blackboardContentPaintModel = model,
            _clearGroup = Chalk,
            _shinyAudioClip = Sounds.Shine,
        });
    }
}

/// <summary>Shows the duster lying at its rest whenever the one that follows the finger is away.</summary>
internal sealed class RestingDuster : Component
{
    public required Node cloth, resting;

    protected override void OnLateFrame() => resting.Active = !cloth.Active;
}
