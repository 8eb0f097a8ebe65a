/*
 * Decides what a cut does. The first frame marks a random wire and hooks CheckBombLine to the
 * pliers; a cut then locks the pliers and all the wires and starts one of two routines. Defuse
 * ends the level, while Explode shows the blast and reloads the scene, which draws a wire afresh.
 */
namespace Alvenor;

/// <summary>Cut one of the bomb's wires: the right one, hidden, defuses it; any other sets it off and the game starts over.</summary>
public sealed class LvStopBomb : LevelBase
{
    private const float HomeAfter = 0.6f, SettleTime = 0.5f, FuseTime = 0.2f, BlastTime = 0.5f, BlastScale = 2, RestartDelay = 1;

    public required BombLine[] bombLines;
    public required PilerController pilerController;
    public required Node bomb;
    public required Node explode;
    public required Sound explodeSfx;
    public required SoundSource audioSource;

    public void RandomBombLine() => bombLines[Rng.Range(0, bombLines.Length)].isCorrect = true;

    public void CheckBombLine(BombLine wire)
    {
        // Pliers and wires are shut off before either routine starts, so that a second cut cannot
        // start another during the waits.
        pilerController.IsBlocked = true;
        this.WaitToDo(pilerController.MoveToInitPos, HomeAfter);
        foreach (var each in bombLines)
            each.DisableCollider();
        StartRoutine(wire.isCorrect ? Defuse() : Explode());
    }

    /// <summary>
    /// Blocks the pliers here too, for an ending that does not come from a cut.
    /// </summary>
    public override void EndGame()
    {
        pilerController.IsBlocked = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        RandomBombLine();
        pilerController.OnCutBombLine.Add(CheckBombLine);
        audioSource.Stop();
    }

    private IEnumerator Defuse()
    {
        isStopTime = true;
        yield return Wait.Seconds(SettleTime);
        audioSource.Stop();
        EndGame();
    }

    /// <summary>
    /// Counted from the cut, the pliers start home at 0.6 seconds, the blast hides them and the
    /// bomb at 0.7, and the reload comes at 1.7, well after the 0.5-second growth is done.
    /// </summary>
    private IEnumerator Explode()
    {
        yield return Wait.Seconds(SettleTime);
        audioSource.Stop();
        yield return Wait.Seconds(FuseTime);
        audioSource.PlayOnce(explodeSfx);
        Haptics.Play(HapticPattern.HeavyImpact);
        bomb.Active = pilerController.Node.Active = false;
        explode.Active = true;
        explode.ScaleTo(BlastScale, BlastTime).Ease(Ease.OutBounce);
        yield return Wait.Seconds(RestartDelay);
        // A skip may have been bought meanwhile.
        if (!isEndingGame)
            Scenes.Load(Scenes.Active.Name);
    }
}
