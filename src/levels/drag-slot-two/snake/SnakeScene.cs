namespace Quorrel.Levels.DragSlotTwo;

[Level(1810, "Hungry caterpillar")]
// A run ends whenever the caterpillar crashes, which it does by itself once nobody steers it.
[Level(1811, "Hungry caterpillar: high score", Variant = 1, On = Shelf.SpecialPack, List = "caterpillar-score", EndsEarly = true)]
public sealed class SnakeScene : SlotScene
{
    private const float Cell = 0.48f;
    private const int PatchOrder = 0, ItemOrder = 10, SnakeOrder = 20;
    // Low enough that the top row of the lawn lies below the flowers at the fence's foot, not over them or its pickets.
    private static readonly Vec2 Centre = (0, -2.09f);

    private bool IsScore => Variant == 1;

    protected override void Build()
    {
        Room(IsScore ? Rooms.GardenEvening : Rooms.Garden);
        // The score's sign stands just under the cloud, which would be squeezed between it and the stars.
        if (IsScore)
            LeaveOutWallProps("cloud");
        Shadow((Centre.X, Centre.Y - 5.5f * Cell - 0.19f), width: 5);
        var grid = Group("lawn", at: Centre).Add(new GridSystem { NodeOffset = Vec2.One * (1 - Cell) });
        // The score's sign stands in the middle, between the two trees rather than over either.
        var sign = Decor("sign", at: (IsScore ? 0 : -1.32f, 2.75f), scale: IsScore ? 0.8f : 1);
        var level = Root.Add(new LevelDeduvOredid
        {
            isSpecialLevel = IsScore,
            _swipeController = Group("swipes").Add(new SwipeController { _hasSwipeArea = false, SwipeCooldown = 0 }),
            _gridSystem = grid,
            _nodeVisualPrefab = SpriteTemplate("patch", PatchOrder).Node,
            _nodeVisualsHolderTransform = Group("patches"),
            _snakeSegmentSpawner = Group("segments").Add(new SnakeSegmentSpawner { _prefab = SegmentTemplate(), _preloadAmount = 12 }),
            _snakeFoodSpawner = Group("food").Add(new SnakeFoodSpawner { _prefab = SpriteTemplate("food/apple", ItemOrder).Add(new SnakeFood()), _preloadAmount = 1 }),
            _snakeObstacleSpawner = Group("stones").Add(new SnakeObstacleSpawner { _prefab = SpriteTemplate("stone", ItemOrder).Add(new SnakeObstacle()), _preloadAmount = 5 }),
            _scoreText = Label(sign, IsScore ? -0.62f : 0.25f),
            _highScoreText = IsScore ? Label(sign, 0.62f) : null,
            _targetAmount = 6,
            _movingAudioClip = Sounds.Step,
            _eatAudioClip = Sounds.Bite,
            _dieAudioClip = Sounds.Bump,
            _winAudioClip = Sounds.Win,
        });
        if (!IsScore)
        {
            // The apple it is after sits in a basket with more, in front of the count still to eat.
            Decor("food/apple", at: (-2.05f, 2.78f), scale: 0.45f);
            Sprite("basket", at: (-2.05f, 2.6f), order: DecorOrder + 1);
        }
        // A swipe turns it: a flick beside the head, the way a dashed path round the stones to the apple first turns.
        var (start, end) = (Point(0, 0), Point(0, 0));
        FoodRoute? route = null;
        var guide = ShowMove(() => route is { IsLaid: true } ? [start, end] : []);
        guide.StrokeSeconds = 0.35f;
        var arrow = DashedArrow((0, 0), (0, 1));
        arrow.Active = false;
        route = Group("route").Add(new FoodRoute { Level = level, Guide = guide, Arrow = arrow, SwipeStart = start, SwipeEnd = end });
    }

    private SnakeSegment SegmentTemplate()
    {
        var sprite = SpriteTemplate("body-1", SnakeOrder);
        StateSpriteData Pair(string name) => new(Picture(name), Picture($"{name}-dead"));
        return sprite.Add(new SnakeSegment
        {
            _spriteRenderer = sprite,
            _headData = Pair("head"),
            _tailData = Pair("tail"),
            _bodyData = [Pair("body-1"), Pair("body-2"), Pair("body-3")],
        });
    }

    private TextRenderer Label(SpriteRenderer sign, float x) =>
        Group("label", at: (x, 0.16f), parent: sign.Node).Add(new TextRenderer { FontSize = 56, Box = (1.25f, 0.8f), SortingOrder = 5 });
}
