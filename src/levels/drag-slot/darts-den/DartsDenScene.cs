namespace Quorrel.Levels.DragSlot;

[Level(1755, "Bull's-eye")]
public sealed class DartsDenScene : DartScene
{
    protected override void Build()
    {
        Range("den");
        Onlooker(at: (-1.85f, -3.75f), scale: 0.75f, parent: Far);
        Root.Add(new Level183());
        Match(StandardBoard(at: (0, 1.2f)), Player(Palette.Red));
    }
}
