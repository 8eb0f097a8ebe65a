namespace Alvenor;

/// <summary>Keys of a toy piano trade slots while one is dragged past another; in the right order, the piano plays its notes.</summary>
public sealed class NewLevel86 : LevelBase
{
    private const float HopTime = 0.1f, SettleTime = 0.25f, WaitBeforeEnd = 1;

    /// <summary>Every key, in its right order from left to right.</summary>
    public required PianoKey[] pianoKeys;

    public required float dropDistance;
    public required Sound dropSfx;

    /// <summary>Note i is played on key i; never more notes than keys.</summary>
    public required Sound[] pianoNotes;

    public void SwapPianoKey(PianoKey pianoKey)
    {
        if (SwapPartner.FindWhileDragged(pianoKeys, pianoKey, dropDistance, key => key.GetInitPosition()) is not { } other)
            return;
        var (mine, theirs) = (pianoKey.GetInitPosition(), other.GetInitPosition());
        pianoKey.SetInitPosition(theirs.X, theirs.Y);
        other.SetInitPosition(mine.X, mine.Y);
        other.Node.KillTweens();
        other.Node.MoveXTo(mine.X, HopTime);
    }

    public void EndSwap(PianoKey pianoKey)
    {
        AudioManager.PlaySFX(dropSfx);
        pianoKey.Node.MoveXTo(pianoKey.GetInitPosition().X, SettleTime).OnComplete(CheckWinLevel);
    }

    public void CheckWinLevel()
    {
        if (!IsCorrectOrder())
            return;
        BlockKeys();
        PlayNotes(0);
    }

    public bool IsCorrectOrder() => pianoKeys.Zip(pianoKeys.Skip(1)).All(pair => pair.First.Node.X <= pair.Second.Node.X);

    public override void EndGame()
    {
        BlockKeys();
        base.EndGame();
    }

    /// <summary>Plays note i on key i, then the next once it has sounded, and ends a second after the last.</summary>
    private void PlayNotes(int index)
    {
        isStopTime = true;
        if (index >= pianoNotes.Length)
        {
            this.WaitToDo(EndGame, WaitBeforeEnd);
            return;
        }
        var push = pianoKeys[index].push;
        push.Active = true;
        AudioManager.PlaySFX(pianoNotes[index]);
        this.WaitToDo(() =>
        {
            push.Active = false;
            PlayNotes(index + 1);
        }, pianoNotes[index].Length);
    }

    private void BlockKeys()
    {
        foreach (var key in pianoKeys)
            key.Node.Get<RowSlideItem>().IsBlock = true;
    }
}
