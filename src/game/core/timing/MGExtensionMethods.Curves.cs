namespace Quorrel.Game;

public static partial class MGExtensionMethods
{
    public static ValueTween<float> DOWidthMultiplier(this RibbonRenderer line, float endValue, float duration) =>
        Tween.To(line, () => line.WidthMultiplier, width => line.WidthMultiplier = width, endValue, duration);

    /// <summary>A copy with other slopes at one key. Curves are shared, so the original stays as it is.</summary>
    public static Curve SetTangents(this Curve curve, int keyIndex, float inTangent, float outTangent)
    {
        Curve.Key[] keys = [.. curve.Keys];
        keys[keyIndex] = keys[keyIndex] with { SlopeIn = inTangent, SlopeOut = outTangent };
        return new(keys);
    }

    /// <summary>A copy that starts steep and is flat at its second key.</summary>
    public static Curve EaseIn(this Curve curve) => curve.SetTangents(0, 2, 2).SetTangents(1, 0, 0);

    /// <summary>A copy that starts flat and is steep at its second key.</summary>
    public static Curve EaseOut(this Curve curve) => curve.SetTangents(0, 0, 0).SetTangents(1, 2, 2);
}
