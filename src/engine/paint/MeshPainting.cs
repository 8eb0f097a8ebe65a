/*
 * Carries a stroke onto a mesh by way of the screen. Paint projects the stroke and the triangles,
 * then builds for each triangle it keeps a matrix from texels through the screen to the brush's
 * space. Dab.Apply paints with it, held to that triangle's texels.
 */
using System.Numerics;

namespace Quorrel.Engine;

/// <summary>Paints the triangles of a mesh that face the main camera, wherever the brush covers them on the screen.</summary>
internal static class MeshPainting
{
    public static void Paint(PaintableTexture layer, Mesh mesh, Dab dab, Vec3 from, Vec3 to, Matrix3x2 toBrush)
    {
        if (mesh.Uvs.Length == 0 || Camera.MainOrNull is not { } camera)
            return;

        var (start, centre) = (camera.WorldToScreen(from), camera.WorldToScreen(layer.Node.Position));
        // Measured at the node's depth, so the brush keeps one screen size across the whole mesh.
        var pixelsPerUnit = camera.WorldToScreen(layer.Node.Position + camera.Node.Right).X - centre.X;
        // Applied left to right: at 50 pixels per unit and a reach of 0.5, a point 25 pixels from
        // the start lands at 1, the rim.
        var screenToBrush = Matrix3x2.CreateTranslation(-start.X, -start.Y) * Matrix3x2.CreateScale(1 / pixelsPerUnit) * toBrush;
        var end = camera.WorldToScreen(to);
        dab = dab with { End = Vector2.Transform(new(end.X, end.Y), screenToBrush) };

        var toScreen = layer.Node.Matrix * camera.WorldToScreenMatrix;
        var isMirrored = MeshView.IsMirrored(layer.Node.Matrix);
        var size = new Vector2(layer.Texture.Width, layer.Texture.Height);
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (Projected(i), Projected(i + 1), Projected(i + 2));
            var texels = new TexelTriangle(InTexture(i), InTexture(i + 1), InTexture(i + 2));
            // Mirroring reverses the winding. One corner nearer than NearestW drops the whole
            // triangle, before Flat divides by W.
            if (MeshView.IsCounterClockwise(a, b, c) == isMirrored || MathF.Min(a.W, MathF.Min(b.W, c.W)) < DrawContext.NearestW)
                continue;
            // A triangle with no area in the texture has no inverse and is skipped.
            if (Matrix3x2.Invert(Frame(texels.A, texels.B, texels.C), out var fromTexels))
                dab.Apply(layer.Texture, layer.Original, fromTexels * Frame(Flat(a), Flat(b), Flat(c)) * screenToBrush, texels);
        }

        Vector4 Projected(int corner) => Vector4.Transform(mesh.Vertices[mesh.Triangles[corner]].ToNumerics(), toScreen);

        Vector2 InTexture(int corner) =>
            new Vector2(mesh.Uvs[mesh.Triangles[corner]].X, mesh.Uvs[mesh.Triangles[corner]].Y) * size;
    }

    private static Vector2 Flat(Vector4 projected) => new Vector2(projected.X, projected.Y) / projected.W;

    /// <summary>Maps (0, 0), (1, 0) and (0, 1) onto a triangle's corners.</summary>
    private static Matrix3x2 Frame(Vector2 a, Vector2 b, Vector2 c) => new(b.X - a.X, b.Y - a.Y, c.X - a.X, c.Y - a.Y, a.X, a.Y);
}
