/*
 * Hands an entering fish to its hook only while it is Normal and not hanging, so a lost or already
 * caught one is ignored.
 */
namespace Orvick.Plovar.RopeCuttingRemake;

/// <summary>The catch zone of a hook.</summary>
public class HookHolderDetech : Component
{
    public required HookHolder hookHolder;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (PellinCache<Fish>.GetCol2D(other) is not { IsHanging: false } fish || !fish.IsState(FishState.Normal))
            return;
        fish.StopCor();
        hookHolder.OnFishEnter(fish);
    }
}
