/*
 * Runs the knife through its states, which decide the clip it plays and whether it can be moved.
 * The sharpener calls OnSharping, whose two timers lock the blade, then make it sharp and send it
 * back. Cutting is entered through ChangeState. Clicking, dropping and returning change only the
 * clip, layer and sound, so the blade stays sharp.
 */
using static Marrowin.Turkey.TurkeySound;

namespace Marrowin.Turkey;

/// <summary>Blunt until it has been drawn along the sharpener once; sharp, it cuts every fruit but the lemon.</summary>
public sealed class Knife : ItemMovingBase
{
    private const float SharpeningTime = 1.5f;

    public required ClipPlayer animation;
    public string blunt = "blunt", sharping = "sharping", sharp = "sharp", moving = "moving", cutting = "cutting";
    public ParticleEmitter? sharpVfx;

    /// <summary>The gleam that shows the blade is sharp.</summary>
    public Node? shine;

    public State state;

    public enum State { Blunt, Sharping, Sharp, Cutting }

    public override bool IsCanMove => state is not (State.Sharping or State.Cutting) && base.IsCanMove;

    /// <summary>
    /// With the sharpener's delay of 0.2, the grinding sound starts at 0.2 seconds and ends at 1.7.
    /// It loops, so the inner timer has to stop it.
    /// </summary>
    public void OnSharping(float delay) => Tween.After(this, delay, () =>
    {
        ChangeState(State.Sharping);
        Play(LevelStep_1.FX.Sharper, loop: true);
        Tween.After(this, SharpeningTime, () =>
        {
            Stop(LevelStep_1.FX.Sharper);
            ChangeState(State.Sharp);
            sharpVfx?.Play();
            OnBack();
        });
    });

    public void ChangeAnim(string name) => animation.Play(name);

    public override void OnClickDown()
    {
        base.OnClickDown();
        ChangeAnim(moving);
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        Release();
    }

    public override void OnBack()
    {
        base.OnBack();
        Release();
    }

    public override void OnDrop()
    {
        base.OnDrop();
        // Replaces the moving clip started in OnClickDown with the resting clip that suits the
        // blade.
        ChangeAnim(state == State.Blunt ? blunt : sharp);
        Release();
    }

    private void Release()
    {
        OrderLayer = 12;
        Play(LevelStep_1.FX.Put);
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        // The gleam stays on through a cut, since only a sharp knife cuts.
        if (shine is not null)
            shine.Active = this.state is State.Sharp or State.Cutting;
        ChangeAnim(this.state switch
        {
            State.Blunt => blunt,
            State.Sharping => sharping,
            State.Sharp => sharp,
            _ => cutting,
        });
    }
}
