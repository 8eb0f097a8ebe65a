namespace Alvenor;

/// <summary>The flight's score: a progress bar in the normal run, the score and the best in the endless one.</summary>
public sealed class UILvFlappingBird : Component
{
    public required Node normalMode;
    public required Node endLessMode;
    public required TextRenderer txtHighestScore;
    public required TextRenderer txtScore;

    /// <summary>The bar's fill, its pivot at its left end, stretched from nothing to its whole length.</summary>
    public required SpriteRenderer imgFill;

    public void SetMode(bool isEndLessMode)
    {
        normalMode.Active = !isEndLessMode;
        endLessMode.Active = isEndLessMode;
        if (isEndLessMode)
            UpdateHighestScore(FlappingBirdController.StoredBest());
    }

    public void UpdateHighestScore(int score) => txtHighestScore.Text = $"Best: {score}";

    public void UpdateScore(int score) => txtScore.Text = $"{score}";

    public void SetFillAmount(float value) => imgFill.Node.LocalScale = (Maths.Clamp01(value), 1, 1);
}
