/*
 * Shows a star's state through the scale of its node and the sprite and colours of its two images.
 * SetUp must supply the shared config before the look means anything to the book, and then states
 * are either set at once or reached through a scale tween. Both ways first complete the tween in
 * progress, so a new change starts from a settled star.
 */
namespace Quorrel.Cooking;

/// <summary>One star of a dish: hidden, earned or not yet earned, and the pop between them.</summary>
public sealed class UIStarCooking : Component
{
    public required UiImage _sprite;
    public required UiImage _glow;

    private GeneralConfig _generalConfig = new();
    private Tween? _tweenStateTransition;

    public enum State
    {
        Hide = 0,
        Off = 1,
        On = 2,
    }

    public State CurrentState { get; private set; }

    public void SetUp(GeneralConfig generalConfig, State initState)
    {
        _generalConfig = generalConfig;
        ChangeStateImmediate(initState);
    }

    public void ChangeStateImmediate(State state)
    {
        _tweenStateTransition?.Complete();
        CurrentState = state;
        Node.LocalScale = state == State.Hide ? Vec3.Zero : Vec3.One;
        // A hidden star has zero scale, so its look is left as it was.
        if (state != State.Hide)
            ApplyLook(state);
    }

    public void ChangeState(State state, float delay = 0)
    {
        // CurrentState holds the target from the moment a change is asked for, so repeating a
        // request during its tween or delay does nothing.
        if (state == CurrentState)
            return;
        _tweenStateTransition?.Complete();
        var old = CurrentState;
        CurrentState = state;
        var config = _generalConfig;
        // The look changes at once, even when a delay is given; only the scaling waits.
        if (state != State.Hide)
            ApplyLook(state);
        // By default Hide to On takes 0.2 s and the other changes 0.25 s. OutBack runs a little
        // past the target before settling, which gives an earned star its pop.
        var (duration, ease) = state switch
        {
            State.On => (old == State.Hide ? config.durationPunch : config.durationShowHide, Ease.OutBack),
            State.Off => (config.durationShowHide, Ease.OutSine),
            _ => (config.durationShowHide, old == State.On ? Ease.OutBack : Ease.OutSine),
        };
        _tweenStateTransition = Node.ScaleTo(state == State.Hide ? 0 : 1, duration).Ease(ease).Delay(delay).RealTime();
    }

    private void ApplyLook(State state)
    {
        var on = state == State.On;
        _sprite.Sprite = on ? _generalConfig.spriteOn : _generalConfig.spriteOff;
        _sprite.Color = on ? _generalConfig.spriteColorOn : _generalConfig.spriteColorOff;
        _glow.Color = on ? _generalConfig.glowColorOn : _generalConfig.glowColorOff;
    }

    protected override void OnDestroyed() => _tweenStateTransition?.Kill();

    public sealed class GeneralConfig
    {
        public Sprite spriteOn = Icons.Star;
        public Sprite spriteOff = Icons.StarEmpty;
        public Color spriteColorOn = Color.White;
        public Color spriteColorOff = Color.White;
        public Color glowColorOn = new(1, 0.9216f, 0.0157f, 1);
        public Color glowColorOff = new(0, 0, 0, 0);
        public float durationShowHide = 0.25f;
        public float durationPunch = 0.2f;
        public float strengthPunch = 0.2f;
    }
}
