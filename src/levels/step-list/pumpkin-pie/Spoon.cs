/*
 * Works by hovering, not by dropping: while the spoon is held, OnLateFrame looks under its tip
 * each frame. An empty spoon fills from an open jar, and a full one empties into a blender whose
 * lid is off. The active flag of the spice node is what tells full from empty, and ItemName
 * remembers which jar it came from.
 */
using static Marrowin.PumkinPie.PieSound;

namespace Marrowin.PumkinPie;

/// <summary>Scoops a pinch from an open jar under its tip, and tips it into the open blender.</summary>
public sealed class Spoon : ItemMovingBase
{
    public State state;
    public ItemName ItemName { get; set; }
    public required Node spice;
    public required Node headPoint;
    public required JumpSalt jumpSalt;
    public bool isActive;

    public enum State { Active, Done }

    public override bool IsCanMove =>
        state == State.Active && base.IsCanMove && Level.IsHaveObject<BlenderLid>(Node.Position) is null;

    public bool IsHaveSpice => spice.Active;

    public override void OnClickDown()
    {
        base.OnClickDown();
        isActive = true;
        Play(LevelStep_1.FX.Hold);
    }

    /// <summary>
    /// Letting go does not empty the spoon, so a pinch already scooped is still there at the next
    /// pick-up.
    /// </summary>
    public override void OnDrop()
    {
        base.OnDrop();
        OnBack();
        isActive = false;
        Play(LevelStep_1.FX.Drop);
    }

    public void TakeSoup() => spice.Active = false;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!isActive)
            return;
        var tip = headPoint.Position;
        if (!IsHaveSpice)
        {
            if (Level.IsHaveObject<Jar>(tip) is not { state: Jar.State.Prepare, IsClose: false } jar)
                return;
            // Taking the jar out of Prepare keeps the next frame from scooping it again, since the
            // spoon counts as empty until the jump's callback shows the spice.
            jar.ChangeState(Jar.State.Active);
            ItemName = jar.ItemName;
            jumpSalt.Node.Position = jar.Node.Position;
            jumpSalt.OnInit(spice, 0.15f, () => spice.Active = true);
        }
        else if (Level.IsHaveObject<Blender>(tip) is { IsPutLidOn: false } blender)
        {
            // Emptied first, so the same pinch is not added again on the next frame.
            spice.Active = false;
            blender.AddSpice(ItemName);
            jumpSalt.Node.Position = spice.Position;
            jumpSalt.OnInit(blender.Node, 0.15f, null);
        }
    }

    public override bool IsState<T>(T state) => this.state == (State)States.Of(state);

    public override void ChangeState<T>(T state) => this.state = (State)States.Of(state);
}
