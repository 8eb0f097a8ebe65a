namespace Alvenor;

/// <summary>A glass lifted up to where it is toasted. It never goes back down, and rings once at the top.</summary>
public sealed class PimWineController : PromoItem
{
    private const float TopWithin = 0.1f;

    /// <summary>The drink's surface, which sloshes at the toast.</summary>
    public required Node wave;

    public required float endXWave, endXWave2, endPosYWave, durationWave;
    public required Sound pickSfx, dropSfx, tinkSfx;

    /// <summary>The glass's range; the lower limit follows the glass up.</summary>
    public required float minY, maxY;

    public bool IsBlock { get; set; }
    public bool IsDone { get; private set; }

    public Callbacks OnFinish { get; } = [];

    protected override bool Blocked => IsBlock;

    public void DoAnimWave()
    {
        wave.LocalMoveYTo(endPosYWave, durationWave);
        wave.LocalMoveXTo(endXWave, durationWave).OnComplete(() => wave.LocalMoveXTo(endXWave2, durationWave * 2));
    }

    protected override void OnPress()
    {
        AudioManager.PlaySFX(pickSfx, 1);
        Haptics.Play(HapticPattern.MediumImpact);
    }

    protected override void OnDrag()
    {
        var a = Math.Clamp(Held.Y, minY, maxY);
        minY = a;
        Tf.Position = (Tf.Position.X, a, 0);
    }

    protected override void OnRelease()
    {
        Haptics.Play(HapticPattern.MediumImpact);
        if (maxY - Tf.Position.Y > TopWithin)
        {
            AudioManager.PlaySFX(dropSfx, 1);
            return;
        }
        IsBlock = true;
        AudioManager.PlaySFX(tinkSfx, 1);
        Tf.Position = (Tf.Position.X, maxY, 0);
        IsDone = true;
        OnFinish.Invoke();
    }
}
