namespace Marrowin.Cooking;

/// <summary>
/// A tug of war on a bar: each tap pushes the balance towards the player's end, and the opponent pushes it back at
/// intervals that the balance decides. Reaching the end wins; the balance never falls below 0, so it cannot be lost.
/// </summary>
public sealed class CombatControl : Component
{
    public required Node vsTF;
    public required Node barTF;

    /// <summary>From the shown balance to the seconds between the opponent's pushes.</summary>
    public Curve curve = Curve.Constant(1);

    public Animator? anim;
    public ClipPlayer? vsAnim, attackAnim, defendAnim;

    /// <summary>Local x of each marker at balance 0 and at balance 1.</summary>
    public Vec2 vsLimit, barLimit;

    public float rateSpeed = 0.05f;
    public float lerpRateSpeed = 10;
    public Sound? completaClip;

    public float rate = 0.5f;
    public float targetRate = 0.5f;
    public float timeEvaluate;
    public float timeDefend;
    public bool isActive;

    public Callbacks OnTapEvent { get; } = [];
    public Callbacks OnDefendEvent { get; } = [];
    public Callbacks OnDoneEvent { get; } = [];

    private const float PopTime = 0.25f;

    private Vec3 shownScale = Vec3.One;

    protected override void OnCreated() => shownScale = Node.LocalScale;

    public void OnInit()
    {
        rate = targetRate = 0.5f;
        isActive = true;
        Node.Active = true;
        // It grows in and shrinks away, so that the duel is seen to begin and end rather than blink on and off.
        Node.KillTweens();
        Node.LocalScale = Vec3.Zero;
        Node.ScaleTo(shownScale, PopTime).Ease(Ease.OutBack);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isActive)
        {
            if (Taps.Pressed)
                OnClickAttack();
            if (isActive && rate < 1)
                EvaluateDefend();
        }
        rate += (targetRate - rate) * Maths.Clamp01(GameTime.Delta * lerpRateSpeed);
        SetRate(rate);
    }

    public void OnClickAttack()
    {
        targetRate += rateSpeed;
        if (targetRate >= 1)
        {
            isActive = false;
            OnDone();
        }
        targetRate = Maths.Clamp01(targetRate);
        Restart(attackAnim);
        Restart(vsAnim);
        OnTapEvent.Invoke();
    }

    public void EvaluateDefend()
    {
        timeEvaluate = curve.At(rate);
        timeDefend += GameTime.Delta;
        if (timeEvaluate <= timeDefend)
        {
            timeDefend = 0;
            OnClickDefend();
        }
    }

    public void OnClickDefend()
    {
        targetRate = Maths.Clamp01(targetRate - rateSpeed);
        Restart(defendAnim);
        Restart(vsAnim);
        OnDefendEvent.Invoke();
    }

    public void SetRate(float r)
    {
        r = Maths.Clamp01(r);
        vsTF.LocalPosition = (vsLimit.X + r * (vsLimit.Y - vsLimit.X), 0, 0);
        barTF.LocalPosition = (barLimit.X + r * (barLimit.Y - barLimit.X), 0, 0);
    }

    public void OnDone()
    {
        isActive = false;
        anim?.SetTrigger("complete");
        Tween.After(this, 1.5f, OnComplete, realTime: false);
    }

    public void OnComplete()
    {
        OnDoneEvent.Invoke();
        Node.KillTweens();
        Node.ScaleTo(Vec3.Zero, PopTime).Ease(Ease.InSine).OnComplete(() => (Node.Active, Node.LocalScale) = (false, shownScale));
        if (completaClip is not null)
            SoundControl.Ins?.PlayFX(completaClip, false);
    }

    private static void Restart(ClipPlayer? player)
    {
        if (player is null)
            return;
        player.Stop();
        player.Play();
    }
}
