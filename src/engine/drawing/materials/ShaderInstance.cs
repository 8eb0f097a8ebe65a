/*
 * Turns a shader and a material's current values into an SKShader, and keeps it between calls.
 * Each call to For writes the pictures and numbers into their slots and notes whether any differs
 * from the last call's; only then does Make build a new one from those slots. The result belongs
 * to the instance, which disposes it at the next change, so callers must neither dispose nor keep
 * it.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>A shader with one material's values filled in. It is made anew only when one of them has changed.</summary>
internal sealed class ShaderInstance(Shader shader, Material material)
{
    private static readonly SKShader Nothing = SKShader.CreateColor(SKColors.Transparent);

    /// <summary>
    /// Slot 0 is the picture being drawn; slot i is the shader's own picture i - 1.
    /// </summary>
    private readonly PictureShader[] samplers =
        [.. Enumerable.Range(0, shader.Pictures.Length + 1).Select(_ => new PictureShader())];
    private readonly SKShader[] pictures = new SKShader[shader.Pictures.Length + 1];
    private readonly float[] numbers = new float[shader.Effect.UniformSize / sizeof(float)];
    private SKShader? made;

    public SKShader For(SKImage picture, Rect area, Vec2 pixels, in Matrix4x4 localToWorld)
    {
        // With a margin, the shader may sample beyond the picture, where Decal gives clear pixels
        // and Clamp would smear the edge.
        var changed = SetPicture(0, samplers[0].Of(picture, shader.Margin > 0 ? SKShaderTileMode.Decal : SKShaderTileMode.Clamp));
        for (var i = 1; i < pictures.Length; i++)
        {
            var image = material.GetPicture(shader.Pictures[i - 1])?.ImageCovering(pixels);
            changed |= SetPicture(i, image is null ? Nothing : samplers[i].Of(image, SKShaderTileMode.Clamp));
        }

        // In the order in which they are declared, the prelude's first.
        var place = shader.UsesWorld ? area.FromUnitSquare() * localToWorld : default;
        // A shader that doesn't read the time gets a constant 0, or the clock would force a
        // rebuild each frame.
        var time = shader.UsesTime ? GameTime.SinceSceneLoad : 0;
        var offset = 0;
        changed |= SetNumbers(ref offset, [MathF.Abs(area.Width), MathF.Abs(area.Height), time]);
        // The origin comes from the matrix's translation, the axes from its first two rows.
        changed |= SetNumbers(ref offset, [place.M41, place.M42, place.M11, place.M12, place.M21, place.M22]);
        foreach (var (name, width, _) in shader.Numbers)
        {
            var value = material.GetVector(name);
            changed |= SetNumbers(ref offset, MemoryMarshal.CreateReadOnlySpan(ref value.X, width));
        }

        // The picture slots start as null, so the first call counts as a change and fills the
        // field.
        if (changed)
        {
            made?.Dispose();
            made = Make();
        }
        return made!;
    }

    private SKShader Make()
    {
        using var uniforms = new SKRuntimeEffectUniforms(shader.Effect);
        var offset = 0;
        foreach (var (name, width) in shader.Layout)
        {
            // Offsets mirror the writes in For: _Size at 0, _Time at 2, _WorldOrigin at 3,
            // _WorldAxes at 5, the shader's own from 9.
            uniforms[name] = width == 1 ? (SKRuntimeEffectUniform)numbers[offset] : numbers.AsSpan(offset, width);
            offset += width;
        }

        var children = new SKRuntimeEffectChildren(shader.Effect);
        for (var i = 0; i < pictures.Length; i++)
            children[shader.Effect.Children[i]] = pictures[i];
        return shader.Effect.ToShader(uniforms, children);
    }

    private bool SetPicture(int index, SKShader picture)
    {
        var changed = pictures[index] != picture;
        pictures[index] = picture;
        return changed;
    }

    private bool SetNumbers(ref int offset, ReadOnlySpan<float> values)
    {
        var slot = numbers.AsSpan(offset, values.Length);
        var changed = !slot.SequenceEqual(values);
        values.CopyTo(slot);
        offset += values.Length;
        return changed;
    }
}
