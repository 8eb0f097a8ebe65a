using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2721, "Pencil steps")]
public sealed class PencilRowScene : PlacingScene
{
    private const float Spacing = 0.9f, DropDistance = 0.65f, StandScale = 0.9f, StandTop = 0.4f, FootGrip = 0.2f;

    /// <summary>Where each pencil, shortest first, stands at the start: by slot from the left.</summary>
    private static readonly int[] StartSlot = [2, 5, 0, 4, 1, 3];

    protected override void Build()
    {
        Room(Rooms.WorkshopEvening);
        Onlooker(at: Anchor("onlooker"), scale: 0.42f);
        Decor("note", at: Anchor("note"), scale: 0.72f, angle: 5);
        var stand = Anchor("stand");
        Shadow(stand + (0, -0.5f), width: 5.2f);
        Sprite("stand", at: stand, scale: StandScale, order: GhostOrder + 1);

        var places = Places.Row(StartSlot.Length, stand, Spacing);
        var pencils = StartSlot.Select((slot, i) => Pencil(i, places[slot] + (0, StandTop))).ToArray();

        var level = Root.Add(new LevelSortPencilTemp
        {
            pencilTemps = pencils,
            starEffect = Effect(ParticlePresets.Stars(), at: stand + (0, 1.5f)),
            dropDistance = DropDistance,
        });
        level.starEffect.Node.Active = false;
        foreach (var pencil in pencils)
            pencil.OnEndDrag.Add(() => level.SwapPencils(pencil));
        // The shortest pencil is taken by its foot, so that the hand hides little of it, and goes where the leftmost stands.
        var (shortest, leftmost) = (pencils[0], pencils.MinBy(pencil => pencil.Node.X)!);
        var foot = -shortest.spriteRenderer.Size.Y / 2 + FootGrip;
        ShowMove(Point(0, foot, shortest.Node), Point(0, foot, leftmost.Node));
    }

    /// <summary>A pencil standing with its end on the stand's top.</summary>
    private PencilTemp Pencil(int index, Vec2 foot)
    {
        var picture = Picture($"pencil-{index + 1}");
        var at = foot + (0, picture.Size.Y / 2);
        return Item($"pencil-{index + 1}", at, sprite => new PencilTemp
        {
            spriteRenderer = sprite,
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutSoft,
            sizeInit = new(1, 1),
            sizeIncrease = new(1.08f, 1.08f),
        }, order: 10 + index);
    }
}
