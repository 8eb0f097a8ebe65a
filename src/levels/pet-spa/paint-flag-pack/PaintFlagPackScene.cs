using Vantosh.Levels.PaintFlag;

namespace Quorrel.Levels.PetSpa;

/// <summary>The flag-painting pack in the park: each level brings two flags, loaded by name, to paint and finish.</summary>
[Level(1412, "Park flags: sunrise and corner", On = Shelf.SpecialPack, List = "park-flags")]
[Level(1413, "Park flags: meadow and bands", On = Shelf.SpecialPack, List = "park-flags", Variant = 1)]
[Level(1414, "Park flags: cross and frame", On = Shelf.SpecialPack, List = "park-flags", Variant = 2)]
public sealed class PaintFlagPackScene : FlagTableScene
{
    /// <summary>The flags of each level of the pack.</summary>
    public static readonly FlagDesign[][] Entries =
    [
        [FlagDesign.Sunrise, FlagDesign.Corner],
        [FlagDesign.Meadow, FlagDesign.Triband],
        [FlagDesign.Cross, FlagDesign.Frame],
    ];

    public static string KeyOf(FlagDesign design) => $"park-flags/{design.Name}";

    protected override void Build()
    {
        var studio = Studio(Rooms.Park);
        // The flag is loaded only once play opens, over the park's trees, its town, its lamp and its bench, and its pole
        // over the bush: they would peek out round it.
        LeaveOutWallProps("tree-left", "tree-right", "town", "lamp", "bench", "bush");
        // The flags are kept by name and loaded when a level of the pack asks for them.
        foreach (var design in Entries.SelectMany(entry => entry).Distinct())
            RegisterTemplate(KeyOf(design), template => Flag(template, design));
        var level = Root.Add(new LevelPaintFlagSpecial
        {
            levelConfigs = [.. Entries.Select(entry => new LevelPaintFlagSpecial.LevelConfig([.. entry.Select(KeyOf)]))],
            brushTransform = studio.Brush,
            brushColorRenderer = studio.Tip,
            brush = studio.Paint,
            table = studio.Board,
            colorBuckets = studio.Pots,
            vfxFlagSatify = Effect(ParticlePresets.Stars()),
            _hint = BakedHints(3).FirstOrDefault(),
        });
        Dress(level, studio);
        ShowMove(studio.Pots[0].Node, Point(FlagAt.X - 1, FlagAt.Y + 0.6f), Point(FlagAt.X + 1, FlagAt.Y + 0.6f));
    }
}
