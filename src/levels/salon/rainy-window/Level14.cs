/*
 * Keeps the dolls array fixed while the slots recorded in the dolls change hands. The scene calls
 * SwapDolls on each drag step and EndSwap on release; EndSwap sends the doll to whatever slot it
 * then holds and checks the order once it arrives. A win locks the controllers and runs Ending,
 * which stops the rain, brightens the sky and only then calls EndGame.
 */
namespace Alvenor;

/// <summary>
/// Rain runs down the window while the dolls on the line hang out of order. Drag a doll over its neighbour to swap them;
/// once they hang in order, either way round, the rain stops and the sun comes out.
/// </summary>
public sealed class Level14 : LevelBase
{
    private const float SwapTime = 0.1f, ReturnTime = 0.25f;

    public required Doll[] dolls;
    public float dropDistance = 0.5f;
    public required Sound pickSfx, dropSfx;
    public required Sound rainSfx;
    public required Sound birdSfx;
    public required ParticleEmitter rainParticle;

    /// <summary>The sky seen through the window: the room hides the camera's own background, so the pane turns bright.</summary>
    public required SpriteRenderer sky;

    public required Color sunnyColor;
    public int numRateOverTime = 8;
    public required SoundSource audioSource;
    public required ParticleEmitter sunnyParticle;

    private IEnumerable<DollController> Controllers => dolls.Select(doll => doll.Node.Get<DollController>());

    public void SwapDolls(Doll choosedoll)
    {
        // Distance is measured between where the dolls are now, not their slots, and the first
        // match in array order wins if several are in reach.
        var other = dolls.FirstOrDefault(doll => doll != choosedoll && Vec2.Distance(doll.Node.XY, choosedoll.Node.XY) <= dropDistance);
        if (other is null)
            return;
        var (slot, number) = (choosedoll.GetInitPosition(), choosedoll.GetDollNumber());
        // The held doll only takes over the slot on record and stays under the finger, while the
        // other doll moves at once. At the start, doll 1 in slot 3 dragged over doll 4 in slot 2
        // gets slot 2, and doll 4 goes to slot 3.
        choosedoll.SetInitPosition(other.GetInitPosition());
        choosedoll.SetDollNumber(other.GetDollNumber());
        other.SetInitPosition(slot);
        other.SetDollNumber(number);
        // The other doll may still be moving from an earlier swap or release, and that tween would
        // pull against the new one.
        other.Node.KillTweens();
        other.Node.MoveTo(slot.WithZ(0), SwapTime);
    }

    public void EndSwap(Doll choosedoll)
    {
        AudioManager.PlaySFX(dropSfx);
        // The check waits for the move to end because it reads the dolls' actual x, not their
        // slots.
        choosedoll.Node.MoveTo(choosedoll.GetInitPosition().WithZ(0), ReturnTime).OnComplete(CheckWinPosition);
    }

    public void CheckWinPosition()
    {
        if (!IsInASD() && !IsInDESC())
            return;
        // Without this a doll could be dragged out of order while the ending plays.
        foreach (var controller in Controllers)
            controller.IsBlock = true;
        StartRoutine(Ending());
    }

    /// <summary>
    /// The array runs by the number on the doll, so rising x means 1 to 5 from left to right. The
    /// starting slots 3, 1, 5, 2, 4 fail here at the first pair and in IsInDESC at the second.
    /// </summary>
    public bool IsInASD() => dolls.Zip(dolls.Skip(1)).All(pair => pair.First.Node.X <= pair.Second.Node.X);

    public bool IsInDESC() => dolls.Zip(dolls.Skip(1)).All(pair => pair.First.Node.X >= pair.Second.Node.X);

    public void PlayBGMusic()
    {
        audioSource.Clip = rainSfx;
        audioSource.Loop = true;
        audioSource.Play();
    }

    public void StopBGMusic() => audioSource.Stop();

    public void SetUpDolls()
    {
        foreach (var controller in Controllers)
        {
            controller.OnPlayPickSfx.Add(PlayPickSfx);
            controller.OnPlayPlaceSfx.Add(PlayDropSfx);
        }
    }

    public void PlayPickSfx() => AudioManager.PlaySFX(pickSfx);

    public void PlayDropSfx() => AudioManager.PlaySFX(dropSfx);

    public override void EndGame()
    {
        foreach (var controller in Controllers)
            controller.IsBlock = true;
        base.EndGame();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        sunnyParticle.Node.Active = false;
        PlayBGMusic();
        SetUpDolls();
    }

    private IEnumerator Ending()
    {
        isStopTime = true;
        // The rain thins for a second before it stops, from the scene's rate of 40 to 8 and then
        // 0.
        rainParticle.Rate = numRateOverTime;
        yield return Wait.Seconds(1);
        rainParticle.Rate = 0;
        StopBGMusic();
        AudioManager.PlaySFX(birdSfx);
        // The sky starts to brighten three seconds before the birdsong ends: a clip of 5 seconds
        // waits 2, and one of 3 or less does not wait.
        if (birdSfx.Length - 3 > 0)
            yield return Wait.Seconds(birdSfx.Length - 3);
        var brightening = sky.ColorTo(sunnyColor, 0.6f);
        yield return Wait.Until(() => brightening.IsDone);
        sunnyParticle.Node.Active = true;
        sunnyParticle.Play();
        EndGame();
    }
}
