namespace Quorrel.PetGame;

// The score, the record and the stickers picked up on the way.
public partial class LevelPetBase
{
    /// <summary>Raised with the old and the new value, as are the best score's and the stickers' events.</summary>
    public Callbacks<int, int> onScoreChanged { get; } = [];

    public Callbacks<int, int> onBestScoreChanged { get; } = [];
    public Callbacks<int, int> onStickerChanged { get; } = [];

    /// <summary>Raised with a pick-up's world position and amount, in place of <see cref="onStickerChanged"/>.</summary>
    public Callbacks<Vec3, int> onCollectSticker { get; } = [];

    public int CurrentScore { get; private set; }

    /// <summary>The record, this run included.</summary>
    public int BestScore { get; private set; }

    public bool IsPassedPrevBestScore { get; private set; }
    public int CollectedSticker { get; private set; }

    public string GetCurrentScoreText() => $"{CurrentScore}";

    public string GetBestScoreText() => $"{BestScore}";

    public void ChangeScore(int amount) => SetScore(CurrentScore + amount);

    public void SetScore(int value)
    {
        if (value == CurrentScore)
            return;
        var old = CurrentScore;
        CurrentScore = value;
        onScoreChanged.Invoke(old, value);
        if (BestScore >= CurrentScore)
            return;

        var oldBest = BestScore;
        (BestScore, IsPassedPrevBestScore) = (CurrentScore, true);
        onBestScoreChanged.Invoke(oldBest, BestScore);
    }

    public void CollectSticker(Vec3 position, int amount)
    {
        if (amount < 0)
            throw new ArgumentException("Amount must be greater than 0", nameof(amount));
        if (amount == 0)
            return;
        CollectedSticker += amount;
        onCollectSticker.Invoke(position, amount);
    }

    public void ChangeSticker(int amount) => SetSticker(CollectedSticker + amount);

    public void SetSticker(int value)
    {
        if (value == CollectedSticker)
            return;
        var old = CollectedSticker;
        CollectedSticker = value;
        onStickerChanged.Invoke(old, value);
    }

    /// <summary>Its events only ask listeners to read the values again.</summary>
    private void ResetScores(int best)
    {
        (CurrentScore, BestScore, CollectedSticker) = (0, best, 0);
        onScoreChanged.Invoke(0, 0);
        onBestScoreChanged.Invoke(0, 0);
        onStickerChanged.Invoke(0, 0);
    }
}
