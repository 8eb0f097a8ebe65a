/*
 * Accepts a tissue dropped on the bin, sends it gliding and shrinking into the middle, then has
 * the level recheck the step.
 */
namespace Marrowin.Turkey;

/// <summary>Takes used tissues, and sends anything else back.</summary>
public sealed class TrashBin : ItemIdleBase
{
    public override bool OnTake(IItemMoving item)
    {
        if (item is not Tissue tissue)
        {
            item.OnBack();
            return false;
        }
        if (!tissue.IsState(Tissue.State.Dirty))
            tissue.ChangeState(Tissue.State.Dirty);
        tissue.ChangeState(Tissue.State.Remove);
        tissue.OnMove(Node.Position, Rotation.None, 0.3f);
        tissue.Node.ScaleTo(0, 0.3f);
        // Destruction waits slightly longer than the 0.3 s glide and shrink.
        tissue.Node.Destroy(0.35f);
        TurkeySound.Level.CheckStep();
        return true;
    }
}
