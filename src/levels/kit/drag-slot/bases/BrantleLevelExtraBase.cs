namespace Brantle;

/// <summary>An extra level with its own sound channels. Its controls do not follow the input gate by themselves.</summary>
public abstract class BrantleLevelExtraBase : LevelExtraBase, IBrantleLevel
{
    public SoundSource MusicAudioSource { get => field ??= Node.Add<SoundSource>(); init; }
    public SoundSource SoundAudioSource { get => field ??= Node.Add<SoundSource>(); init; }

    /// <summary>Plays a closing sequence with the clock stopped, and then wins.</summary>
    protected void EndAfter(Tween ending)
    {
        isStopTime = isEndingGame = true;
        ending.OnComplete(() =>
        {
            isEndingGame = false;
            EndGame();
        });
    }
}
