namespace Marrowin.Cooking.Lobster;

/// <summary>The lunge of the duel: an offset along x that the curve gives for the time left, eased towards each frame.</summary>
internal static class Lunge
{
    private const float Follow = 20;

    public static IEnumerator Run(Node node, Func<Vec3> rest, Curve curve, Func<float> left, Action<float> setLeft)
    {
        while (left() > 0)
        {
            var time = left() - GameTime.Delta;
            setLeft(time);
            var target = rest() + Vec3.Right * curve.At(time);
            node.LocalPosition = Vec3.Lerp(node.LocalPosition, target, Maths.Clamp01(GameTime.Delta * Follow));
            yield return null;
        }
    }
}
