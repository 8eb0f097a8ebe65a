/*
 * Decides what happens when the egg is let go and plays its cracking. OnDrop either sends the egg
 * home or starts CrackEgg, a timed sequence that carries this node from marker to marker, drops
 * the white and yolk, and ends by switching on eggInPan. That switch starts the frying, because
 * eggInPan cooks while its node is active. Player input is blocked from the sequence's first step
 * to its end, with Node as the key for both calls.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>The egg: let go over the ready pan, it knocks on the rim, cracks and drops into the pan, where it fries.</summary>
public sealed class Egg : ItemCooking
{
    public List<SpriteRenderer> eggshells = [];
    public required Node tfPreCrackEgg, tfCrackEgg, tfPostCrackEgg, tfPreDropEgg, tfEggWhite, tfEggYolk, tfDropEggWhite;
    public float anglePreCrack = 30, angleCrack = 60;
    public float timeMoveToPreCrack = 0.4f, timeCrack = 0.15f, timeBounce = 0.2f, timeDelayAfterBounce = 0.2f;
    public float timeMoveToPreDrop = 0.3f, timeRemoveEggshell = 0.3f, timeScaleEggWhite = 0.3f, timeTransEggWhite = 0.4f, timeDrop = 0.35f;
    public required SpriteRenderer sprEggWhite, sprEggWhiteAfter;
    public required EggInPan eggInPan;

    private TweenSequence? sequence;

    public override int SortingOrder
    {
        get => base.SortingOrder;
        set
        {
            base.SortingOrder = value;
            foreach (var shell in eggshells)
                shell.SortingOrder = value;
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Set through the override, so the shell pieces take the starting order as well.
        SortingOrder = initOrder;
    }

    protected override void OnDrop()
    {
        var level = Level;
        if (!level.IsInPan(Node.Position) || !level.IsCanPutInPan || level.IsFryingPotato)
        {
            GoHome();
            return;
        }
        CrackEgg();
    }

    private void CrackEgg()
    {
        var level = Level;
        // The targets of the chained moves are worked out while the sequence is built, so the
        // egg's own movement cannot shift them.
        sequence = Tween.Sequence(this)
            .Append(() =>
            {
                Node.SetParent(null);
                OnPlateOut(eggInPan);
                level.BlockPlayerInteractModifiers.AddModifier(Node);
            })
            .Append(Node.MoveTo(At(tfPreCrackEgg), timeMoveToPreCrack))
            .Join(Node.RotateTo(new Vec3(0, 0, anglePreCrack), timeMoveToPreCrack))
            .Append(Node.MoveTo(At(tfCrackEgg), timeCrack))
            .Append(() => spr.Enabled = false)
            .Append(Node.MoveTo(At(tfPostCrackEgg), timeBounce))
            .Join(Node.RotateTo(new Vec3(0, 0, angleCrack), timeBounce))
            .Wait(timeDelayAfterBounce)
            .Append(Node.MoveTo(At(tfPreDropEgg), timeMoveToPreDrop))
            .Append(() =>
            {
                AudioManager.PlaySFX(level.eggCrackSfx, 1);
                foreach (var shell in eggshells)
                {
                    shell.Node.LocalMoveTo(Vec3.Zero, timeRemoveEggshell);
                    shell.Node.LocalRotateTo(Vec3.Zero, timeRemoveEggshell);
                }
                tfEggWhite.Rotation = Rotation.None;
                // These falls run outside the sequence, which does not wait for them. By default
                // the scaling and the wait leave 0.3 + 0.3 = 0.6 s before the fade, enough for the
                // 0.35 s drop; a longer timeDrop needs a longer timeScaleEggWhite.
                tfEggWhite.MoveTo(At(tfDropEggWhite, tfEggWhite), timeDrop).Ease(Ease.InQuad);
                tfEggYolk.MoveTo(At(tfDropEggWhite, tfEggYolk), timeDrop).Ease(Ease.InQuad);
            })
            .Join(tfEggWhite.ScaleTo(1, timeScaleEggWhite))
            .Join(tfEggYolk.ScaleTo(1, timeScaleEggWhite))
            .Wait(timeScaleEggWhite)
            .Append(sprEggWhite.FadeTo(0, timeTransEggWhite))
            .Join(sprEggWhiteAfter.FadeTo(1, timeTransEggWhite))
            .OnComplete(() =>
            {
                level.SetHintt(5);
                level.BlockPlayerInteractModifiers.RemoveModifier(Node);
                tfEggWhite.Active = false;
                tfEggYolk.Active = false;
                eggInPan.Node.Active = true;
                // Input is already free here, so the player can act while the shells slide away.
                Node.MoveXTo(20, 1).OnComplete(() => Node.Destroy());
            });
    }

    /// <summary>
    /// Takes X and Y from the marker but keeps the mover's depth, or the egg's when no mover is
    /// given.
    /// </summary>
    private Vec3 At(Node place, Node? mover = null) => place.Position with { Z = (mover ?? Node).Z };
}
