/*
 * Works by touch rather than by drop. While inside the cooking pan, each sufficient movement calls
 * Pan.Cooking. Touching the bowl loads the spoon and touching the chicken unloads it, with state
 * showing whether it is loaded. Two loads empty the bowl and two finish the marinade.
 */
using static Marrowin.Turkey.TurkeySound;

namespace Marrowin.Turkey;

/// <summary>Stirs the cooking pan while it moves in it, and carries the mix from the bowl to the chicken.</summary>
public sealed class Spoon : HeldAboveItem
{
    private const float Stroke = 0.1f;

    public State state;
    public required SpriteRenderer core;
    /// <summary>
    /// Where the last counted stir took place.
    /// </summary>
    public Vec3 point;
    public Pan? pan;

    public enum State { Empty, TakeMixed, Done }

    public override bool IsCanMove => state != State.Done && base.IsCanMove;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // Distance is measured from the last counted point, not the last frame, so slow movement
        // adds up: steps of 0.04 count on the third, at 0.12.
        if (pan is null || !pan.IsState(Pan.State.Cooking) || (Node.Position - point).XY.Length <= Stroke)
            return;
        point = Node.Position;
        pan.Cooking();
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        base.OnTriggerEntered(other);
        pan ??= other.Node.Find<Pan>();
        if (other.Node.Find<Bowl>() is { } bowl)
        {
            // A loaded spoon takes no more until the chicken has received its load.
            if (state == State.TakeMixed)
                return;
            if (bowl.IsState(Bowl.State.Full))
                bowl.ChangeState(Bowl.State.AHalf);
            else if (bowl.IsState(Bowl.State.AHalf))
                bowl.ChangeState(Bowl.State.Clear);
            else
                return;
            Fill(State.TakeMixed, 1);
        }
        // An empty spoon changes nothing on the chicken.
        if (other.Node.Find<Chicken>() is { } chicken && state != State.Empty)
        {
            if (chicken.IsState(Chicken.State.Marinate_1))
                chicken.ChangeState(Chicken.State.Marinate_2);
            else if (chicken.IsState(Chicken.State.Marinate_2))
                chicken.ChangeState(Chicken.State.Marinated);
            else
                return;
            Fill(State.Empty, 0);
        }
    }

    protected override void OnTriggerExited(Collider2D other)
    {
        base.OnTriggerExited(other);
        // Forgetting the pan on the way out stops the stirring.
        if (pan is not null && other.Node.Find<Pan>() is not null)
            pan = null;
    }

    private void Fill(State next, float alpha)
    {
        ChangeState(next);
        core.FadeTo(alpha, 0.2f);
        Play(LevelStep_1.FX.Spoon);
    }

    protected override int HeldLayer => 100;

    public override void OnDrop()
    {
        base.OnDrop();
        OnClickTake();
        base.OnBack();
        // The spoon may have just finished the marinade, which is half of what the step waits for.
        Level.CheckStep();
        targetOrder = -50;
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state) => this.state = (State)States.Of(state);
}
