using Vantosh.Levels.PaintFlag;

namespace Quorrel.Levels.PetSpa;

/// <summary>Three blank flags on the classroom desk: dip the brush, paint each part its colour and put the emblem back.</summary>
[Level(1410, "Paint the flags")]
public sealed class PaintFlagScene : FlagTableScene
{
    public static readonly FlagDesign[] Flags = [FlagDesign.Sunrise, FlagDesign.Meadow, FlagDesign.Cross];

    protected override void Build()
    {
        var studio = Studio(Rooms.Classroom);
        var level = Root.Add(new LevelPaintFlag
        {
            prefabFlags = [.. Flags.Select(FlagTemplate)],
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
