/*
 * Runs three steps, each opened by callbacks from the one before. The last paper opens the desk
 * items' second phase, the last item placed correctly pans the camera, and the end of the pan
 * unblocks the documents; once those are all correct the level ends. Each handler checks its whole
 * array again, so the order in which pieces finish does not matter.
 */
namespace Alvenor;

/// <summary>Clear the loose papers off the desk, put the desk things back, then file the documents on the shelf.</summary>
public sealed class PlovarLevelSortDocuments : LevelBase
{
    public required ItemsTempController[] itemsTempControllers;
    public required PickDocumentController[] pickDocumentControllers;
    public required DocumentController[] documentControllers;
    public required SpriteRenderer[] placeObjects;
    public required Camera cam;
    public required float posX;
    public float duration = 1;
    public required ParticleEmitter starEffect;
    public required Sprite[] hints;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _hint = hints.ElementAtOrDefault(0);
        foreach (var paper in pickDocumentControllers)
            paper.OnPickDocument.Add(OnPickDocument);
        foreach (var document in documentControllers)
            document.OnCheckWin.Add(OnCheckWin);
        foreach (var item in itemsTempControllers)
            item.OnCheckFinish.Add(OnCheckFinish);
    }

    private void OnPickDocument()
    {
        // A paper counts as finished from its tap, so this passes at the first landing after the
        // last tap, and again for papers still in flight; what follows then sets the same values
        // once more.
        if (!pickDocumentControllers.All(paper => paper.IsFinish))
            return;
        foreach (var item in itemsTempControllers)
            item.IsOnPhase2 = true;
        // Held until the camera pan in DelayNext completes.
        foreach (var document in documentControllers)
            document.IsBlocked = true;
        foreach (var outline in placeObjects)
            outline.FadeTo(1, 0.5f);
    }

    private void OnCheckFinish()
    {
        if (itemsTempControllers.All(item => item.IsCorrect))
            DelayNext();
    }

    private async void DelayNext()
    {
        // Changed before the delay, so the second hint already holds during the pan.
        _hint = hints.ElementAtOrDefault(1);
        await this.RealDelay(0.5f);
        _ = cam.Node.MoveXTo(posX, duration).OnComplete(() =>
        {
            foreach (var document in documentControllers)
                document.IsBlocked = false;
        });
    }

    private void OnCheckWin()
    {
        if (!documentControllers.All(document => document.IsCorrect))
            return;
        starEffect.Play();
        EndGame();
    }

    public override void EndGame()
    {
        foreach (var paper in pickDocumentControllers)
            paper.IsBlocked = true;
        foreach (var document in documentControllers)
            document.IsBlocked = true;
        base.EndGame();
    }
}
