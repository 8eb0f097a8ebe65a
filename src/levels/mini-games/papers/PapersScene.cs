namespace Quorrel.Levels.MiniGames;

[Level(2710, "Scrapbook page")]
public sealed class PapersScene : PlacingScene
{
    private const float DropDistance = 0.35f, Size = 0.75f;

    /// <summary>
    /// The places are printed in a shade deeper of the page for each sheet lying higher, rimmed and with their sheet's own
    /// lines traced, so that each place shows over the one it lies on and says whether a letter, a photo, a card or a note
    /// goes there, without reading as a pale sheet already there.
    /// </summary>
    private static readonly Color[] PlaceInks = ["#EEDDC4", "#E2CBAA", "#E2CBAA", "#D4B68F"];

    /// <summary>
    /// Each sheet, the sheet it must lie on (by index), and its order when placed, so that it lies on that one; a step is
    /// left between them for the place printed on the sheet below.
    /// </summary>
    private static readonly (string Name, int Under, int Layer)[] Sheets =
        [("letter", -1, 3), ("photo", 0, 5), ("card", 0, 5), ("note", 1, 7)];

    protected override void Build()
    {
        Room(Rooms.WorkshopEvening);
        Onlooker(at: Anchor("onlooker"), scale: 0.5f);
        Decor("pens", at: Anchor("pens"));
        Sprite("pad", at: Anchor("pad"), scale: Size, order: GhostOrder - 10);

        List<PaperrController> sheets = [];
        foreach (var (i, (name, under, layer)) in Sheets.Index())
        {
            // Printed, since the places overlap: each over the one it lies on, as the finished page will look, and over
            // that sheet once it is placed, so the place still shows where the next sheet goes.
            var order = under < 0 ? GhostOrder : Sheets[under].Layer + 1;
            var print = RimmedPrint(name, PlaceInks[i], at: Anchor($"{name}-at"), scale: Size, order: order);
            var place = print.Node;
            sheets.Add(Item(name, Anchor($"sheet-{i + 1}"), sprite => new PaperrController
            {
                placeholder = place,
                firstCorrectItem = under < 0 ? null : sheets[under],
                pickSfx = Sounds.Paper,
                placeSfx = Sounds.PutSoft,
                spriteRenderer = sprite,
                minLayer = layer,
                dropDistance = DropDistance,
                sizeInit = Vec3.All(Size),
                sizeIncrease = Vec3.All(Size * 1.08f),
            }, scale: Size, order: 10 + i));
        }

        ShowMove(sheets[0].Node, sheets[0].placeholder);
        Root.Add(new LevelSortPaper { paperrControllers = [.. sheets], starEffect = Effect(ParticlePresets.Stars(), at: Anchor("pad")) });
    }
}
