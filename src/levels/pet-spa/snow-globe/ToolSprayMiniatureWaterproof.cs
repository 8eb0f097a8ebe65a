using Quorrel.Levels.PetSpa;

namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>The waterproof spray for the miniatures, measured from its nozzle.</summary>
public sealed class ToolSprayMiniatureWaterproof : SprayTool
{
    public required Node _tip;

    public Vec3 TipPosition => _tip.Position;
}
