using Vantosh.Levels.PaintFlag;

namespace Quorrel.Levels.PetSpa;

/// <summary>Flags for the garden fair, on a table under the bunting: paint each in its colours and put its emblem back.</summary>
[Level(1411, "Flags for the fair")]
public sealed class PaintFlagFairScene : FlagTableScene
{
    public static readonly FlagDesign[] Flags = [FlagDesign.Corner, FlagDesign.Triband, FlagDesign.Frame];

    protected override void Build()
    {
        // The flag is loaded only once play opens, over the trees and the flowers behind it and its pole.
        LeaveOutWallProps(["tree-left", "tree-right", .. Enumerable.Range(3, 10).Select(n => $"flower-{n}")]);
        BuildTable(Rooms.GardenEvening, Flags, ParticlePresets.Confetti(30), strokeY: -0.5f);
    }
}
