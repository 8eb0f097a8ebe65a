namespace Alvenor;

/// <summary>
/// Lay out the garden, sit the capybara on a chair and water the beds; then a friend walks over to the other chair and a
/// tune plays.
/// </summary>
public sealed class PlovarLevelSortCapyTree : LevelBase
{
    public required TreeItemController[] treeItems;
    public required PimChairController[] chairs;
    public required PimCapyController capy;
    public required WaterCanController waterCan;
    public required Node capy2;
    public required Sound pianoSfx;
    public required ParticleEmitter musicEffect;

    private bool isClosing;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var item in treeItems)
            item.OnCompleteSort.Add(OnCheckWinGame);
        capy.OnComplete.Add(OnCheckWinGame);
        waterCan.OnCompleteWatering.Add(OnCheckWinGame);
    }

    private void OnCheckWinGame()
    {
        // Judged from where things are, so one lifted off its place keeps no credit from its last drop; and once only.
        if (isClosing || !treeItems.All(item => item.IsInPlace) || !capy.IsDone || !waterCan.IsDone)
            return;
        isClosing = true;
        StartRoutine(Closing());
    }

    private IEnumerator Closing()
    {
        foreach (var item in treeItems)
            item.IsBlocked = true;
        isEndingGame = true;
        // The scene leaves a chair free for the friend.
        var chair = chairs.First(chair => chair.IsEmpty);
        var seat = chair.sitPoint.Position;
        capy2.MoveXTo(seat.X, 2.5f);
        yield return Wait.Seconds(3);
        capy2.MoveYTo(seat.Y, 1);
        yield return Wait.Seconds(1);
        chair.SetCapySitDown();
        capy2.Active = false;
        AudioManager.StopMusic();
        AudioManager.PlaySFX(pianoSfx);
        musicEffect.Play();
        yield return Wait.Seconds(pianoSfx.Length);
        EndGame();
    }

    public override void EndGame()
    {
        foreach (var item in treeItems)
            item.IsBlocked = true;
        waterCan.IsBlocked = true;
        capy.IsBlocked = true;
        base.EndGame();
    }
}
