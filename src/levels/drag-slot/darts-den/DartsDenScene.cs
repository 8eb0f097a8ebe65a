/*
 * Lays out a darts game for one player: the den with its onlooker, the level, then a standard
 * board and red darts.
 */
namespace Quorrel.Levels.DragSlot;

[Level(1755, "Bull's-eye")]
public sealed class DartsDenScene : DartScene
{
    protected override void Build()
    {
        Range("den", fieldOfView: 66);
        Onlooker(at: (-2.08f, -4.22f), scale: 0.84f, parent: Far);
        Root.Add(new Level183());
        Match(StandardBoard(at: (0, 1.2f)), Player(Palette.Red));
    }
}
