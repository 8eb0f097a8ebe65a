/*
 * Turns a held button into a flush that ends the level. The pointer methods only set the held
 * flag, the button's size and the sound; OnFrame reads the flag, adds up the time held, and drives
 * the swirl and the wobble. Once the time is reached, Flush blocks the level and plays one tween
 * sequence, which calls the level's OnWin at its end.
 */
namespace Orvick.Toilet;

/// <summary>
/// The flush button. While it is held the water swirls and the droppings wobble; five seconds of one unbroken hold flush
/// the bowl, and letting go starts the count again.
/// </summary>
public sealed class ButtonToilet : Component, IPressListener
{
    private const float FlushSeconds = 1, SettleSeconds = 1, Turns = 3600, WobbleAngle = 15;

    public required Node water;
    public required SpriteRenderer[] shits;
    public required Node targetShit;
    public required float speedRotate;
    public float timeFlush = 5;
    public float timeVibrate = 0.5f;
    public required Vec3 initSizeWater, pressedSizeWater;

    public float timer { get; private set; }
    private float vibrateTimer;
    public bool isMouseDown { get; private set; }
    private bool isVibratingShit;

    public void OnPointerDown(PointerEvent pointer)
    {
        // A second pointer landing during a hold is ignored, so the sound is not started again.
        if (Level234.Ins.IsBlocked || isMouseDown)
            return;
        isMouseDown = true;
        Node.LocalScale = Vec3.All(0.9f);
        Level234.Ins.flushSpx.Play();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isMouseDown = false;
        Node.LocalScale = Vec3.One;
        StopFlushSound();
    }

    protected override void OnFrame()
    {
        if (Level234.Ins.IsBlocked)
            return;
        if (!isMouseDown)
        {
            timer = 0;
            return;
        }

        timer += GameTime.Delta;
        Wobble();
        water.LocalAngle += speedRotate * GameTime.Delta;
        if (timer >= timeFlush)
            Flush();
    }

    private void Wobble()
    {
        vibrateTimer += GameTime.Delta;
        // The timer runs on during a wobble but goes back to zero when it ends, so the pause
        // counts from the end: 0.2 seconds of swing and 0.5 of rest start a wobble about every 0.7
        // seconds.
        if (isVibratingShit || vibrateTimer < timeVibrate)
            return;

        isVibratingShit = true;
        Haptics.Play(HapticPattern.MediumImpact);
        var wobble = Tween.Sequence(this);
        foreach (var (shit, i) in shits.Select((s, i) => (s.Node, i)))
        {
            var rest = shit.LocalAngle;
            var swing = Tween.Sequence(this)
                .Append(shit.LocalRotateTo(rest + WobbleAngle, 0.05f).Linear())
                .Append(shit.LocalRotateTo(rest - WobbleAngle, 0.1f).Linear())
                .Append(shit.LocalRotateTo(rest, 0.05f).Linear());
            // The first swing is appended and the others join it, so that they all move together.
            if (i == 0)
                wobble.Append(swing);
            else
                wobble.Join(swing);
        }
        wobble.OnComplete(() => (isVibratingShit, vibrateTimer) = (false, 0));
    }

    private void Flush()
    {
        var level = Level234.Ins;
        // Blocking the level makes OnFrame return early, so the flush cannot start again on the
        // next frame.
        level.IsBlocked = true;
        level.isEndingGame = true;
        isMouseDown = false;
        Node.LocalScale = Vec3.One;
        StopFlushSound();
        AudioManager.PlaySfx(level.winSpx, 0.5f);

        foreach (var shit in shits)
            shit.Node.KillTweens();
        // Everything joined below runs beside this first second, in which 3600 degrees makes ten
        // full turns; the water's return to size is appended, so OnWin comes after about two
        // seconds.
        var flush = Tween.Sequence(this)
            .Append(water.LocalRotateTo(Turns, FlushSeconds, Turn.Full).Linear())
            .Join(water.ScaleTo(pressedSizeWater, FlushSeconds).Linear());
        foreach (var shit in shits)
        {
            var way = Rng.Value > 0.5f ? 1 : -1;
            flush.Join(shit.Node.LocalRotateTo(way * Turns, FlushSeconds, Turn.Full).Linear())
                .Join(shit.Node.ScaleTo(0, FlushSeconds).Linear())
                .Join(shit.Node.MoveTo(targetShit.Position, FlushSeconds).Linear())
                .Join(shit.FadeTo(0, FlushSeconds).Linear());
        }
        flush.Append(water.ScaleTo(initSizeWater, SettleSeconds).Linear())
            .OnComplete(level.OnWin);
    }

    private void StopFlushSound()
    {
        // Both Flush and a later lift of the finger come here, so the sound may already have
        // stopped.
        if (Level234.Ins.flushSpx.IsPlaying)
            Level234.Ins.flushSpx.Stop();
    }
}
