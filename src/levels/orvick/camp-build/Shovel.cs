namespace Orvick.Quorrel.CapiBuilding;

/// <summary>The shovel: let go over the lake's earth, it digs it out once, throwing clods onto the roof and turning up stones.</summary>
public sealed class Shovel : Tool
{
    public const string ANIM_DAO_DAT = "daoDat";
    private const float ToDigSeconds = 0.25f;

    public required Node shovelBlade;
    public required Node posShovelStartDig;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        animator.Event.Add(name =>
        {
            if (name.StartsWith("eff-", StringComparison.Ordinal) && int.TryParse(name[4..], out var index))
                PlayEff(index);
        });
    }

    public override void OnCutting(int index)
    {
        IsDone = true;
        Node.MoveTo(posShovelStartDig.Position, ToDigSeconds).OnComplete(() =>
        {
            PlayAnim();
            Level.OnDigLake();
        });
    }

    public override void PlayAnim()
    {
        animator.Enabled = true;
        animator.ResetTrigger(ANIM_DAO_DAT);
        animator.SetTrigger(ANIM_DAO_DAT);
    }

    /// <summary>At each thrust of the blade: dust, a sound, then the clods fly (0) or the stones come up (1).</summary>
    public void PlayEff(int index)
    {
        var level = Level;
        AudioManager.PlaySFX(level.digGroundSfx, 1);
        level.digEff.Node.Position = shovelBlade.Position with { Z = level.digEff.Node.Z };
        level.digEff.Play();
        if (index == 0)
            level.OnEarthRoof();
        else if (index == 1)
            level.SpawnStone();
    }
}
