namespace Brantle;

/// <summary>The pet's endless knife game. It scores each knife that sticks, and is lost with the last heart.</summary>
public sealed class QuorrelLevelThrowKnife : BrantleLevelPetBase
{
    public PetKnifeMatch Match => Node.Get<PetKnifeMatch>();

    protected override void OnCreated()
    {
        base.OnCreated();
        Match.OnScore.Add(SetScore);
        Match.OnOver.Add(PrepareEndGame);
    }

    // Giving up from the pause popup comes this way too.
    protected override void OnBeginLose(Action onDone)
    {
        Match.SetTaps(false);
        onDone();
    }

    private void PrepareEndGame()
    {
        if (!Match.Conclude())
            return;

        Match.PlaySadAnim();
        this.WaitToDo(() => LoseGame(isAllowSaveMe: true), 1);
    }
}
