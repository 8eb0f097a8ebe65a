namespace Quorrel.Levels.DragSlotTwo;

[Level(1830, "Pass and score", On = Shelf.ExtraPack, List = nameof(LevelExtra.JoinFootball))]
[BreaksLayout(LayoutRule.PropAtEdge, "The pitch's lines are painted on the grass and run on past the view.", "pitch-lines")]
public sealed class FootballScene : SlotScene
{
    private const float Bottom = -3.9f, RowGap = 4.6f, BallOrder = 40;

    /// <summary>
    /// The players are drawn large enough to read on the wide lawn, and their spots with them; what the opponents touch
    /// stays as small, so a run plays as before.
    /// </summary>
    private const float PlayerScale = 0.45f, SpotScale = 1.0f;

    /// <summary>How much larger the teammates are drawn than the size their touch was first made for.</summary>
    private const float GrownBy = PlayerScale / 0.36f;

    /// <summary>The ball is drawn large enough to see at a passer's feet beside the hand; what it touches stays as small.</summary>
    private const float BallScale = 0.58f, BallReach = 0.15f;
    private const int PlayerOrder = 20, LawnTiles = 3;

    /// <summary>How tall the park and each lawn tile stand.</summary>
    private const float LawnHeight = 10;

    /// <summary>The teammates of each row, from the player's own end; the goal row comes last.</summary>
    private static readonly float[][] Rows = [[0], [-1.3f, 1.3f], [-1.8f, 0, 1.8f], [-1.1f, 1.1f], [-1.6f, 0, 1.6f]];

    /// <summary>The opponents that run when a pass leaves a row: where they start across, which way and how fast.</summary>
    private static readonly (float X, float Way, float Speed)[][] Guards =
    [
        [(-1.9f, 1, 2.2f)],
        [(-0.6f, -1, 1.5f), (1.0f, 1, 1.8f)],
        [(0, 1, 2.0f), (-2.2f, 1, 1.2f)],
        [(1.6f, -1, 2.4f), (-1.2f, -1, 1.0f)],
        [(-1.4f, 1, 1.6f)],
    ];

    protected override void Build()
    {
        // The park stands behind the goal, filling the view of the last row, and a long lawn runs down from it under
        // the rows, so the setting scrolls with the field and every row stands on grass.
        var farEnd = RowGap * (Rows.Length - 1);
        var camera = Room(Rooms.Park, staysAtY: farEnd);
        for (var tile = 1; tile <= LawnTiles; tile++)
        {
            var lawn = Sprite("lawn", at: (0, farEnd - LawnHeight * tile, 60), order: BackdropOrder);
            lawn.SortingLayer = -1;
            // Every other tile is mirrored so that its tufts and flowers do not repeat in step.
            if (tile % 2 == 0)
                lawn.Node.LocalScale = (-1, 1, 1);
            // The touchlines run up every tile and fade out on the one that meets the park.
            Sprite(tile == 1 ? "pitch-lines-end" : "pitch-lines", at: lawn.Node.LocalPosition, order: BackdropOrder + 1).SortingLayer = -1;
        }
        // The first passer kicks off from the middle of the halfway line; a sign by the touchline points up the field to
        // the goal, which lies out of sight at its far end.
        Decor("goal-sign", (1.9f, -0.6f), scale: 0.65f);
        Sprite("kick-off", at: (0, Bottom, 60), order: BackdropOrder + 1).SortingLayer = -1;
        var top = Bottom + RowGap * Rows.Length;

        var ball = Sprite("ball", scale: BallScale, order: (int)BallOrder);
        // The rows stand far enough apart that only the next one shows above the one with the ball.
        var mates = Rows.Select((xs, row) => xs.Select(x => TeamMate((x, Row(row)))).ToList()).ToList();
        var layers = mates.Select((row, i) => Layer(i, row, Guards[i])).ToList();
        var goal = Goal((0, top + 0.35f));
        // A flag stands at each corner of the pitch, either side of the goal.
        foreach (var side in new[] { -1f, 1f })
            Decor("corner-flag", (side * 2.5f, top + 0.2f));
        layers.Add(new TargetLayer { CameraCenterPoint = Point(0, RowGap * Rows.Length), TargetGOList = [goal.Node] });

        // The first pass shown goes to the right, clear of the opponent who runs that way.
        var (first, open) = (mates[0][0], mates[1][1]);
        var guide = Line(Color.White.WithAlpha(0.6f));
        guide.SetPoints(first.Node.Position, open.Node.Position);
        Root.Add(new LevelJoinFootball
        {
            _footballPlayerDragController = Group("passes").Add(new FootballPlayerDragController()),
            _dashedLineRenderer = Line("#FFC93C"),
            _footballBall = ball.Add(new FootballBall
            {
                _rb2D = ball.Add(new Body2D { Kind = BodyKind.Kinematic }),
                _collider2D = ball.Add(new CircleShape { Radius = BallReach / BallScale, IsTrigger = true }),
            }),
            _ballFallPoint = Point(0, top - 0.05f),
            _camera = camera,
            _confettiVFXs = [Effect(ParticlePresets.Confetti(), (-1.2f, top + 0.6f)), Effect(ParticlePresets.Confetti(), (1.2f, top + 0.6f))],
            _tutorialDashedLineRenderer = guide,
            _targetLayerList = layers,
            _maxReturnedLayer = 1,
            _kickBallAudioClip = Sounds.Kick,
            _touchBallAudioClip = Sounds.Bounce,
            _ballIntoNetAudioClip = Sounds.Swish,
            _whistleAudioClip = Sounds.Whistle,
        });
        // The finger takes the passer by its side, so that it shows beside the hand, and carries a see-through ball just
        // above its tip to the open teammate, so that the drag reads as a pass.
        var grip = Point(0.55f, 0.5f, first.Node);
        var hand = ShowMove(grip, open.Node);
        hand.StaysInSight = true;
        var passed = Sprite("ball", scale: BallScale / hand.Node.LocalScale.X, order: EffectOrder - 1, parent: hand.Node);
        hand.Node.Add(new CarriedPicture { Picture = passed }).Carry(Point(0, 0.3f, grip), grip);
    }

