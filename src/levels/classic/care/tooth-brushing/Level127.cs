/*
 * Keeps the score of the tooth-brushing level and moves it from stage to stage. Food, plaque and
 * teeth report here through Instance: foodCount reaching foods.Length opens the brushing, and
 * dirtyCount reaching dirties.Length starts the routine that ends the game. brushingToothCount
 * lets the teeth share one looping sound.
 */
namespace Quorrel.Levels.Classic;

/// <summary>
/// Pick the food out from between a hippo's teeth, then paste the toothbrush and brush every tooth until it shines.
/// </summary>
public sealed class Level127 : LevelBase
{
    private const float AnimTime = 2;

    public required Level127Food[] foods;
    public required Level127Dirty[] dirties;
    public required Level127Tooth[] teeth;
    public required SoundSource sfxBrushing;
    public required SoundSource sfxShiny;
    public required ParticleEmitter fxStar;
    public required EmojiControl emoji;

    /// <summary>Shows how to squeeze the tube, once it is what comes next.</summary>
    public Node? tubeHint;

    public int foodCount;
    public int dirtyCount;
    public int brushingToothCount;
    public bool isEndBrushing;

    public static Level127 Instance => (Level127)instance;

    public bool IsEndBrushing => isEndBrushing;
    public bool IsFoodRemoved => foodCount == foods.Length;

    public void OnFoodRemove()
    {
        if (++foodCount != foods.Length)
            return;
        OnCorrect();
        if (tubeHint.IsAlive() && !isEndBrushing)
            tubeHint.Active = true;
    }

    public void OnStartBrushing()
    {
        brushingToothCount++;
        if (!sfxBrushing.IsPlaying)
            sfxBrushing.Play();
    }

    public void OnEndBrushing()
    {
        // Several teeth can be under the brush together, so the sound stops only as the last is
        // left: with two brushed, the first call sees 2 and the second sees 1.
        if (brushingToothCount-- == 1)
            sfxBrushing.Stop();
        brushingToothCount = Math.Max(brushingToothCount, 0);
    }

    public void OnDirtyRemove()
    {
        if (++dirtyCount != dirties.Length)
            return;
        OnCorrect();
        StartRoutine(StartCatAnim());
    }

    public void OnCorrect() => emoji.ShowPositive();

    private IEnumerator StartCatAnim()
    {
        // Set before the teeth are cleared, so that no tooth starts foaming again during the
        // two-second wait.
        isEndBrushing = true;
        Array.ForEach(teeth, tooth => tooth.OnEndGame());
        sfxBrushing.Stop();
        sfxShiny.Play();
        yield return Wait.Seconds(AnimTime);
        OnEndGame();
    }

    private void OnEndGame()
    {
        fxStar.Play();
        EndGame();
    }
}
