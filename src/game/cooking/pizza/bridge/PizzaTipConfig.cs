namespace Quorrel.Cooking.Pizza;

public sealed class PizzaTipConfig
{
    /// <summary>From an accuracy threshold (an exact pizza scores 100) to the tip as a percentage of the order's price.</summary>
    public Dictionary<int, float> dicTipsMultiple = [];


    /// <summary>
    /// The tip for <paramref name="accury"/>, read linearly between the thresholds around it: rising from 0 at accuracy
    /// 0, and level beyond the last threshold.
    /// </summary>
    public float GetTipMultiple(float accury)
    {
        var (lastKey, lastMultiple) = (0f, 0f);
        var (nextKey, nextMultiple) = (0f, 0f);
        foreach (var (key, multiple) in dicTipsMultiple)
        {
            (nextKey, nextMultiple) = (key, multiple);
            if (key > accury)
                break;
            (lastKey, lastMultiple) = (key, multiple);
        }
        if (Approximately(lastMultiple, nextMultiple))
            return lastMultiple;
        var share = Math.Clamp((accury - lastKey) / (nextKey - lastKey), 0, 1);
        return lastMultiple + (nextMultiple - lastMultiple) * share;
    }

    private static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
