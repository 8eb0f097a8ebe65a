/*
 * Keeps which bird owns which perch, stored as each bird's init position, and ends the level once
 * the row is sorted. BirdWireScene calls SwapBird22 as a bird is dragged and EndSwap when it is
 * let go. A swap moves only the partner; the dragged bird stays with the pointer and goes to the
 * perch it owns by then on release, after which CheckWin runs.
 */
namespace Alvenor;

/// <summary>Birds on a wire trade perches while one is dragged past another; they are sorted when they stand in order either way.</summary>
public sealed class NewLvBirdSort22 : LevelBase
{
    private const float HopTime = 0.1f, SettleTime = 0.25f, WaitBeforeEnd = 1;

    /// <summary>Every bird, in the order they must stand.</summary>
    public required Bird22[] birds;

    public required float dropDistance;
    public required Sound dropSfx;
    public required SoundSource audioSource;
    public required Sound musicbg;

    public void SwapBird22(Bird22 bird)
    {
        if (SwapPartner.FindWhileDragged(birds, bird, dropDistance, each => each.GetInitPosition()) is not { } partner)
            return;
        // Both perches are read before either is written, or the two birds would end up owning the
        // same one.
        var perch = bird.GetInitPosition();
        var theirs = partner.GetInitPosition();
        bird.SetInitPosition(theirs.X, theirs.Y);
        partner.SetInitPosition(perch.X, perch.Y);
        // A partner passed again within its 0.1-second hop drops that tween, so two moves do not
        // pull it to different perches.
        partner.Node.KillTweens();
        partner.Node.MoveXTo(perch.X, HopTime);
    }

    public void EndSwap(Bird22 bird)
    {
        AudioManager.PlaySFX(dropSfx);
        bird.Node.MoveXTo(bird.GetInitPosition().X, SettleTime).OnComplete(() =>
        {
            bird.SetIdleAnim();
            CheckWin();
        });
    }

    public override void EndGame()
    {
        BlockBirds();
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        audioSource.Clip = musicbg;
        audioSource.Loop = true;
        audioSource.Play();
    }

    private void CheckWin()
    {
        if (!SwapPartner.IsInOrder(birds))
            return;
        audioSource.Stop();
        // Blocked here as well as in EndGame, so that no bird can be dragged out of order during
        // the one-second wait.
        BlockBirds();
        foreach (var bird in birds)
            bird.SetDoneAnim();
        isStopTime = true;
        this.WaitToDo(EndGame, WaitBeforeEnd);
    }

    private void BlockBirds()
    {
        foreach (var bird in birds)
            bird.Node.Get<Bird22Controller>().IsBlock = true;
    }
}
