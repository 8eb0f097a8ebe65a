namespace Marrowin.Cooking;

/// <summary>
/// A piece of seafood for the pan: laid on a frying place it fries one side at a time, is turned by a touch of the spoon,
/// and once both sides are cooked is scooped up and carried to the plate. A side left too long burns, and the step fails.
/// </summary>
public sealed class Seafood : ItemMovingBase
{
    private const float LoseDelay = 3.5f;

    public SeafoodType Type { get; set; }
    public State state;
    public required ItemFryFlip fryFlip;
    public required Node square;
    public Node? raw, ripe;
    public ParticleEmitter? ripeVFX;
    public PlayVFX? sparkVFX;
    public Callbacks<Seafood> OnDoneEvent { get; } = [];
    public required Sound clickClip;
    public required Sound takeClip;
    public Callbacks OnOverripeEvent { get; } = [];

    public enum SeafoodType { Shirmp, Scallop }

    public enum State { Raw, InPan, Ripe, Riped, InSpoon, InPlate, Done }

    public override bool IsCanMove => state == State.Raw && isCanControl;

    public override void OnClickDown()
    {
        SoundControl.Ins?.PlayFX(clickClip, false);
        base.OnClickDown();
    }

    public override void OnClickTake()
    {
        SoundControl.Ins?.PlayFX(takeClip, false);
        base.OnClickTake();
    }

    /// <summary>Laid down by a place, it lies level; its collider stays on, so the spoon can still reach it.</summary>
    public override void OnDone() => square.LocalRotateTo(Vec3.Zero, 0.2f);

    public void Flip() => fryFlip.Flip();

    /// <summary>After a turn: a burnt side fails the step, two cooked sides make the piece ready for the spoon.</summary>
    public void Fliped()
    {
        if (state != State.Ripe)
            return;
        if (fryFlip.ripeUp >= fryFlip.overripe || fryFlip.ripeDown >= fryFlip.overripe)
        {
            ChangeState(State.Done);
            LevelControl.Ins!.LoseGame(LoseDelay);
            OnOverripeEvent.Invoke();
        }
        else if (fryFlip.ripeUp >= fryFlip.targetUp && fryFlip.ripeDown >= fryFlip.targetDown)
        {
            ChangeState(State.Riped);
            sparkVFX?.Play();
        }
    }

    /// <summary>The same check, as the fryer's flip event calls it.</summary>
    public void Fliped(ItemFryFlip fryer) => Fliped();

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        switch (this.state)
        {
            case State.InPan or State.Ripe:
                ripeVFX?.Play();
                fryFlip.OnActive();
                break;
            case State.Riped:
                fryFlip.OnDespawn();
                break;
            case State.InSpoon:
                fryFlip.OnDespawn();
                // Out of the oil, its bubbles fade as they rise.
                ripeVFX?.Stop();
                break;
            case State.InPlate:
                OnDoneEvent.Invoke(this);
                break;
        }
    }

    public void Editor()
    {
        ripeVFX ??= Node.AllBelow<ParticleEmitter>(includeInactive: true).FirstOrDefault();
        square = Node.Children.First();
    }
}
