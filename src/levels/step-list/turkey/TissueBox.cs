namespace Marrowin.Turkey;

/// <summary>Hands out a fresh tissue into the finger that presses it.</summary>
public sealed class TissueBox : ItemIdleBase
{
    public required Tissue tissue;

    public override void OnClickDown()
    {
        base.OnClickDown();
        var level = TurkeySound.Level;
        var fresh = tissue.Copy(Node.Parent, at: level.GetPoint(), rotation: Rotation.None);
        fresh.Node.Active = true;
        level.SetItemMoving(fresh);
    }
}
