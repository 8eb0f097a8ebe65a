/*
 * Turns the percentage reported by a mask camera into a sound along the way and removal at the
 * end. OnInit has to run first: it places the mark at the paw's spawn point and subscribes to the
 * reports.
 */
namespace Fennick.LevelCleanClaw;

/// <summary>A mark that is scratched off by the bare finger. The paw does not leave these; a scene may.</summary>
public sealed class ClawStain : XarBehaviour
{
    private const float CleanPercent = 98, HeardPercent = 5;

    public required Sprite[] clawStainSprite;
    public required MaskCamera maskCamera;

    private CatClaw? _catClaw;

    public event Action? OnClean;

    public void OnInit(CatClaw catClaw)
    {
        _catClaw = catClaw;
        var place = catClaw.ClawStainSpawnPoint;
        (Tf.Position, Tf.Rotation, Tf.LocalScale) = (place.Position, place.Rotation, place.LocalScale);
        // Takes the paw's handlers as they stand now; any added to it later are not called for
        // this mark.
        OnClean += catClaw.OnCleanStain;
        maskCamera.OnSpawn(clawStainSprite[0]);
        maskCamera.GetPercent(OnPercent);
        LockDetecting(catClaw.isLockStain);
    }

    public void LockDetecting(bool isLock) => maskCamera.LockDetecting(isLock);

    public void OnDeSpawn()
    {
        _catClaw = null;
        OnClean?.Invoke();
        OnClean = null;
        maskCamera.OnDeSpawn(() => Node.Destroy());
    }

    private void OnPercent(float percent)
    {
        // Exactly 98 already counts as clean, so the last specks need not be found.
        if (percent >= CleanPercent)
        {
            OnDeSpawn();
            return;
        }
        maskCamera.TransparentMask(percent);
        // Reports up to 5 are silent; beyond that, each sound request moves the target on, so that
        // not every report asks for one.
        if (percent <= HeardPercent || !maskCamera.IsReachedTarget(percent))
            return;
        _catClaw?.PlayCleanDustSound();
        maskCamera.AddNextPercentTarget();
    }
}
