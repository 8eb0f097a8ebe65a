namespace Orvick.Quorrel.CapiBuilding;

/// <summary>
/// The shears: let go over a rope they cut both of the roof's ropes in one go, once the pillar stands; over the bush they
/// clear it from the stove. Two such runs and they are done.
/// </summary>
public sealed class Cutter : Tool
{
    public const string ANIM_KEO_CAT = "keoCat";
    private const float ApproachSeconds = 0.5f, NextRopeSeconds = 0.4f, SnipBeat = 0.25f, CutVolume = 0.5f;

    /// <summary>From a target to where the blades stand to cut it, mirrored for the second side.</summary>
    public Vec3 offsetPos;
    public int cnt;

    public override void OnCutting(int index)
    {
        var level = Level;
        if (!level.IsCanUseCutterForRoof && index <= 1)
        {
            level.ShowEmoji(false);
            ResetInitPos(ReturnSeconds);
            return;
        }
        isCutting = true;
        var side = index == 0 ? 1 : -1;
        var first = targets[index];
        var cutAt = first.Node.Position;
        var sequence = Tween.Sequence(this)
            .Append(Node.MoveTo(cutAt + offsetPos * side, ApproachSeconds))
            .Join(Node.RotateTo(new Vec3(0, 0, 90 * side), ApproachSeconds));
        Snip(sequence, first);
        if (index <= 1)
        {
            var second = targets[1 - index];
            sequence.Append(Node.MoveTo(second.Node.Position + offsetPos * side, NextRopeSeconds));
            Snip(sequence, second);
        }
        sequence.Append(() => EndCut(index, cutAt))
            .Append(Node.MoveTo(startPos.WithZ(0), ApproachSeconds))
            .Join(Node.RotateTo(Vec3.Zero, ApproachSeconds))
            .Append(() => spr.SortingOrder = -1);
        sequenceCutting = sequence;
    }

    private void Snip(TweenSequence sequence, Collider2D target) => sequence
        .Append(PlayAnim)
        .Wait(SnipBeat)
        .Append(() => AudioManager.PlaySFX(Level.cutSfx, CutVolume))
        .Wait(SnipBeat)
        .Append(() => target.Node.Destroy());

    private void EndCut(int index, Vec3 cutAt)
    {
        var level = Level;
        isCutting = false;
        if (index < 2)
            level.roof.OnMoveToTarget();
        else
        {
            level.leafEff.Node.Position = cutAt with { Z = level.leafEff.Node.Z };
            level.leafEff.Play();
            level.rock.IsCanPlace = true;
        }
        if (++cnt >= 2)
            IsDone = true;
    }

    public override void PlayAnim()
    {
        animator.ResetTrigger(ANIM_KEO_CAT);
        animator.SetTrigger(ANIM_KEO_CAT);
    }
}
