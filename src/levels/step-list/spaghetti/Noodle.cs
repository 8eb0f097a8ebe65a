/*
 * Plays the look and sound of each stage as other objects move the noodles on through ChangeState.
 * The raw, stream and scoop pictures stand for the same bundle and are swapped by their alpha. The
 * player can drag it only in None, so from InPot on it moves by other means. InDish ends the
 * chain, and LevelStep_1 waits for it together with the stove.
 */
using static Marrowin.Cooking.Spageti.SpagetiSound;

namespace Marrowin.Cooking.Spageti;

/// <summary>A bundle of spaghetti: it softens in the boiling pot, is lifted out with the scoop and laid on the dish.</summary>
public sealed class Noodle : ItemMovingBase
{
    private const float StreamTime = 4;

    public State state;
    public required ItemAlpha noodleRaw;
    public required ItemAlpha noodleStream;
    public required ItemAlpha noodleScoop;
    public ClipPlayer? anim;
    public ClipPlayer? animScale;
    public required Node smoke;
    public ActionBase? plate;
    public ActionBase? dish;
    public HintText hintText_1 = new(), hintText_2 = new();

    public enum State { None, InPot, Cooking, Stream, Cooked, InScoop, InDish }

    public override bool IsCanMove => state == State.None;

    public override bool IsDone => state == State.InDish;

    public override void OnDone()
    {
        base.OnDone();
        Level.CheckStep(1);
    }

    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        Play(Fx.Click);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        Play(Fx.Take);
    }

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        switch (this.state)
        {
            case State.InPot:
                Tween.After(this, 0.4f, () => anim?.Play("Noodle Fall"));
                hintText_1.OnActiveHint();
                break;
            case State.Cooking:
                anim?.Play("Noodle Stream");
                plate?.Active();
                dish?.Active();
                break;
            case State.Stream:
                Soften();
                break;
            case State.Cooked:
                Play(Fx.Ping);
                break;
            case State.InScoop:
                // Set at once and without a fade, so the noodles are not seen in the pot and in
                // the scoop together.
                noodleStream.SetAlpha(0);
                noodleScoop.SetAlpha(1);
                smoke.Active = true;
                animScale?.Play();
                Node.ScaleTo(0.8f, 0.2f);
                break;
            case State.InDish:
                animScale?.Play();
                // The state is already InDish here, so IsDone holds when OnDone asks the level to
                // check the step.
                OnDone();
                hintText_2.OnActiveHint();
                break;
        }
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    // The stiff bundle fades out as the swirling noodles fade in.
    private void Soften() => Tween.Value(this, StreamTime, 0, StreamTime, remaining =>
    {
        // The value counts down the seconds left, from 4 to 0: one second into the fade it is 3,
        // giving the raw bundle 0.75 and the stream 0.25. With the delay, the fade ends 5.5
        // seconds after Stream begins, and it does not set Cooked itself.
        noodleRaw.SetAlpha(remaining / StreamTime);
        noodleStream.SetAlpha(1 - remaining / StreamTime);
    }).Ease(Ease.Linear).Delay(1.5f);
}
