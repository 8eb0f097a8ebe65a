namespace Orvick.PetGame.CapyJump;

/// <summary>A rate that grows with the score, from its least to its most.</summary>
public sealed class RangeSpawnRate
{
    public float minRate, maxRate;

    /// <summary>The most once <paramref name="t1"/> is past <paramref name="t2"/>; before that, in proportion.</summary>
    public float GetRate(float t1, float t2) =>
        t1 > t2 ? maxRate : minRate + Math.Clamp(t1 / t2, 0, 1) * (maxRate - minRate);
}
