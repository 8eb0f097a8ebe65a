namespace Quorrel.Levels.MiniGames;

[Level(2704, "New year jigsaw")]
public sealed class NewYearJigsawScene : PlacingScene
{
    private const int Columns = 3, Rows = 2;
    private const float Cell = 1.2f, PieceScale = 0.5f, EdgeGrip = 0.9f;

    protected override void Build()
    {
        // New Year's night in the bedroom, whose plain dotted wall lies clear behind the board, where the yard's house and
        // tree stood half behind it; its rug is left out, since the pieces would lie over its rim.
        Room(Rooms.BedroomNight);
        LeaveOutFloorProps("rug");
        var board = Anchor("board");
        Decor("board", at: board);
        var places = Places.Grid(Columns, Rows, board, (Cell, Cell));

        List<PieceJigSawNewYear> pieces = [];
        foreach (var (i, place) in places.Index())
        {
            var name = $"piece-{i + 1}";
            // The picture is printed faintly in the board's dark recess, so each place shows its piece and the whole scene.
            var print = Ghost(name, at: place, scale: PieceScale);
            print.Material = new(Shaders.FlatFill) { ["_FillBlend"] = 0f, Alpha = 0.35f };
            var ghost = print.Node;
            pieces.Add(Item(name, Anchor($"spot-{i + 1}"), sprite => new PieceJigSawNewYear
            {
                placeHolder = ghost,
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.Snap,
                spriteRenderer = sprite,
                coll2d = sprite.Node.Get<Collider2D>(),
            }, scale: PieceScale));
        }

        // The first piece is taken by its lower edge, so its fireworks show above the finger.
        var first = pieces[0];
        ShowMove(Point(0, -EdgeGrip, first.Node), Point(0, -EdgeGrip, first.placeHolder));
        Root.Add(new LvJigSawNewYear
        {
            pieces = [.. pieces],
            startEffect = Effect(ParticlePresets.Sparkle(radius: 1.8f), at: board),
        });
    }
}
