namespace Quorrel.Game;

// The heart gauge. In the main game its capacity is 0, so losing hearts changes nothing there.
public partial class LevelBase
{
    /// <summary>Raised with the old and the new level.</summary>
    public Callbacks<int, int> onHeartLevelChanged { get; } = [];

    public int MaxHeartLevel => CookingConfig.maxHeartLevel;

    /// <summary>Half hearts, kept between 0 and <see cref="MaxHeartLevel"/>.</summary>
    public int HeartLevel
    {
        get;
        set
        {
            var old = field;
            field = Math.Max(0, Math.Min(value, MaxHeartLevel));
            if (field != old)
                Guarded.Run(() => onHeartLevelChanged.Invoke(old, HeartLevel));
        }
    }

    public void LoseFullHeart() => HeartLevel -= 2;

    public void LoseHalfHeart() => HeartLevel -= 1;

    public void AddFullHeart() => HeartLevel += 2;

    public void AddHalfHeart() => HeartLevel += 1;

    // These forms let a level say where it happened; the gauge has no use for that. A level calls them at a mistake, which
    // is heard even where the gauge holds nothing to lose, as in the main game.
    public void LoseFullHeart(Vec3 position, float scale = 1)
    {
        Refusal.Heard();
        LoseFullHeart();
    }

    public void LoseHalfHeart(Vec3 position, float scale = 1)
    {
        Refusal.Heard();
        LoseHalfHeart();
    }

    public void AddFullHeart(Vec3 position, float scale = 1) => AddFullHeart();

    public void AddHalfHeart(Vec3 position, float scale = 1) => AddHalfHeart();

    public void RewardHeartsOnNewPhase() => HeartLevel += CookingConfig.incHeartOnEndPhase;

    /// <param name="amount">Full hearts, rounded to the nearest half.</param>
    public void ChangeHearts(float amount) => HeartLevel += (int)MathF.Round(amount * 2);
}
