using System.Numerics;

namespace Utilities;

/// <summary>Tells every shader where a torch's beam is, through two global values.</summary>
public sealed class FlashLightShaderControl : Component
{
    /// <summary>The beam's world position, in x and y.</summary>
    public const string PositionName = "_FlashLightSourcePos";

    /// <summary>The beam's scale in x and y, and in z and w the sine and cosine that undo its turn.</summary>
    public const string ShapeName = "_FlashLightSourceScaleXYRotateCacheSinCosZW";

    public required Node trackingLightSource;
    public Vec2 lightScale = Vec2.One;

    public void UpdateShaderProp()
    {
        var (sin, cos) = MathF.SinCos(-trackingLightSource.Angle * Maths.ToRadians);
        ShaderValues.Global.Set(PositionName, new Vector4(trackingLightSource.X, trackingLightSource.Y, 0, 0));
        ShaderValues.Global.Set(ShapeName, new Vector4(lightScale.X, lightScale.Y, sin, cos));
    }

    protected override void OnFrame() => UpdateShaderProp();
}
