namespace Vantosh.Levels.PlaceBrick;

/// <summary>The piece of a picture printed on a long brick: a window onto the picture, tinted.</summary>
public sealed class BrickGratifyPiece : Component
{
    public const string Prop_TexScaleOffset = "_MainTexScaleXYOffsetZW", Prop_Color = "_RendererColor";

    /// <summary>Shows the window of the picture that "_MainTexScaleXYOffsetZW" picks (scale x, y; offset z, w), tinted by "_RendererColor".</summary>
    public static readonly Shader PictureWindow = new("""
        uniform float4 _MainTexScaleXYOffsetZW = float4(1, 1, 0, 0);
        uniform float4 _RendererColor = float4(1);
        half4 shade(float2 uv) {
            half4 c = picture(uv * _MainTexScaleXYOffsetZW.xy + _MainTexScaleXYOffsetZW.zw);
            return c * half4(_RendererColor.rgb, 1) * _RendererColor.a;
        }
        """);

    public required SpriteRenderer meshRenderer;
    public int index;
    public System.Numerics.Vector4 texOffsetScale = new(1, 1, 0, 0);
    public Color color = Color.White;

    public void SetUp()
    {
        if (meshRenderer.Material.Shader != PictureWindow)
            meshRenderer.Material = new(PictureWindow);
        var block = meshRenderer.OwnMaterial;
        block.Set(Prop_TexScaleOffset, texOffsetScale);
        block.Set(Prop_Color, color);
    }
}
