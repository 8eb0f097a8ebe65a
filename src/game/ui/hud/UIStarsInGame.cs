namespace Quorrel.Game;

/// <summary>The stars that the level would give now. A timed level shows its time counter in their place.</summary>
public sealed class UIStarsInGame : Component
{
    public required StarRow row;
    public required UIButtonInGame frame;

    private LevelBase level = null!;

    public void SetUp(LevelBase levelBase)
    {
        level = levelBase;
        frame.HideInstantly();
    }

    public void OnStartPlay()
    {
        row.Earned = level.RewardedStars;
        level.onRewardStarsChanged.Add(OnStarsChanged);
        level.onTimeLimitChanged.Add(OnTimeLimitChanged);
        OnTimeLimitChanged();
    }

    public void Hide() => frame.PlayAnimHide();

    private void OnStarsChanged()
    {
        row.Earned = level.RewardedStars;
        row.Node.PunchRotation(6, 0.4f).RealTime();
    }

    private void OnTimeLimitChanged()
    {
        if (level.IsUseLimitTime)
            Hide();
        else
            frame.PlayAnimShow();
    }
}
