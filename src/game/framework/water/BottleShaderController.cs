namespace Quorrel.Game;

/// <summary>Keeps the surface of a <see cref="Shaders.Bottle"/> material level while its node turns.</summary>
public sealed class BottleShaderController : Component
{
    public required Material bottleMaterial;
    public float ratio = 1;

    public void AdjustWaterRotation() => bottleMaterial["_Rotation"] = ratio * -Node.Angle;

    protected override void OnFrame() => AdjustWaterRotation();
}
