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
}
