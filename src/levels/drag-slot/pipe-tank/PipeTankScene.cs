namespace Quorrel.Levels.DragSlot;

[Level(1780, "Fish tank plumbing")]
public sealed class PipeTankScene : PipeScene
{
    private static readonly Direction Up = Direction.Up, Down = Direction.Down, Left = Direction.Left, Right = Direction.Right;

    protected override void Build()
    {
        Stage("fish-room");
        var board = Group("board", at: (0, 0.9f));
        Decor("board", parent: board);
        Sprite("inlet", at: (At(0, 0).X, 2.3f), order: PipeOrder + 1, parent: board);
        Sprite("outlet", at: (At(2, 3).X, -2.3f), order: PipeOrder + 1, parent: board);

        // One winding way through every piece, from the tap at the top left to the spout under the third column.
        Pipe[] pipes =
        [
            Piece(Shape.Straight, 0, 0, Up | Down, board),
            Piece(Shape.Straight, 0, 1, Up | Down, board),
            Piece(Shape.Straight, 0, 2, Up | Down, board),
            Piece(Shape.Corner, 0, 3, Up | Right, board),
            Piece(Shape.Corner, 1, 3, Left | Up, board),
            Piece(Shape.Straight, 1, 2, Up | Down, board),
            Piece(Shape.Straight, 1, 1, Up | Down, board),
            Piece(Shape.Corner, 1, 0, Down | Right, board),
            Piece(Shape.Straight, 2, 0, Left | Right, board),
            Piece(Shape.Corner, 3, 0, Left | Down, board),
            Piece(Shape.Corner, 3, 1, Up | Left, board),
            Piece(Shape.Corner, 2, 1, Right | Down, board),
            Piece(Shape.Corner, 2, 2, Up | Right, board),
            Piece(Shape.Corner, 3, 2, Left | Down, board),
            Piece(Shape.Corner, 3, 3, Up | Left, board),
            Piece(Shape.Corner, 2, 3, Right | Down, board),
        ];

        // A tap turns a piece a quarter round: the hand shows it on the first piece along the way that does not fit yet, since
        // the pieces start turned at random and one tapped that already fits would be turned wrong.
        ShowMove(() => pipes.FirstOrDefault(pipe => !pipe.IsCorrectRotation) is { } wrong ? [wrong.Node] : []);

        var (water, _) = Tank(at: (0, -3.4f));
        Onlooker(at: (-2.05f, -4.15f), scale: 0.42f, order: PipeOrder);
        var (paw, fish) = PawWithFish();

        Root.Add(new Level209
        {
            _pipeList = [.. pipes],
            _waterFlowVFX = Effect(ParticlePresets.Spray(), at: (At(2, 3).X, -2.05f)),
            _waterSplashVFX = Effect(ParticlePresets.Splash(), at: (0.8f, -2.5f)),
            _waterTankTransform = water,
            _catHandTransform = paw,
            _startPoint = Point(4.2f, -1.75f),
            _endPoint = Point(0.85f, -1.75f),
            _fishTransform = fish,
            _rotateAudioClip = Sounds.Rotate,
            _waterFlowAudioClip = Sounds.Faucet,
            _finishAudioClip = Sounds.Success,
            _catAudioClip = Sounds.MeowHappy,
            _dropIntoWaterAudioClip = Sounds.Splash,
        });
    }
}
