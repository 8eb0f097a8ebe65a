/*
 * Ends the level once all pens are correct at the same time. Each pen's OnFinishSort leads to a
 * fresh check of the whole set, because a pen that was correct may since have been moved away.
 * Ending blocks pens and caps before the base class takes over.
 */
namespace Alvenor;

/// <summary>Every pen capped and standing in its own place of the pot.</summary>
public sealed class PlovarLevelSortColorPen : LevelBase
{
    public required ColorPenController[] colorPens;
    public required ColorLidPenController[] colorLidPens;
    public required ParticleEmitter starEffect;

    protected override void OnFirstFrame()
    {
        foreach (var pen in colorPens)
            pen.OnFinishSort.Add(OnFinishSort);
        base.OnFirstFrame();
    }

    private void OnFinishSort()
    {
        if (!colorPens.All(pen => pen.IsCorrect))
            return;
        starEffect.Play();
        EndGame();
    }

    public override void EndGame()
    {
        foreach (var pen in colorPens)
            pen.IsBlocked = true;
        foreach (var lid in colorLidPens)
            lid.IsBlocked = true;
        base.EndGame();
    }
}
