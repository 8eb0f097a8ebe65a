using Vantosh.SpecialLevels;

namespace Quorrel.Levels.DragSlot;

[Pack(Title = "PackDarts")]
[Level(1757, "Archery lawn", On = Shelf.ExtraPack, List = nameof(LevelExtra.Dart))]
[Level(1758, "Lollipop stall", On = Shelf.ExtraPack, List = nameof(LevelExtra.Dart), Variant = 1)]
[Level(1759, "Rolling sunflower", On = Shelf.ExtraPack, List = nameof(LevelExtra.Dart), Variant = 2)]
[Level(1760, "Beach balloon", On = Shelf.ExtraPack, List = nameof(LevelExtra.Dart), Variant = 3)]
[Level(1761, "Wandering planet", On = Shelf.ExtraPack, List = nameof(LevelExtra.Dart), Variant = 4)]
public sealed class DartsTourScene : DartScene
{
    private static readonly Stop[] Stops =
    [
        new("lawn", "archery", Palette.Violet, At: (0.7f, 0.7f)),
        new("stall", "lollipop", Palette.Teal, At: (-0.6f, 1.6f)),
        new("garden", "sunflower", Palette.Red, At: (0, 1.72f), Swing: (0.55f, 0), Seconds: 6),
        new("beach", "balloon", Palette.Orange, At: (-0.45f, 1.1f), Swing: (0, 0.55f), Seconds: 5),
        new("night", "planet", Palette.Green, At: (0, 1.3f), Swing: (0.6f, 0.45f), Seconds: 6),
    ];

    protected override void Build()
    {
        var stop = Stops[Variant];
        Range(stop.Backdrop);
        // On the left, clear of the waiting dart, whose flights lean to the right.
        Onlooker(at: (-1.85f, -3.9f), scale: 0.72f, parent: Far);
        var board = RingBoard(stop.Board, stop.At);
        if (stop.Seconds > 0)
        {
            // The board, its numbers and the darts in it move as one picture, not as many.
            board.Node.Add(new GroupPicture());
            var (centre, reach) = (stop.At * Zoom, stop.Swing * Zoom);
            Tween.Value(board, 0, 360, stop.Seconds, angle => board.Node.XY = centre + Vec2.FromAngle(angle) * reach)
                .Linear().Forever();
        }

        Root.Add(new Level183Extra());
        Match(board, Player(stop.Dart));
    }

    /// <param name="Swing">The half axes of the round that the board makes every so many <paramref name="Seconds"/>.</param>
    private sealed record Stop(string Backdrop, string Board, Color Dart, Vec2 At, Vec2 Swing = default, float Seconds = 0);
}
