/*
 * OnInit shows the gauge empty, and OnStart arms it half a second later. While armed and
 * interaction is allowed, OnFrame raises the rate on a tap or drains it by frame time, then
 * ChangePower draws the result. A tap that reaches 1 disarms the gauge, and the done action
 * follows half a second later.
 */
namespace Marrowin.Cooking;

/// <summary>A gauge that fast taps fill and that drains while untouched; full, it calls its done action.</summary>
public sealed class Power : Component
{
    public const string ANIM_HIT = "hit", ANIM_DONE = "done";

    public required Node power;
    public float upSpeed = 0.1f;

    /// <summary>Power lost a second while not tapped.</summary>
    public float downSpeed = 0.3f;

    /// <summary>The marker's local place at power 0 and at power 1.</summary>
    public Vec2 start, finish;

    public SpriteRenderer? renderer;
    public Color startColor = Color.White, finishColor = Color.White;
    public Animator? anim;
    public ParticleEmitter? hitVFX;

    public Action? OnHitAction, OnDoneAction;

    public float rate;
    public bool active;

    public void OnInit(Action? hitAction, Action? doneAction)
    {
        (OnHitAction, OnDoneAction) = (hitAction, doneAction);
        Node.Active = true;
        rate = 0;
        ChangePower(0);
        Tween.After(this, 0.5f, OnStart, realTime: false);
    }

    public void OnStart() => active = true;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!active || LevelControl.Ins is { IsAllowInteract: false })
            return;
        if (Taps.Pressed)
        {
            // A tap adds a fixed amount whatever the frame time, and that frame does not drain. At
            // 0.1 a tap from 0.5 gives 0.6.
            rate += upSpeed;
            if (rate >= 1)
            {
                // Disarming first keeps later taps from scheduling OnDone again and stops the
                // drain, so the gauge stays full.
                active = false;
                anim?.SetTrigger(ANIM_DONE);
                Tween.After(this, 0.5f, OnDone, realTime: false);
            }
            else
            {
                OnHitAction?.Invoke();
                anim?.SetTrigger(ANIM_HIT);
                hitVFX?.Play();
            }
        }
        else
            rate -= GameTime.Delta * downSpeed;
        // A tap from 0.95 gives 1.05, drawn as 1; draining stops at 0.
        rate = Maths.Clamp01(rate);
        ChangePower(rate);
    }

    public void OnDone() => OnDoneAction?.Invoke();

    public void ChangePower(float rate)
    {
        power.LocalPosition = Vec2.Lerp(start, finish, rate).WithZ(0);
        renderer?.Color = Color.Lerp(startColor, finishColor, rate);
    }
}
