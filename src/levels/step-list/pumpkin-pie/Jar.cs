/*
 * Goes from Prepare through Active to Done, the last when its own lid comes back to an Active jar;
 * LevelStep_1 waits for Done on both jars.
 */
namespace Marrowin.PumkinPie;

/// <summary>A lidded jar of salt or sugar: opened, scooped once with the spoon, and closed again.</summary>
public sealed class Jar : ItemIdleBase
{
    private const float LidReach = 0.1f;

    public State state;
    public ItemName ItemName { get; set; }
    public required Node jarLidPoint;
    public required JarLid jarLid;

    public enum State { Prepare, Active, Done }

    /// <summary>
    /// Depth is left out: only X and Y count.
    /// </summary>
    public bool IsClose => (jarLid.Node.Position - jarLidPoint.Position).XY.Length <= LidReach;

    public override bool IsDone => state == State.Done;

    public override bool OnTake(IItemMoving item)
    {
        if (item != jarLid)
            return false;
        jarLid.OnMove(jarLidPoint.Position, Rotation.None, 0.2f);
        // The lid slides on in any state, but unless the jar is Active nothing more follows and
        // false is returned.
        if (state != State.Active)
            return false;
        ChangeState(State.Done);
        jarLid.ChangeState(JarLid.State.Done);
        PieSound.Level.CheckStep(0.2f);
        return true;
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state) => this.state = (State)States.Of(state);
}
