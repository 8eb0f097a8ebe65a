namespace Quorrel.Engine;

/// <summary>One run of keyframes for one number.</summary>
/// <param name="Period">The keys repeat after this long, when they came from a shorter clip; otherwise 0.</param>
/// <param name="Ease">The pace from each key to the next, or none for one smooth curve through them all.</param>
/// <param name="Names">For picture keys, what each shows.</param>
internal sealed record Keys(float[] Times, float[] Values, Ease? Ease = null, float Period = 0, string?[]? Names = null)
{
    public int IndexAt(float time)
    {
        time = Wrap(time);
        var index = 0;
        while (index + 1 < Times.Length && Times[index + 1] <= time)
            index++;
        return index;
    }

    public float Sample(float time, bool looping)
    {
        var i = IndexAt(time);
        time = Wrap(time);
        if (i + 1 == Times.Length || time <= Times[i])
            return Values[i];

        var span = Times[i + 1] - Times[i];
        var t = (time - Times[i]) / span;
        var rise = Values[i + 1] - Values[i];
        if (Ease is { } ease)
            return Values[i] + rise * ease.Evaluate(t);

        var (leaving, arriving) = (Slope(i, looping) * span, Slope(i + 1, looping) * span);
        return Values[i] + t * (leaving + t * (3 * rise - 2 * leaving - arriving + t * (leaving + arriving - 2 * rise)));
    }

    private float Wrap(float time) => Period > 0 ? time % Period : time;

    /// <summary>Flat at peaks, holds and open ends, so that the curve never swings past a key.</summary>
    private float Slope(int key, bool looping)
    {
        var last = Times.Length - 1;
        if ((key == 0 || key == last) && !((looping || Period > 0) && Values[0] == Values[last]))
            return 0;

        var before = Gradient(key == 0 ? last - 1 : key - 1);
        var after = Gradient(key == last ? 0 : key);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Gradient(int key) => (Values[key + 1] - Values[key]) / Math.Max(Times[key + 1] - Times[key], 1e-6f);
}
