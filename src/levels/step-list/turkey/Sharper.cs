/*
 * Takes the knife and then switches its collider off; the 0.2 second move matches the sharpening
 * delay, so grinding starts on arrival. Other items are sent back.
 */
namespace Marrowin.Turkey;

/// <summary>Sharpens the knife, once.</summary>
public sealed class Sharper : ItemIdleBase
{
    public required Collider2D collider;

    public override bool OnTake(IItemMoving item)
    {
        if (item is not Knife knife)
        {
            item.OnBack();
            return false;
        }
        knife.OnMove(Node.Position, Rotation.None, 0.2f);
        knife.OnSharping(0.2f);
        collider.Enabled = false;
        return true;
    }
}
