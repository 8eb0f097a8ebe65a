using Vantosh.Levels.PaintFlag;

namespace Quorrel.Levels.PetSpa;

/// <summary>Flags for the garden fair, on a table under the bunting: paint each in its colours and put its emblem back.</summary>
[Level(1411, "Flags for the fair")]
public sealed class PaintFlagFairScene : FlagTableScene
{
    public static readonly FlagDesign[] Flags = [FlagDesign.Corner, FlagDesign.Triband, FlagDesign.Frame];

    protected override void Build()
    {
        var studio = Studio(Rooms.GardenEvening);
        var level = Root.Add(new LevelPaintFlag
        {
            prefabFlags = [.. Flags.Select(FlagTemplate)],
            brushTransform = studio.Brush,
            brushColorRenderer = studio.Tip,
            brush = studio.Paint,
            table = studio.Board,
            colorBuckets = studio.Pots,
            vfxFlagSatify = Effect(ParticlePresets.Confetti(30)),
            _hint = BakedHints(3).FirstOrDefault(),
        });
        Dress(level, studio);
        ShowMove(studio.Pots[0].Node, Point(FlagAt.X - 1, FlagAt.Y - 0.5f), Point(FlagAt.X + 1, FlagAt.Y - 0.5f));
    }
}
