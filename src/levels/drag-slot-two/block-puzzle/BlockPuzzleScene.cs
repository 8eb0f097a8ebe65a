namespace Quorrel.Levels.DragSlotTwo;

[Level(1800, "Block puzzle")]
[Level(1801, "Block puzzle: high score", Variant = 1, On = Shelf.SpecialPack, List = "block-puzzle-score")]
[BreaksLayout(LayoutRule.Heaped, "A shape's squares reach a little past each other, so that a small shape is easy to take.", "block")]
public sealed class BlockPuzzleScene : BlockPuzzleScenery
{
    private const float TrayY = -2.75f;

    private bool IsScore => Variant == 1;

    protected override void Build()
    {
        Room(IsScore ? Rooms.ClassroomEvening : Rooms.Classroom);
        Board();
        var storage = Storage(TrayY, IsScore ? BlockShapes.Score() : BlockShapes.Puzzle(), highlight: false);
        var level = Root.Add(new LevelZevezUduvi
        {
            isSpecialLevel = IsScore,
            _gridSystem = Grid,
            _blockGridSquarePrefab = SquareTemplate(),
            _nodeVisualsHolderTransform = SquaresHolder,
            _blockShapeStorage = storage,
            _blockShapeStartScale = Vec3.All(ShapeScale),
            _inputBlockerGO = InputBlocker(),
            _clearEffectSpawner = ClearEffects(),
            _subColorSprite = Picture("block-stone"),
            _gridStartDataSOs = IsScore ? [] : BlockShapes.Layouts(),
            _bonusPointsForCombos = [5, 10, 20, 40],
            _pickAudioClip = Sounds.Pick,
            _dropAudioClip = Sounds.Cancel,
            _placeAudioClip = Sounds.PutWood,
            _executeAudioClip = Sounds.Chime,
            _winAudioClip = Sounds.Correct,
            _loseAudioClip = Sounds.Wrong,
        });
        if (IsScore)
        {
            ScorePanel(level);
            return;
        }
        Onlooker(at: (2.05f, -4.35f), scale: 0.42f);
        var aim = Point(0, 0);
        ShowMove(() => LineFill(level, aim));
    }

    /// <summary>Once a set is dealt, the hand carries an offered shape onto the place where it completes a line.</summary>
    private static Node[] LineFill(LevelZevezUduvi level, Node aim)
    {
        if (level.IsInputBlocked || level.Board is not { } board)
            return [];
        foreach (var shape in level._blockShapeStorage.GetActiveBlockShapes())
        {
            if (board.FindLineFill(shape) is not { } at)
                continue;
            // The middle of the cells that the shape covers, as its own middle is.
            var data = shape.CurrentBlockShapeDataSO!;
            var pitch = 1 - level._gridSystem.NodeOffset.X;
            aim.Position = level._gridSystem[at.X, at.Y].GetNodeRelativePosition() + (pitch * (data.Columns - 1) / 2, pitch * (data.Rows - 1) / 2, 0);
            return [shape.Node, aim];
        }
        return [];
    }

    /// <summary>The score and the best beside the button that deals new shapes.</summary>
    private void ScorePanel(LevelZevezUduvi level)
    {
        var plaque = Decor("plaque", at: (-0.55f, -4.35f));
        level._scoreText = Label(plaque, x: -1.02f);
        level._highScoreText = Label(plaque, x: 1.02f);
        level._refreshButton = Button("refresh", at: (2.05f, -4.3f), order: 20);
    }

    private TextRenderer Label(SpriteRenderer plaque, float x) =>
        Group("label", at: (x, 0.05f), parent: plaque.Node).Add(new TextRenderer { FontSize = 52, Box = (1.9f, 0.8f), SortingOrder = 20 });
}
