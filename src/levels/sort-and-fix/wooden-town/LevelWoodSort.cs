namespace Fennick.LevelWoodSort;

/// <summary>Wooden pieces go into their recesses, and stars into the panel once that is in.</summary>
public sealed class LevelWoodSort : XarLevelBase
{
    public float colThickness = 4;
    public float zPosition;
    public float xyScale = 20;

    /// <summary>How many pieces are still out.</summary>
    public int snapCount = 25;

    public required List<StarSnapObject> starSnapObjects;
    public Button? rateButton;
    public Button? rateLaterButton;
    public AudioData moveEndGameSound;
    public AudioData catEndGameSound;
    public required Animator endGameAnimation;
    public bool IsRated;

    public void OnSnapPart()
    {
        if (--snapCount <= 0)
            EndGame();
    }

    public void RateGame()
    {
        rateButton?.Enabled = false;
        rateLaterButton?.Enabled = false;
    }

    public void RateLater()
    {
        RateGame();
        EndGame();
    }

    /// <summary>Lights the stars, lets them be clicked, and brings on the cat.</summary>
    internal void ShowEndRate()
    {
        if (IsRated)
        {
            EndGame();
            return;
        }
        // Any star fits any recess, so their order is only known now.
        var row = starSnapObjects.OrderBy(star => star.Node.X).ToList();
        foreach (var (index, star) in row.Index())
        {
            (star.previousStar, star.nextStar) = (row.ElementAtOrDefault(index - 1), row.ElementAtOrDefault(index + 1));
            star.ActiveSpriteButton();
            star.IsGlow = true;
        }
        this.WaitToDo(() => moveEndGameSound.Play(), 0.25f);
        this.WaitToDo(() => catEndGameSound.Play(), 1.2f);
        endGameAnimation.Enabled = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        XarUtilities.CreateBoundCollider(Node, colThickness, zPosition, Camera, xyScale, offsetYDown: 1.5f);
    }
}
