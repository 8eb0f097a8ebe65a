namespace Quorrel.Levels.DragSlot;

[Level(1781, "Garden pond pipes")]
public sealed class GardenPipesScene : PipeScene
{
    private static readonly Direction Up = Direction.Up, Down = Direction.Down, Left = Direction.Left, Right = Direction.Right;

    protected override void Build()
    {
        // Drawn a little small, so the pond that the water runs to shows under the board from the start.
        Stage("garden-slope", cameraSize: 5.8f);

        var board = Group("board", at: (0, 0.6f));
        Decor("board", parent: board);
        Sprite("inlet", at: (At(3, 0).X, 2.3f), order: PipeOrder + 1, parent: board);
        Sprite("outlet", at: (At(2, 3).X, -1.85f), order: PipeOrder + 1);
        Onlooker(at: (-2.45f, -2.85f), scale: 0.42f);

        // The water's way, from the tap at the top right, across and back, and down the third column.
        Pipe[] way =
        [
            Piece(Shape.Straight, 3, 0, Up | Down, board),
            Piece(Shape.Corner, 3, 1, Up | Left, board),
            Piece(Shape.Straight, 2, 1, Left | Right, board),
            Piece(Shape.Straight, 1, 1, Left | Right, board),
            Piece(Shape.Corner, 0, 1, Right | Down, board),
            Piece(Shape.Corner, 0, 2, Up | Right, board),
            Piece(Shape.Straight, 1, 2, Left | Right, board),
            Piece(Shape.Corner, 2, 2, Left | Down, board),
            Piece(Shape.Straight, 2, 3, Up | Down, board),
        ];
        // Pieces off the way turn as well, and lead nowhere.
        Pipe[] spare =
        [
            Piece(Shape.Tee, 0, 0, Up | Right | Down, board),
            Piece(Shape.Corner, 1, 0, Up | Right, board),
            Piece(Shape.Tee, 2, 0, Up | Right | Down, board),
            Piece(Shape.Tee, 3, 2, Up | Right | Down, board),
            Piece(Shape.Corner, 0, 3, Up | Right, board),
            Piece(Shape.Tee, 1, 3, Up | Right | Down, board),
            Piece(Shape.Corner, 3, 3, Up | Right, board),
        ];

        // A tap turns a piece a quarter round. The hand taps the first piece along the water's way that is turned wrong,
        // at its lower edge, so that the piece shows above the finger; the grips stay still while the pieces turn.
        var grips = way.Select(pipe => Group("grip", pipe.Node.LocalPosition.XY + (0.05f, -0.32f), board)).ToArray();
        ShowMove(() => way.Zip(grips).FirstOrDefault(pair => !pair.First.IsCorrectRotation).Second is { } grip ? [grip] : []);

        var (water, _) = Tank(at: (0.15f, -4.2f));
        var (paw, fish) = PawWithFish();
        paw.LocalScale = (-1, 1, 1);

        Root.Add(new QuorrelLevel84
        {
            _pipeList = [.. way, .. spare],
            _rightPipeList = [.. way],
            _waterFlowVFX = Effect(ParticlePresets.Spray(), at: (At(2, 3).X, -2.9f)),
            _waterSplashVFX = Effect(ParticlePresets.Splash(), at: (-0.8f, -3.3f)),
            _waterTankTransform = water,
            _catHandTransform = paw,
            _startPoint = Point(-5.2f, -2.7f),
            _endPoint = Point(-0.85f, -2.7f),
            _fishTransform = fish,
            _rotateAudioClip = Sounds.Rotate,
            _waterFlowAudioClip = Sounds.Faucet,
            _finishAudioClip = Sounds.Success,
            _catAudioClip = Sounds.MeowHappy,
            _dropIntoWaterAudioClip = Sounds.Splash,
        });
    }
}
