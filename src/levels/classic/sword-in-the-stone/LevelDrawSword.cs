namespace Quorrel.Levels.Classic;

/// <summary>Each tap draws a sword a little further from its stone, and a pause lets it slide back.</summary>
public sealed class LevelDrawSword : LevelBase
{
    private const float StepTime = 0.1f;

    public required Node sword;
    public required Animator animator;
    public required ParticleEmitter particle;
    public required SoundSource audioSource;

    /// <summary>How far the sword rises over all the taps.</summary>
    public float speed = 1;
    public int maxCount = 100;

    /// <summary>The pause after which it slides back.</summary>
    public float maxTimeWait = 1;

    private int count;
    private float idleTime;

    public void OnTapSword()
    {
        if (count >= maxCount)
            return;

        SetCount(count + 1);
        audioSource.Play();
        particle.Play();
        if (count < maxCount)
            return;

        animator.Enabled = true;
        animator.Play("Ending");
        EndGame();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        idleTime += GameTime.Delta;
        if (!isEndingGame && count > 0 && idleTime > StepTime + maxTimeWait)
            SetCount(count - Math.Min(Rng.Range(0, 5), count));
    }

    private void SetCount(int taps)
    {
        (count, idleTime) = (taps, 0);
        sword.LocalMoveYTo(1 + speed * count / maxCount, StepTime);
    }
}
