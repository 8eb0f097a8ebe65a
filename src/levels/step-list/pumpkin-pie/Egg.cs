/*
 * Goes back when dropped, until the bowl sets Drop, which bars dragging, plays the crack clips and
 * then hides the egg.
 */
namespace Marrowin.PumkinPie;

/// <summary>An egg that cracks over the bowl.</summary>
public sealed class Egg : ItemMovingBase
{
    public State state;
    public ClipPlayer[] animations = [];

    public enum State { Idle, Drop }

    public override bool IsCanMove => state == State.Idle && base.IsCanMove;

    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
    }

    public override void ChangeState<T>(T state)
    {
        this.state = (State)States.Of(state);
        if (this.state != State.Drop)
            return;
        foreach (var crack in animations)
            crack.Play();
        // Matches the 1 s after which Bowl shows the egg's own layer.
        Tween.After(this, 1, () => Node.Active = false);
    }
}
