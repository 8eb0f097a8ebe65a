/*
 * Turns taps and contacts on a chain domino into calls on the shared Level16, whose
 * isStartMiniGame flag decides their meaning. Before the run, tapping the first domino sets the
 * flag and pushes it, while touching another domino resets the level. During the run, domino hits
 * refill the stall countdown.
 */
using Quorrel.Levels.Classic;

namespace Level_16;

/// <summary>A domino of the chain. The first is tipped by a tap; the last wins by falling on the checkpoint.</summary>
public sealed class DominoController : Component
{
    private const float Push = 1000;

    /// <summary>Its own, for the clack.</summary>
    public required SoundSource audioSource;
    public required Body3D rb;
    public bool isStart, isEnd;
    public Collider3D? colCheckpoint;

    private Level16? mLevel;

    public void ResetLevel() => mLevel?.ResetLevel();

    protected override void OnFirstFrame() => mLevel = Level16.Instance;

    protected override void OnPointerClicked()
    {
        if (mLevel is null)
            return;
        audioSource.PlayOnce(mLevel.clickSound);
        if (isStart && !mLevel.isStartMiniGame)
        {
            mLevel.isStartMiniGame = true;
            mLevel.levelConfig.guide?.Active = false;
            // The right side faces back along the run, so this pushes forward, at mid-height of
            // the one-unit block.
            rb.AddForce(-Push * Node.Right, at: Node.Position + 0.5f * Node.Up);
        }
        else if ((isStart || isEnd) && CanReplay(mLevel))
        {
            audioSource.PlayOnce(mLevel.wrongSound);
            ResetLevel();
        }
    }

    protected override void OnContactBegan(Contact3D contact)
    {
        if (mLevel is null)
            return;
        var byDomino = contact.OtherNode.Tag == "Player";
        if (mLevel.isStartMiniGame)
        {
            audioSource.Play();
            if (byDomino)
                mLevel.OnCollisionEnterDomino();
        }
        else if (byDomino && !mLevel.isStartReset)
        {
            // Testing isStartReset keeps this sound from repeating with each contact during the
            // one-second wait before the rebuild.
            audioSource.PlayOnce(mLevel.wrongSound);
            ResetLevel();
        }

        if (isEnd && contact.Other == colCheckpoint && !mLevel.IsInEndGameState)
        {
            audioSource.PlayOnce(mLevel.correctSound);
            mLevel.EndGame();
        }
    }

    /// <summary>
    /// The replay object appears only once the countdown has run out, so earlier taps during a run
    /// just click.
    /// </summary>
    private static bool CanReplay(Level16 level) =>
        level.isStartMiniGame && !level.isEndingGame && level.replayObject.Active;
}
