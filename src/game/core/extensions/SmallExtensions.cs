namespace Utilities;

public static class AnimationCurveExtension
{
    /// <summary>The nearest whole number; halves go to the even one.</summary>
    public static int EvaluateInt(this Curve curve, float time) => Maths.RoundToInt(curve.At(time));
}

public static class CameraExtension
{
    /// <summary>The upright world area around an orthographic camera, ignoring any turn.</summary>
    public static Rect GetOrthorWorldViewArea(this Camera camera) =>
        Rect.Around(camera.Node.XY, new Vec2(Screen.Aspect, 1) * (2 * camera.Size));
}

public static class GraphicExtension
{
    public static void SetA(this SpriteRenderer sprite, float alpha) => sprite.Alpha = alpha;

    public static void SetA(this Graphic graphic, float alpha) => graphic.Alpha = alpha;
}

public static class StringExtension
{
    /// <summary>"0" for zero; the sign is dropped.</summary>
    public static string IntToRoman(this int num) => num == 0 ? "0" : Math.Abs(num).ToRoman();

    /// <summary>Whether a scene has this name, ignoring case.</summary>
    public static bool IsSceneExist(this string? name) => Scenes.Names.Contains(name, StringComparer.OrdinalIgnoreCase);
}
