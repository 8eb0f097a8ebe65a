using Quorrel.Levels.PetSpa;

namespace Vantosh.Levels.PlaceBrick;

/// <summary>The spray can for the finished wall: its far brush point reaches out while it is held, and its collider is on only when it is ready.</summary>
public class ToolGratifySpray : SprayTool
{
    public required Collider2D gratifyCollider;
    public required Node brushPointB;
    public Vec3 brushPointB_onDragging = (0, 0, 3);
    public Vec3 brushPointB_onPlaced;

    public override bool IsValidTool
    {
        get => base.IsValidTool;
        set => gratifyCollider.Enabled = base.IsValidTool = value;
    }

    public override void SetUp()
    {
        base.SetUp();
        brushPointB.LocalPosition = brushPointB_onPlaced;
    }

    public override void OnStartUse()
    {
        brushPointB.LocalPosition = brushPointB_onDragging;
        base.OnStartUse();
    }

    public override void OnStopUse()
    {
        brushPointB.LocalPosition = brushPointB_onPlaced;
        base.OnStopUse();
    }
}
