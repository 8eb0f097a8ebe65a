using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Keeps the shader that lays a picture over the square from (0, 0) to (1, 1), y up, while the picture stays.</summary>
internal sealed class PictureShader : ITransient
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private (SKImage? Image, SKShaderTileMode Beyond) key;
    private SKShader? shader;

    public SKShader Of(SKImage image, SKShaderTileMode beyond = SKShaderTileMode.Decal)
    {
        if (shader is not null && key == (image, beyond))
            return shader;

        shader?.Dispose();
        key = (image, beyond);
        var toSquare = SKMatrix.CreateScaleTranslation(1f / image.Width, -1f / image.Height, 0, 1);
        return shader = image.ToShader(beyond, beyond, Smooth, toSquare);
    }
}
