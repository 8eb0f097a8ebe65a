/*
 * Hands its callbacks to the papers and lets them be tapped one at a time by switching their
 * colliders. A press calls PlaySfx and CheckWinLevel at once but FinishCheckMark only after the
 * paper's slide, so the next paper stays shut until then. The array must run from the top of the
 * stack down.
 */
namespace Alvenor;

/// <summary>A stack of homework to mark: tap the top paper to tick it, and the one beneath comes up next.</summary>
public sealed class NewLevel68 : LevelBase
{
    public required PaperObject[] paperObjects;
    public required Sound clickSound;

    public void SetUp()
    {
        foreach (var paper in paperObjects)
        {
            paper.OnFinish = FinishCheckMark;
            paper.OnPlaySfx = PlaySfx;
            paper.OnEndGame = CheckWinLevel;
            paper.coll2D.Enabled = false;
        }
        // Needs at least one paper, or the index throws.
        paperObjects[0].coll2D.Enabled = true;
    }

    public void FinishCheckMark(PaperObject p)
    {
        p.isBlock = true;
        // Of five papers, index 0 opens index 1, while index 4 gives 5 and opens nothing.
        var next = Array.IndexOf(paperObjects, p) + 1;
        if (next < paperObjects.Length)
            paperObjects[next].coll2D.Enabled = true;
    }

    public void CheckWinLevel()
    {
        if (paperObjects.All(paper => paper.isCorrect))
            EndGame();
    }

    public void PlaySfx() => AudioManager.PlaySFX(clickSound);

    public override void EndGame()
    {
        foreach (var paper in paperObjects)
            paper.isBlock = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }
}
