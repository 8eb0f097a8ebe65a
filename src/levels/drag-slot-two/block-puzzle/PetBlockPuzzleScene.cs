/*
 * Lays out the living room, the board, the tray and the capybara, then wires them into a pet score
 * level. The level keeps its default score mode and 8 by 8 grid, and gets no stored layouts, so
 * its board is set up with a null layout. The storage object is shared by the level and the
 * first-move hint, so both work with the same offered shapes.
 */
using Fennick;
using Quorrel.PetGame;

namespace Quorrel.Levels.DragSlotTwo;

[Level(1802, "Block garden", On = Shelf.PetPlayground, List = "block-garden")]
[BreaksLayout(LayoutRule.Heaped, "A shape's squares reach a little past each other, so that a small shape is easy to take.", "block")]
public sealed class PetBlockPuzzleScene : BlockPuzzleScenery
{
    protected override void Build()
    {
        Room(Rooms.LivingRoomEvening, cameraSize: CameraSize);
        // The grid and the tray cover the rug but for strips between and below them.
        LeaveOutFloorProps("rug");
        Board();
        // Its toys on the floor below the tray, between it and the refresh button.
        Decor("pet-items/toy-ball", at: (-0.1f, -4.72f), scale: 0.75f);
        Decor("pet-items/toy-duck", at: (0.85f, -4.7f), scale: 0.75f);
        var capybara = Capybara.Create(Root, (-1.95f, -4.86f), 0.4f, order: 3).With(new PetSkinLoader());
        var storage = Storage(BlockShapes.Score(), highlight: true);
        var level = Root.Add(new QuorrelLevelZevezUduvi
        {
            _gridSystem = Grid,
            _blockGridSquarePrefab = SquareTemplate(),
            _nodeVisualsHolderTransform = SquaresHolder,
            _blockShapeStorage = storage,
            _blockShapeStartScale = Vec3.All(ShapeScale),
            _inputBlockerGO = InputBlocker(),
            _clearEffectSpawner = ClearEffects(),
            _subColorSprite = Picture("block-stone"),
            _refreshButton = Button("refresh", at: (2.15f, -4.58f), scale: 0.65f, order: 20),
            _bonusPointsForCombos = [5, 10, 20],
            _pickAudioClip = Sounds.Pick,
            _dropAudioClip = Sounds.Cancel,
            _placeAudioClip = Sounds.PutWood,
            _executeAudioClip = Sounds.Chime,
            _winAudioClip = Sounds.Correct,
            _loseAudioClip = Sounds.Wrong,
            _capiAnimCorrectWrong = capybara.Add(new CapiAnimCorrectWrong { skeSprite = capybara, emoji = Emoji((-0.8f, -4.3f)) }),
            _comboEffect = ComboBadge(),
            _comboSprites = [Picture("combo-2"), Picture("combo-3"), Picture("combo-4")],
            _minGeneratedPlacableShapeAmount = 2,
            _targetRateToSkipRandomWithWeight = 0.3f,
        });
        // Input state and board are passed as functions, so the hint reads them when it needs them
        // rather than while the scene is being built.
        ShowFirstMove(() => level.IsInputBlocked, () => level.Board, storage);
    }

    private ComboEffect ComboBadge()
    {
        var badge = Sprite("combo-2", at: (0, BoardCentre.Y, -2), order: EffectOrder - 1);
        // The badge starts at zero scale, so it is unseen until a streak plays the clip, which
        // swells it to 1.2, settles it at 1 and shrinks it to 0 again within 0.9 seconds.
        badge.Node.LocalScale = Vec3.Zero;
        var pop = new Clip("pop", 0.9f).Scale("", 0, 1.2f, 1, 1, 0);
        return badge.Add(new ComboEffect { _spriteRenderer = badge, _animation = badge.Add(new ClipPlayer { Clips = [pop] }) });
    }
}
