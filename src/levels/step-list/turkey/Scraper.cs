/*
 * Cuts for a fixed time, then returns by itself. Setting Cutting through ChangeState starts the
 * clip, the looping sound and the timer; the timer sets Idling and calls OnBack. Clicks and drops
 * affect just the sound and layer.
 */
using static Marrowin.Turkey.TurkeySound;

namespace Marrowin.Turkey;

/// <summary>The zester that cuts the lemon.</summary>
public sealed class Scraper : ItemMovingBase
{
    private const float CutTime = 2;

    public required ClipPlayer animation;
    public string idling = "idling", cutting = "cutting";
    public State state;

    public enum State { Idling, Cutting }

    /// <summary>
    /// The zester can't be picked up during a cut, so the timer alone ends it.
    /// </summary>
    public override bool IsCanMove => state == State.Idling && base.IsCanMove;

    public void ChangeAnim(string name) => animation.Play(name);

    public override void OnClickDown()
    {
        base.OnClickDown();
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
        Release();
    }

    private void Release()
    {
        Play(LevelStep_1.FX.Put);
        OrderLayer = 13;
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        if (this.state == State.Idling)
        {
            ChangeAnim(idling);
            return;
        }
        ChangeAnim(cutting);
        Play(LevelStep_1.FX.Scrap, loop: true);
        // After two seconds the loop is stopped by hand, and Idling is set before the return so
        // that the zester can be moved again.
        Tween.After(this, CutTime, () =>
        {
            Stop(LevelStep_1.FX.Scrap);
            ChangeState(State.Idling);
            OnBack();
        });
    }
}
