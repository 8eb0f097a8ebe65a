namespace Nestora.BrushTeeth;

/// <summary>Says which tool a collider belongs to, for the things that only one tool works on.</summary>
public sealed class Tool : Component
{
    public ToolID id = ToolID.None;
}