    private static float Row(int row) => Bottom + RowGap * row;

    /// <summary>
    /// How far above their row the opponents stand: a little under halfway to the next, so that those of the next row stand
    /// clear of the stars at the top while the row with the ball has play.
    /// </summary>
    private const float GuardsAbove = RowGap / 2 - 0.23f;

    private TargetLayer Layer(int row, List<TeamPlayer> mates, (float X, float Way, float Speed)[] guards) => new()
    {
        CameraCenterPoint = Point(0, RowGap * row),
        TargetGOList = [.. mates.Select(mate => mate.Node)],
        TeamEnemyList = [.. guards.Select(guard => Guard((guard.X, Row(row) + GuardsAbove), guard.Way, guard.Speed))],
    };

    private TeamPlayer TeamMate(Vec2 at)
    {
        var node = Group("teammate", at);
        Shadow(at - (0, 0.05f), width: SpotScale);
        // A blue mat under each teammate and a red one with a cross under each opponent, beside their hats and scarves.
        Sprite("team-disc", at: at + (0, 0.02f), scale: SpotScale, order: PlayerOrder - 4);
        var holder = Sprite("holder-ring", at: (0, 0.02f), scale: SpotScale, order: PlayerOrder - 3, parent: node);
        var target = Sprite("target-ring", at: (0, 0.02f), scale: SpotScale, order: PlayerOrder - 2, parent: node);
        var marked = Sprite("target-mark", at: (0, 0.02f), scale: SpotScale, order: PlayerOrder - 1, parent: node);
        var capybara = Capybara.Create(node, scale: PlayerScale, order: PlayerOrder);
        capybara.SetSkin("Hat/beanie");
        // What a press or a pass's end takes grows with the drawing, up to the beanie, so a finger on a hat still counts.
        node.Add(new CircleShape { Radius = 0.45f * GrownBy, Offset = (0, 0.4f * GrownBy) });
        return node.Add(new TeamPlayer
        {
            _spriteRenderer = holder,
            _dragGO = holder.Node,
            _targetGO = target.Node,
            _targetIndicatorGO = marked.Node,
        });
    }

    private TeamEnemy Guard(Vec2 at, float way, float speed)
    {
        var node = Group("opponent", at);
        Sprite("rival-disc", at: (0, -0.43f), scale: SpotScale, order: PlayerOrder - 4, parent: node);
        // Drawn standing a little below what it touches, so that the larger one stays clear of the stars above.
        var capybara = Capybara.Create(node, at: (0, -0.45f), scale: PlayerScale, order: PlayerOrder);
        capybara.SetSkin("Cloth/scarf");
        // The way it will run is chalked on the grass from its mat's edge.
        var arrow = Sprite("arrow", at: (0.98f * way, -0.43f), scale: 0.55f, order: PlayerOrder - 3, parent: node);
        node.Add(new CircleShape { Radius = 0.35f, IsTrigger = true });
        return node.Add(new TeamEnemy
        {
            _spriteRenderer = arrow,
            _moveDirection = (way, 0),
            _moveSpeed = speed,
            _moveDirectionIndicatorTransform = arrow.Node,
        });
    }

    private GoalTarget Goal(Vec2 at)
    {
        var goal = Sprite("goal", at, scale: 0.75f, order: PlayerOrder - 5);
        var target = Sprite("target-ring", at: (0, -0.55f), scale: 2.2f, order: PlayerOrder - 4, parent: goal.Node);
        var marked = Sprite("target-mark", at: (0, -0.55f), scale: 2.2f, order: PlayerOrder - 3, parent: goal.Node);
        goal.Add(new BoxShape { Size = (4, 1.6f) });
        return goal.Add(new GoalTarget { _spriteRenderer = goal, _targetGO = target.Node, _targetIndicatorGO = marked.Node });
    }

    private LineRenderer Line(Color color) => Group("aim").Add(new LineRenderer
    {
        Width = 0.08f,
        Color = color,
        OutlineWidth = 0.02f,
        Dashes = (0.22f, 0.14f),
        SortingOrder = PlayerOrder + 5,
    });
}
