/*
 * Builds the scene for two block puzzles that share one board setup: a plain one with starting
 * layouts and an onlooker, and a score one with no layouts and a score panel. Build lays out the
 * room and board, then the shape storage, and hands these to the level component that runs the
 * play. The storage goes to both the level and the first-move hint, so both work from the same
 * shapes.
 */
namespace Quorrel.Levels.DragSlotTwo;

[Level(1800, "Block puzzle")]
[Level(1801, "Block puzzle: high score", Variant = 1, On = Shelf.SpecialPack, List = "block-puzzle-score")]
[BreaksLayout(LayoutRule.Heaped, "A shape's squares reach a little past each other, so that a small shape is easy to take.", "block")]
public sealed class BlockPuzzleScene : BlockPuzzleScenery
{
    /// <summary>
    /// Must match the Variant given in the second Level attribute; each choice between the two
    /// puzzles here hangs on it.
    /// </summary>
    private bool IsScore => Variant == 1;

    protected override void Build()
    {
        Room(IsScore ? Rooms.ClassroomEvening : Rooms.Classroom, cameraSize: CameraSize);
        Board();
        var storage = Storage(IsScore ? BlockShapes.Score() : BlockShapes.Puzzle(), highlight: false);
        // BlockPuzzleBoard.CalculatePoints caps the streak at the length of its bonus table: with
        // these four entries, a streak of 1 adds 5, and 4 or more adds 40.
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
        // The panel fills fields of the level, so it can only come once the level exists; the
        // plain puzzle leaves them unset here.
        if (IsScore)
            ScorePanel(level);
        else
        {
            // Sat on the floor under the trays, in the middle, watching the board, with its toys on the floor either side.
            Onlooker(at: (0, -4.85f), scale: 0.5f);
            Decor("pet-items/toy-ball", at: (-1.75f, -4.72f), scale: 0.75f);
            Decor("pet-items/toy-duck", at: (1.75f, -4.7f), scale: 0.75f);
        }
        // Passed as functions, so that the blocker and the board are read when asked for, not
        // fixed at build time.
        ShowFirstMove(() => level.IsInputBlocked, () => level.Board, storage);
    }

    /// <summary>The score and the best beside the button that deals new shapes, under the tall tray.</summary>
    private void ScorePanel(LevelZevezUduvi level)
    {
        var plaque = Decor("plaque", at: (-0.6f, -4.6f), scale: 0.65f);
        level._scoreText = Label(plaque, x: -1.3f);
        level._highScoreText = Label(plaque, x: 1.3f);
        level._refreshButton = Button("refresh", at: (2.15f, -4.58f), scale: 0.65f, order: 20);
    }

    /// <summary>
    /// The place is relative to the plaque, so moving the plaque carries its labels along.
    /// </summary>
    private TextRenderer Label(SpriteRenderer plaque, float x) =>
        Group("label", at: (x, 0.05f), parent: plaque.Node).Add(new TextRenderer { FontSize = 84, Box = (2.4f, 0.8f), SortingOrder = 20 });
}
