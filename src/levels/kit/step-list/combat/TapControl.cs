namespace Marrowin.Cooking;

/// <summary>
/// A timing game: a cursor runs up a bar, and a tap while it crosses the target zone is a hit. A set number of hits ends
/// it; a miss only starts the attempt again.
/// </summary>
public sealed class TapControl : Component
{
    private const float HitReach = 0.12f, MissShownWithin = 0.875f;

    public Animator? anim;
    public ParticleEmitter? slashVFX, slashMissVFX;
    public required Node targetTF;
    public required Node pointTF;

    /// <summary>The range of the target's local height.</summary>
    public Vec2 targetLimit;

    /// <summary>The cursor starts at the y and wraps to the x.</summary>
    public Vec2 pointLimit;

    /// <summary>The range of the cursor's speed, units a second.</summary>
    public Vec2 pointSpeed = (1, 1);

    public ItemAlpha? itemAlpha;
    public Sound? perfectClip, missClip;
    public int step = 1;
    public float speed;
    public bool isCanTap;

    public Callbacks OnTapEvent { get; } = [];
    public Callbacks OnDoneEvent { get; } = [];

    public void OnInit() => Node.Active = true;

    public void OnStart()
    {
        isCanTap = true;
        pointTF.LocalPosition = (0, pointLimit.Y, 0);
        targetTF.LocalPosition = (0, Rng.Range(targetLimit.X, targetLimit.Y), 0);
        speed = Rng.Range(pointSpeed.X, pointSpeed.Y);
        pointTF.Active = true;
        itemAlpha?.DoAlpha(1, 0.15f, 0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Taps.Pressed)
            OnTap();
        pointTF.LocalY += speed * GameTime.Delta;
        if (pointTF.LocalY > pointLimit.Y)
            pointTF.LocalPosition = (0, pointLimit.X, 0);
    }

    public void OnTap()
    {
        if (!isCanTap)
            return;
        isCanTap = false;
        pointTF.Active = false;
        anim?.SetTrigger("hit");
        if (IsContact())
        {
            PlayAt(slashVFX);
            step--;
            if (step <= 0)
                Later(0.5f, OnDone);
            else
            {
                itemAlpha?.DoAlpha(0, 0.15f, 0.75f);
                Later(1, OnStart);
                OnTapEvent.Invoke();
            }
            Play(perfectClip, 0);
            return;
        }
        if (MathF.Abs(pointTF.LocalY) < MissShownWithin)
        {
            PlayAt(slashMissVFX);
            itemAlpha?.DoAlpha(0, 0.15f, 0.75f);
        }
        Later(1, OnStart);
        Play(missClip, 0);
    }

    public bool IsContact()
    {
        var gap = pointTF.LocalPosition.XY - targetTF.LocalPosition.XY;
        return MathF.Abs(gap.X) <= HitReach && MathF.Abs(gap.Y) <= HitReach;
    }

    public void OnDone()
    {
        isCanTap = false;
        anim?.SetTrigger("complete");
        Later(2, OnDespawn);
        Play(perfectClip, 0);
        Play(perfectClip, 0.1f);
        Play(perfectClip, 0.2f);
    }

    public void OnDespawn()
    {
        Node.Active = false;
        OnDoneEvent.Invoke();
    }

    private void PlayAt(ParticleEmitter? effect)
    {
        if (effect is null)
            return;
        effect.Node.Position = pointTF.Position;
        effect.Play();
    }

    private void Later(float time, Action action) => Tween.After(this, time, action, realTime: false);

    private static void Play(Sound? clip, float delay)
    {
        if (clip is null)
            return;
        if (delay <= 0)
            SoundControl.Ins?.PlayFX(clip, false);
        else
            SoundControl.Ins?.PlayFX(clip, delay);
    }
}
