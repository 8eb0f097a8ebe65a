/*
 * Each late frame sets the group's order to offset above LevelCleanPC's maxLayer, which grows with
 * every pick, so even offset 0 draws it one above the part picked last.
 */
namespace Orvick.Quorrel.CleanPC;

/// <summary>Keeps a tool drawn above every part picked so far.</summary>
public sealed class AlwaysOnTop : PellinUnit
{
    public required SortingGroup spr;
    public int offset;

    private int initOffset;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        initOffset = offset;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        spr.SortingOrder = offset + LevelCleanPC.Ins.maxLayer;
    }

    public void ResetOffset() => offset = initOffset;
}
