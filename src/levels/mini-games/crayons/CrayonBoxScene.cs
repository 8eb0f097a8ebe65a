using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2720, "Crayon tin")]
public sealed class CrayonBoxScene : PlacingScene
{
    private const float Spacing = 0.78f, DropDistance = 0.45f, Size = 1, TagDrop = 1.4f, TipGrip = 0.15f;

    /// <summary>The slots from left to right, each marked with its colour's tag.</summary>
    private static readonly CrayonColor[] Slots =
        [CrayonColor.Red, CrayonColor.Yellow, CrayonColor.Green, CrayonColor.Blue, CrayonColor.Purple, CrayonColor.Black];

    /// <summary>The crayon that stands in each slot at the start: two rounds of three out of place.</summary>
    private static readonly CrayonColor[] Start =
        [CrayonColor.Green, CrayonColor.Red, CrayonColor.Yellow, CrayonColor.Black, CrayonColor.Blue, CrayonColor.Purple];

    protected override void Build()
    {
        Room(Rooms.Classroom);
        Onlooker(at: Anchor("onlooker"), scale: 0.42f);
        Decor("drawing", at: Anchor("drawing"), scale: 0.58f, angle: -6);
        var tin = Anchor("tin");
        Shadow(tin + (0, -1.8f), width: 5.2f);
        Sprite("tin", at: tin, order: GhostOrder + 1);

        var places = Places.Row(Slots.Length, tin + (0, 0.25f), Spacing);
        List<CrayonObject> crayons = [];
        foreach (var (i, slot) in Slots.Index())
        {
            Sprite($"tag-{Name(slot)}", at: places[i] + (0, -TagDrop), order: GhostOrder + 2);
            crayons.Add(Crayon(Start[i], slot, places[i], order: 10 + i));
        }

        var level = Root.Add(new LvSortCrayonTemp
        {
            crayonObjects = [.. crayons],
            starEffect = Effect(ParticlePresets.Stars(), at: tin),
            dropDistance = DropDistance,
        });
        foreach (var crayon in crayons)
            crayon.OnEndDrag.Add(() => level.SwapCrayon(crayon));
        // The hand takes a crayon by its tip, so that neither the mark on it nor the tag of its slot, which together say
        // where it goes, is under the hand.
        var tips = crayons.ToDictionary(crayon => crayon, crayon => Point(0, crayon.spriteRenderer.Size.Y / 2 - TipGrip, crayon.Node));
        ShowMove(() => FirstMove(level, tips));
    }

    /// <summary>A crayon out of place and the crayon that stands in its colour's slot, each by its tip.</summary>
    private static Node[] FirstMove(LvSortCrayonTemp level, Dictionary<CrayonObject, Node> tips)
    {
        if (level.crayonObjects.FirstOrDefault(crayon => !crayon.IsCorrect) is not { } crayon)
            return [];
        return [tips[crayon], tips[level.crayonObjects.First(other => other.CurrentColor == crayon.initColor)]];
    }

    private CrayonObject Crayon(CrayonColor colour, CrayonColor slot, Vec2 at, int order) =>
        Item($"crayon-{Name(colour)}", at, sprite => new CrayonObject
        {
            initColor = colour,
            CurrentColor = slot,
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutSoft,
            sizeInit = new(Size, Size),
            sizeIncrease = new(Size * 1.1f, Size * 1.1f),
            spriteRenderer = sprite,
        }, scale: Size, order: order);

    private static string Name(CrayonColor colour) => colour.ToString().ToLowerInvariant();
}
