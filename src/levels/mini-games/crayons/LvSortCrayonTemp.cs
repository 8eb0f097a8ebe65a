namespace Alvenor;

/// <summary>A crayon let go on another swaps slots with it; the level is won when every crayon stands in the slot of its colour.</summary>
public sealed class LvSortCrayonTemp : LevelBase
{
    private const float SlideTime = 0.2f;

    public required CrayonObject[] crayonObjects;
    public required ParticleEmitter starEffect;
    public required float dropDistance;

    public void SwapCrayon(CrayonObject crayon)
    {
        if (SwapPartner.Find(crayonObjects, crayon, dropDistance) is not { } target)
        {
            crayon.Node.MoveTo(crayon.currentPos, SlideTime);
            return;
        }
        (crayon.currentPos, target.currentPos) = (target.currentPos, crayon.currentPos);
        (crayon.CurrentColor, target.CurrentColor) = (target.CurrentColor, crayon.CurrentColor);
        target.Node.MoveTo(target.currentPos, SlideTime);
        crayon.Node.MoveTo(crayon.currentPos, SlideTime).OnComplete(CheckEndGame);
    }

    public void CheckEndGame()
    {
        if (!crayonObjects.All(crayon => crayon.IsCorrect))
            return;
        starEffect.Play();
        EndGame();
    }

    public override void EndGame()
    {
        foreach (var crayon in crayonObjects)
            crayon.IsBlock = true;
        base.EndGame();
    }
}
