/*
 * Lets go of the shaker in the pan over the patty on the stove and runs a tween sequence: move
 * above it, tilt, shake, then meat.AddSeasoning. A drop that fails a condition goes home without
 * seasoning. blockInteract is held from the drop until the sequence completes, just before
 * OnResetInit.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The pepper shaker: shaken over the flipped patty.</summary>
public sealed class Pepper : ItemCooking
{
    public required Node tfPosDrop, tfPreDrop;
    public float timeMoveToPreDrop = 0.5f, timeDrop = 2;
    public required Meat meat;

    protected override void OnDrop()
    {
        var level = Level;
        if (!level.IsInPan(Node.Position) || !meat.CanAddSeasoning || level.ItemOnStove != meat || meat.BlockAddPepper)
        {
            GoHome();
            return;
        }
        blockInteract = true;
        // The buzz, effect and sound are joined to the shake, so they begin with it; the seasoning
        // is appended and counts only after the timeDrop seconds of shaking.
        Tween.Sequence(this)
            .Append(Node.MoveTo(tfPreDrop.Position with { Z = Node.Z }, timeMoveToPreDrop))
            .Join(Node.RotateTo(new Vec3(0, 0, 90), timeMoveToPreDrop))
            .Append(Node.ShakeRotation(new Vec3(0, 0, 5), timeDrop, vibrato: 10, randomness: 90))
            .Join(() =>
            {
                Haptics.Play(HapticPattern.MediumImpact);
                level.PlayEff(SeasoningType.Pepper, tfPosDrop);
                AudioManager.PlaySFX(Sounds.Shake, 0.7f);
            })
            .Append(() => meat.AddSeasoning(SeasoningType.Pepper))
            .OnComplete(() =>
            {
                blockInteract = false;
                OnResetInit();
            });
    }
}
