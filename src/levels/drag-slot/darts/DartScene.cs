namespace Quorrel.Levels.DragSlot;

/// <summary>A view in perspective, from behind the dart to a board on a far wall.</summary>
public abstract class DartScene : LevelScene
{
    /// <summary>At the board's depth, the view is this many times the usual one.</summary>
    protected const float Zoom = 3;

    private const float BoardDepth = 16, FieldOfView = 60, BackdropDistance = 60;
    private static readonly int[] SectorPoints = [20, 3, 14, 7, 18, 1, 12, 9, 16, 5, 19, 2, 13, 8, 17, 4, 11, 10, 15, 6];
    private static readonly TextStyle Numbers = TextStyle.Default with { Size = 185, Color = Palette.Cream };

    /// <summary>The far wall, on which things are laid out as in any flat scene.</summary>
    protected Node Far { get; private set; } = null!;

    private DartMatch? match;

    /// <param name="fieldOfView">Wider for a room whose board would otherwise reach the sides of the screen.</param>
    protected void Range(string backdrop, float fieldOfView = FieldOfView)
    {
        Stage(backdrop, BackdropDistance * MathF.Tan(fieldOfView / 2 * Maths.ToRadians)).FieldOfView = fieldOfView;
        Far = Group("far", (0, 0, BoardDepth));
        Far.LocalScale = Vec3.All(Zoom);
        // Shown once a dart waits to be thrown, and not over the bare floor while a turn is announced.
        Node[] flick = [Point(0.7f, -4), Point(0.7f, -1)];
        ShowMove(() => match is { IsReadyToThrow: true } ? flick : []).StrokeSeconds = 0.22f;
    }

    /// <summary>Twenty sectors with a treble and a double ring.</summary>
    protected Dartboard StandardBoard(Vec2 at)
    {
        const float Sector = 18;
        var board = Board("darts/board", at, radius: 7.4f, bull: 1.05f);
        board._angleOffset = -Sector / 2;
        board._partAreaDataList =
            [.. SectorPoints.Select((points, i) => new Dartboard.PartAreaData(Sector * (i + 1), points, Number(board)))];
        board._ringAreaDataList = [new(2.85f, 3.54f, 3), new(5.01f, 5.7f, 2)];
        return board;
    }

    /// <summary>A smaller board of three rings round the bull.</summary>
    protected Dartboard RingBoard(string picture, Vec2 at)
    {
        const float Ring = 1.2f;
        var board = Board(picture, at, radius: 4 * Ring, bull: Ring);
        board._type = Dartboard.Type.Bullseye;
        foreach (var (i, points) in new[] { 25, 10, 5 }.Index())
        {
            var number = Number(board);
            number.Style = Numbers with { Size = 140, Color = Palette.Ink };
            number.Node.LocalY = Ring * (i + 1.5f);
            board._ringPartAreaDataList.Add(new(Ring * (i + 1), Ring * (i + 2), points, number));
        }
        return board;
    }

    protected PlayerData Player(Color color) => new()
    {
        DartSpawner = Group("spawner").Add(new DartSpawner
        {
            _prefab = DartModel.Template(color),
            _spawnAmount = 2,
            _startSpawnPoint = Group("start", (0, -3.8f, -2.6f)),
            _endSpawnPoint = Group("end", (0, -2.05f, -1.6f)),
        }),
    };

    /// <summary>A match on the root.</summary>
    protected DartMatch Match(Dartboard board, PlayerData player) => match = Root.Add(new DartMatch
    {
        _dartboard = board,
        _player1Data = player,
        _swipeController = Group("swipes").Add(new SwipeController { _hasSwipeArea = false, SwipeCooldown = 0 }),
        _wall = Group("wall", (0, 0, BoardDepth + 5.8f)).Add(new BoxShape3D { Size = (200, 200, 10) }).Add(new Wall()),
        _eventTriggerZone = Group("floor", (0, -30)).Add(new BoxShape3D { Size = (400, 20, 400), IsTrigger = true })
            .Add(new EventTriggerZone()),
        _confettiVFX = HiddenEffect(ParticlePresets.Confetti(), (0, -0.5f)),
        _throwForce = 1600,
    });

    private Dartboard Board(string picture, Vec2 at, float radius, float bull)
    {
        var node = Group("board", (at * Zoom).WithZ(BoardDepth));
        Sprite(picture, scale: Zoom, parent: node);
        var rim = Places.Ring(24, Vec2.Zero, radius);
        node.Add(new HullShape3D { Points = [.. rim.Select(point => point.WithZ(0)), .. rim.Select(point => point.WithZ(3))] });

        var puff = Effect(ParticlePresets.Stars(), parent: Far, order: 5);
        puff.Node.LocalScale = Vec3.All(0.5f);
        var board = node.Add(new Dartboard
        {
            // Set back, so that the sectors' numbers come to lie on the face.
            _centerPoint = Group("centre", (0, 0, Dartboard.LabelLift), node),
            _centerRadius = bull,
            _bullPoint = 50,
            _maxAttachedDartAmount = 4,
        });
        board.OnDartHit.Add((_, point) => puff.PlayAt(point.XY));
        return board;
    }

    private TextRenderer Number(Node board) =>
        Group("number", parent: board).Add(new TextRenderer { Style = Numbers, SortingOrder = 1 });
}
