namespace Dellamy.Game.Level6;

/// <summary>Flick a bottle up so that it spins and lands standing. Each flick is likelier to come down upright.</summary>
public sealed class Level6 : PommerLevelBase
{
    /// <summary>From this flick on, counting from 0, every throw comes down upright.</summary>
    private const int SureFlick = 14;
    private const float ThrowForce = 300800, SpinDelay = 0.1f, SpinSeconds = 1.5f;

    public required Body2D gobBottle;
    public required Sound sfxBottleRotate;

    /// <summary>Whole turns of a throw.</summary>
    public required int rotateTime;

    private Vec2 beganPosition;
    private float beganTime;

    /// <summary>Set once the bottle first rests on the ground: only then can it win.</summary>
    public bool isGameActive { get; private set; }

    /// <summary>A throw is under way, and flicks are refused.</summary>
    public bool isBottleRotating { get; private set; }
    public bool isTapToBottle { get; private set; }
    public int timeSwipeBottle { get; private set; }

    /// <summary>The bottle has come to rest without winning: the player may flick again.</summary>
    public void ActiveGameByBottle() => (isGameActive, isBottleRotating) = (true, false);

    public override void EndGame()
    {
        if (!isGameActive)
            return;
        isWinLevel = true;
        base.EndGame();
    }

    protected override void BeganEvent(Vec2 screenPos)
    {
        base.BeganEvent(screenPos);
        if (isBottleRotating || gobTouchSelected is null)
            return;

        isTapToBottle = true;
        beganPosition = lastMovePost.XY;
        beganTime = GameTime.Now;
    }

    protected override void UpEvent(Vec2 screenPos)
    {
        base.UpEvent(screenPos);
        if (!isTapToBottle)
            return;

        // A release in the very frame of the touch gives no speed at all, which is no flick.
        var speed = (currentMovePost.Y - beganPosition.Y) / (GameTime.Now - beganTime);
        if (!(speed > 0))
        {
            isTapToBottle = false;
            return;
        }

        Throw();
    }

    private void Throw()
    {
        var threshold = Rng.Range(1, SureFlick + 1);
        var flicksBefore = timeSwipeBottle++;
        var angle = -360f * rotateTime;
        if (flicksBefore < threshold)
            angle += Rng.Range(-100, -50);

        AudioManager.PlaySFX(sfxBottleRotate);
        gobBottle.AddForce((0, ThrowForce));
        Tween.After(this, SpinDelay, () =>
        {
            isBottleRotating = true;
            gobBottle.Node.LocalRotateTo(angle, SpinSeconds, Turn.Full).Ease(Ease.OutQuad);
            isTapToBottle = false;
        }, realTime: false);
    }
}
