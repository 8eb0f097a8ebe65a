/*
 * Counts cooking seconds separately for two sides, ripeDown while isUp holds and ripeUp otherwise,
 * but only between OnActive and OnDespawn. Each frame ChangeShake shows how the side in the pan is
 * doing, while ChangeState repaints the visible side only at a flip, because its time stands still
 * until then. Flip switches the sides at once and raises OnFlipEvent when the turn ends;
 * Seafood.Fliped then reads the times to judge the piece.
 */
namespace Marrowin.Cooking;

/// <summary>
/// The two sides of a frying piece: the side in the pan cooks by the frame and shows how far by shaking, smoke and a
/// warning; a flip turns the picture over and shows the side that comes up.
/// </summary>
public sealed class ItemFryFlip : Component
{
    public bool isCanFlip = true;
    public bool active;
    public required SpriteRenderer rawSpr, ripeSpr, overripeSpr;
    public required Node square;
    public Vec3 direct = new(0, 180, 0);
    public Shake2D? shake2D;
    public ParticleEmitter? smokeVFX, darkSmokeVFX;
    public float targetUp = 3.5f, targetDown = 3.5f;
    public float overripe = 7;
    public float flipTime = 0.2f;
    public float ripeUp, ripeDown;
    public Node? cautionRipe;
    public Callbacks<ItemFryFlip> OnFlipEvent { get; } = [];
    public bool isUp = true;

    public enum State { Raw, Ripe, Overripe }

    private Color ripeColor;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Kept now because ChangeState overwrites the sprite's color, and the half-cooked blend
        // needs the starting tint.
        ripeColor = ripeSpr.Color;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!active)
            return;
        if (isUp)
        {
            ripeDown += GameTime.Delta;
            ChangeShake(ripeDown, targetDown, overripe);
        }
        else
        {
            ripeUp += GameTime.Delta;
            ChangeShake(ripeUp, targetUp, overripe);
        }
    }

    public void OnActive() => active = true;

    public void OnDespawn()
    {
        active = false;
        shake2D?.OnStop();
        cautionRipe?.Active = false;
    }

    public void Flip()
    {
        if (!isCanFlip || !active)
            return;
        isCanFlip = false;
        // The 0.25 lock outlasts the default 0.2 turn; with a longer flipTime a new turn could
        // start from a half-turned angle, as the target is added to the current one.
        Tween.After(this, 0.25f, UnFlip, realTime: false);
        isUp = !isUp;
        square.LocalRotateTo(square.LocalEuler + direct, flipTime, Turn.Full).OnComplete(() => OnFlipEvent.Invoke(this));
        if (isUp)
            ChangeState(ripeUp, targetUp, overripe);
        else
            ChangeState(ripeDown, targetDown, overripe);
    }

    public void UnFlip() => isCanFlip = true;

    /// <summary>The looks of the side facing up.</summary>
    public void ChangeState(float rate, float target, float overTarget)
    {
        // Raw fades into ripe by the share cooked: at 1.75 of 3.5 seconds both have alpha 0.5.
        // Past target only the ripe sprite shows, past overTarget only the burnt one.
        if (rate <= target)
        {
            rawSpr.Color = new(1, 1, 1, 1 - rate / target);
            ripeSpr.Color = ripeColor.WithAlpha(rate / target);
            overripeSpr.Color = new(0, 0, 0, 0);
        }
        else if (rate <= overTarget)
        {
            rawSpr.Color = new(0, 0, 0, 0);
            ripeSpr.Color = new(1, 1, 1, 1);
            overripeSpr.Color = new(0, 0, 0, 0);
        }
        else
        {
            rawSpr.Color = ripeSpr.Color = new(0, 0, 0, 0);
            overripeSpr.Color = new(1, 1, 1, 1);
        }
    }

    /// <summary>How the side in the pan is doing: it sizzles, then warns that it is done, then smokes dark as it burns.</summary>
    public void ChangeShake(float rate, float target, float overTarget)
    {
        // Arms are tried in order. With target 3.5 and overTarget 7, a rate of 0.5 gives nothing,
        // 2 fries with smoke, 5 adds the warning, and 8 leaves only dark smoke and the overripe
        // shake.
        var (shake, smoke, dark, caution) = rate switch
        {
            < 1 => (SkakeType.None, false, false, false),
            _ when rate <= target => (SkakeType.Fry, true, false, false),
            _ when rate <= overTarget => (SkakeType.Riped, true, false, true),
            _ => (SkakeType.Overripe, false, true, false),
        };
        if (shake == SkakeType.None)
        {
            shake2D?.OnStop();
            if (shake2D is not null)
                shake2D.shakeType = SkakeType.None;
        }
        else
            shake2D?.OnActive(shake);
        Show(smokeVFX, smoke);
        Show(darkSmokeVFX, dark);
        cautionRipe?.Active = caution;
    }

    private static void Show(ParticleEmitter? effect, bool on)
    {
        if (effect is not null && effect.Node.Active != on)
            effect.Node.Active = on;
    }

    /// <summary>
    /// Overripe is tested first, as one burnt side spoils the piece, while Ripe needs both sides: 4
    /// and 2 seconds are still Raw.
    /// </summary>
    public State GetState() =>
        ripeUp >= overripe || ripeDown >= overripe ? State.Overripe
        : ripeUp >= targetUp && ripeDown >= targetDown ? State.Ripe
        : State.Raw;

    public bool IsState(State s) => GetState() == s;
}
