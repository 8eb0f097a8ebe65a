namespace Brantle;

/// <summary>One darts player. Only a game for two has icons and a score.</summary>
public sealed class PlayerData
{
    public required DartSpawner DartSpawner;
    public List<UiImage> DartIconList = [];
    public Label? ScoreText;

    public int CurrentDartAmount { get; set; }
    public int CurrentScore { get; set; }

    public void SetScoreText(int value, bool withAnim)
    {
        if (ScoreText is null)
            return;

        ScoreText.Text = $"{value}";
        if (withAnim)
            Dartboard.Punch(ScoreText);
    }
}
