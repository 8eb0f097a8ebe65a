using Vantosh.Levels.PaintFlag;

namespace Quorrel.Levels.PetSpa;

/// <summary>Flags for the garden fair, on a table under the bunting: paint each in its colours and put its emblem back.</summary>
[Level(1411, "Flags for the fair")]
public sealed class PaintFlagFairScene : FlagTableScene
{
    public static readonly FlagDesign[] Flags = [FlagDesign.Corner, FlagDesign.Triband, FlagDesign.Frame];

    protected override void Build()
    {
        BuildTable(Rooms.GardenEvening, Flags, ParticlePresets.Confetti(30), strokeY: -0.5f);
    }
}
