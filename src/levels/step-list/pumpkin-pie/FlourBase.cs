/*
 * Carries the crust through the whole recipe as one state that other objects push forward. The lid
 * sets Mixed, Board sets Rolling, SetRolling ends in Rolled, and the steps set MovePlate and
 * Decorate; the steps also read the state to tell whether they are done. ChangeState is the
 * centre: it swaps the look in flours, sets the collider and plays the effects of the new state.
 * The enum's order matters, since its values index flours.
 */
using static Marrowin.PumkinPie.PieSound;

namespace Marrowin.PumkinPie;

/// <summary>The crust: dough in the blender, rolled out on the board, baked, filled, baked again, plated and decorated.</summary>
public sealed class FlourBase : ItemMovingBase
{
    public const string ROLL_ANIM = "can_bot";
    private const float FullRoll = 2, Radius = 0.6f;

    public State state;
    public required CircleShape cirCollider;

    /// <summary>The dough being rolled out, scrubbed through its clip as the roller goes.</summary>
    public required ClipPlayer flourAnim;

    /// <summary>The dough's size over the rolling, from 0 to 2.</summary>
    public required Curve curve;

    public ParticleEmitter? smokeVFX;
    public ParticleEmitter? sparkVFX;
    public EmojiControl? emoji;

    /// <summary>A look for each state, by its value.</summary>
    public required Node[] flours;

    public CreamDecore[] creamDecores = [];
    public Node? cream;
    public CreamPack? creamPack;
    public SpriteRenderer? inPlate;
    public Sprite? hint_13;
    public float rollingRate;
    public float _animDuration;

    private ClipRun? rolling;

    public enum State { Prepare, Mixed, Rolling, Rolled, MovePlate, InPlate, Ripe, AddPumkin, Riped, Decorate, DecorateDone, Done }

    public override bool IsCanMove => state is State.Mixed or State.MovePlate or State.Decorate && base.IsCanMove;

    /// <summary>
    /// All is true of an empty array, so with no spots this is true from the start.
    /// </summary>
    public override bool IsDone => creamDecores.All(spot => spot.IsDone);

    protected override void OnStartItem()
    {
        // The clip is started once to get its run and length, then frozen at time 0, so that only
        // SetRolling moves it.
        rolling = flourAnim.Play(ROLL_ANIM, loop: false);
        _animDuration = rolling.Duration;
        rolling.Time = 0;
        flourAnim.TimeScale = 0;
    }

    public void SetRolling()
    {
        if (!IsPlaying(LevelStep_1.FX.Roll))
            Play(LevelStep_1.FX.Roll);
        rollingRate += GameTime.Delta;
        // Two seconds of rolling cover the clip: at rollingRate 1 it stands halfway, at 2 at its
        // end.
        if (rolling is not null)
            rolling.Time = _animDuration * Math.Min(rollingRate, FullRoll) * 0.5f;
        flourAnim.Refresh();
        flourAnim.Node.LocalScale = Vec3.All(curve.At(rollingRate));
        // The radius stays 0.6 for the first second, then grows with the rolling: 0.9 at 1.5 and
        // 1.2 at 2.
        cirCollider.Radius = rollingRate < 1 ? Radius : Radius * Math.Min(rollingRate, FullRoll);
        if (rollingRate < FullRoll)
            return;
        ChangeState(State.Rolled);
        Stop(LevelStep_1.FX.Roll);
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        Play(LevelStep_1.FX.Hold);
    }

    public override void OnClickTake()
    {
        base.OnClickTake();
        Play(LevelStep_1.FX.Take);
        if (creamPack is not null)
            creamPack.OrderLayer = OrderLayer + 1;
    }

    public override void OnDrop()
    {
        base.OnDrop();
        Play(LevelStep_1.FX.Drop);
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        var next = (State)States.Of(state);
        this.state = next;
        // Only the look just before is hidden, so forward moves must go one state at a time:
        // Rolled (3) hides flours[2] and shows flours[3]. Prepare has none before it, and index -1
        // would throw.
        if (next >= State.Mixed)
            flours[(int)next - 1].Active = false;
        flours[(int)next].Active = true;
        // Each call sets the collider afresh, so a state not listed turns it off; Decorate, which
        // is dragged too, turns it back on below.
        cirCollider.Enabled = next is State.Mixed or State.Rolling or State.MovePlate;
        switch (next)
        {
            case State.Rolled:
                Level.CheckStep();
                Level.SetHint(hint_13);
                sparkVFX?.Play();
                Level.SetHintTextDone(1, 3);
                break;
            case State.InPlate:
                inPlate?.FadeTo(1, 0.2f);
                emoji?.ShowPositive(0);
                Level.SetHintTextDone(2, 1);
                break;
            case State.Ripe:
                smokeVFX?.Play();
                Level.SetHintTextDone(2, 2);
                break;
            case State.AddPumkin:
                Level.SetHintTextDone(2, 5);
                break;
            case State.Riped:
                smokeVFX?.Play();
                Level.SetHintTextDone(2, 6);
                break;
            case State.Decorate:
                OrderLayer = 9;
                cirCollider.Enabled = true;
                break;
            case State.DecorateDone:
                Tween.After(this, 0.05f, () => OrderLayer = -2);
                smokeVFX?.Stop(clear: true);
                sparkVFX?.Play();
                if (cream is not null)
                    cream.Active = true;
                Level.SetHintTextDone(3, 1);
                break;
            case State.Done:
                emoji?.ShowPositive(0);
                sparkVFX?.Play();
                Level.SetHintTextDone(3, 2);
                break;
        }
    }
}
