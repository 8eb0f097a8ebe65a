using System.Numerics;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>
/// All that one thing's pixels depend on where it is drawn, compared as values: its look, its pose, the view and the
/// canvas it is drawn through, the tint and clip it is drawn under, its material and its order among others.
/// </summary>
internal readonly record struct DamageMark(
    StillLook Look, Matrix4x4 Pose, Matrix4x4 View, SKMatrix Device, Color Tint, SKRectI Clip, (Material, long, Blending)? Material, long Order)
{
    /// <summary>A renderer's mark; null for one whose picture may change with nothing that is known here changing.</summary>
    public static DamageMark? Of(Renderer renderer, DrawContext context)
    {
        if (!renderer.TryMark(out var look))
            return null;
        (Material, long, Blending)? shading = null;
        if (renderer.MaterialOrNull is { } material)
        {
            if (material.Changes is not { } versions)
                return null;
            shading = (material, versions, material.Blending);
        }
        var order = ((long)renderer.SortingLayer << 32) | (uint)renderer.SortingOrder;
        // A flat picture depends on where its space lands on the screen alone, so a backdrop that follows the camera
        // stays unchanged as the camera moves. Meshes, lines and shaders also read the world.
        var (pose, view) = renderer is SpriteRenderer or Graphic or TextRenderer && renderer.MaterialOrNull?.Shader is null
            ? (renderer.Node.Matrix * context.WorldToScreen, default)
            : (renderer.Node.Matrix, context.WorldToScreen);
        return new(look, pose, view, context.ScreenToDevice, context.Tint, context.Canvas.DeviceClipBounds, shading, order);
    }

    /// <summary>
    /// Whether the pixels would come out as before: all the same but for a pose a few float steps off, as a backdrop that
    /// rides with an orbiting camera is worked out anew through the camera's turn at every frame.
    /// </summary>
    public bool Matches(in DamageMark other) =>
        this == other || this with { Pose = other.Pose } == other && IsNear(Pose, other.Pose);

    // Within a few millionths of the pose's largest term, which moves a picture by a hundredth of a pixel or less.
    private static bool IsNear(in Matrix4x4 a, in Matrix4x4 b) => Largest(a - b) <= 4e-6f * Largest(a);

    private static float Largest(in Matrix4x4 m)
    {
        var most = Vector4.Max(
            Vector4.Max(Vector4.Abs(new(m.M11, m.M12, m.M13, m.M14)), Vector4.Abs(new(m.M21, m.M22, m.M23, m.M24))),
            Vector4.Max(Vector4.Abs(new(m.M31, m.M32, m.M33, m.M34)), Vector4.Abs(new(m.M41, m.M42, m.M43, m.M44))));
        return MathF.Max(MathF.Max(most.X, most.Y), MathF.Max(most.Z, most.W));
    }
}
