/*
 * Small helpers for nodes, colours, particles, skeletons, paintable textures and touches. Each
 * works on its arguments or on the current input, and none here depends on another having been
 * called.
 */
namespace Fennick;

public static partial class XarUtilities
{
    public static void SetLocalPositionY(this Node transform, float y) => transform.LocalY = y;

    public static Color SetAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>
    /// Squared, which spares a root, so compare it with a squared distance: points 3 apart in x and
    /// 4 in y give 25, not 5.
    /// </summary>
    public static float DistanceToInSqrVec2(Vec2 point1, Vec2 point2) => (point1 - point2).LengthSquared;

    /// <summary>Blends direction and length about the world's origin, so that the way is a slight arc.</summary>
    public static Vec3 Swing(Vec3 from, Vec3 to, float share)
    {
        // A zero vector has no direction to turn from or towards, so a straight blend takes over.
        if (from.Normalized == Vec3.Zero || to.Normalized == Vec3.Zero)
            return Vec3.Lerp(from, to, share);
        // Direction and length are blended apart: from (2, 0, 0) to (0, 4, 0), a share of 0.5
        // points 45 degrees between them at length 3.
        var turn = Rotation.Lerp(Rotation.None, Rotation.Between(from, to), share);
        return turn * from.Normalized * Maths.Lerp(from.Length, to.Length, share);
    }

    public static void ModifyStartColorAlpha(ParticleEmitter particles, float alpha) =>
        particles.StartColor = particles.StartColor.WithAlpha(alpha);

    /// <summary>Gives living and future particles one colour and opacity, for all of their lives.</summary>
    public static void ChangeColorOverLifeTime(ParticleEmitter? particles, Color color)
    {
        if (particles.IsAlive())
            particles.ColorOverLifetime = (particles.ColorOverLifetime ?? Gradient.FadeOut).WithColor(color).WithAlpha(color.A);
    }

    /// <summary>
    /// Starts from fully transparent, whatever the opacity was before.
    /// </summary>
    public static void FadeIn(Skeleton skeleton, float time, Action? callback = null) =>
        skeleton.FadeTo(1, time).From(0).Linear().OnComplete(callback);

    /// <summary>Finishes a layer as <see cref="DrawTarget.FillAll"/> or <see cref="DrawTarget.EraseAll"/> does.</summary>
    public static void CompleteTexture(
        PaintableTexture texture, CompletePaintTextureState state, Action? callback = null, float duration = 1) =>
        texture.StartRoutine(state == CompletePaintTextureState.Fill
            ? PaintFinish.Fill(texture, duration, callback)
            : PaintFinish.Erase(texture, duration, callback));

    public static bool IsPointerOverUIObject() => Input.IsPointerOverUi;

    public static bool TryGetTouch(int fingerID, out Touch touch)
    {
        foreach (var candidate in Input.Touches)
        {
            touch = candidate;
            if (touch.Finger == fingerID)
                return true;
        }
        // The loop leaves the last candidate in touch, so a miss must clear it or the caller would
        // receive another finger's touch.
        touch = default;
        return false;
    }
}
