using System.Numerics;

namespace Quorrel.Engine;

/// <summary>
/// Turns a sheet of interface, its node's rect and everything on it, about its left edge, the spine (or its right edge,
/// for a book that reads from the right), as paper seen from above: the edge that lifts towards the eye grows and the
/// rest shrinks away, the sheet darkens as it goes edge-on, and it throws a shadow on what lies under it. Only the
/// picture turns: taps still meet the sheet where it lies flat.
/// </summary>
public sealed class PageTurn : Component
{
    /// <summary>Degrees about the spine: 0 lies flat, 90 stands up, 180 lies turned over beyond the spine.</summary>
    public float Angle { get; set; }

    /// <summary>Whether the spine is the sheet's right edge, so that it turns over to the right.</summary>
    public bool SpineAtRight { get; set; }

    /// <summary>How far above the sheet the eye is, in sheet widths. Nearer gives a stronger perspective.</summary>
    public float EyeDistance { get; set; } = 2.5f;

    /// <summary>The darkness of the thrown shadow while the sheet stands up; it fades as the sheet lies down.</summary>
    public float ShadowAlpha { get; set; } = 0.5f;

    /// <summary>The tint of the sheet seen edge-on.</summary>
    public Color EdgeShade { get; set; } = "#C4B08F";

    /// <summary>How far the shadow reaches over the sheet below, in sheet widths, while the sheet stands up.</summary>
    public float ShadowReach { get; set; } = 0.3f;

    internal bool IsTurning => Angle > 0.01f;

    /// <summary>
    /// The projective map of a sheet's flat points, in any plane coordinates with y up, to where they show once it is
    /// turned. The spine is the sheet's left edge, or its right one; the eye looks down on the sheet's centre.
    /// </summary>
    public static Matrix4x4 Projection(Rect sheet, float angle, float eyeDistance, bool spineAtRight = false)
    {
        if (spineAtRight)
        {
            // The same turn seen in a mirror about the sheet's middle, which the eye looks down on.
            var mirror = new Matrix4x4(-1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 2 * sheet.Center.X, 0, 0, 1);
            return mirror * Projection(sheet, angle, eyeDistance) * mirror;
        }
        var (s, c) = MathF.SinCos(angle * Maths.ToRadians);
        var spine = sheet.Min.X;
        var (ex, ey) = sheet.Center;
        // A point d past the spine swings to spine + d·cos and lifts by d·sin towards an eye at distance D, which scales
        // it about the eye's foot by D / (D − lift): homogeneously, w = 1 − lift / D.
        var k = s / (eyeDistance * sheet.Width);
        return new Matrix4x4(
            c - ex * k, -ey * k, 0, -k,
            0, 1, 0, 0,
            0, 0, 1, 0,
            ex * k * spine + spine * (1 - c), ey * k * spine, 0, 1 + k * spine);
    }

    /// <summary>Where a flat point of the sheet shows once turned.</summary>
    public static Vec2 Project(Rect sheet, float angle, float eyeDistance, Vec2 point, bool spineAtRight = false)
    {
        var v = Vector4.Transform(new Vector4(point.X, point.Y, 0, 1), Projection(sheet, angle, eyeDistance, spineAtRight));
        return new(v.X / v.W, v.Y / v.W);
    }

    /// <summary>How bright the sheet shows at an angle: full when flat either way, <see cref="EdgeShade"/> edge-on.</summary>
    internal Color Shade => Color.Lerp(EdgeShade, Color.White, MathF.Abs(MathF.Cos(Angle * Maths.ToRadians)));

    /// <summary>The thrown shadow's darkness at this angle.</summary>
    internal float ShadowStrength => ShadowAlpha * MathF.Sin(Angle * Maths.ToRadians);
}
