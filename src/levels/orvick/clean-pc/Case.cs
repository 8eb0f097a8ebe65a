namespace Orvick.Quorrel.CleanPC;

/// <summary>The PC's case: its power button, its cable, and the dirt and cobwebs on it, as the scene sets them.</summary>
public sealed class Case : PellinUnit
{
    public required PowerBtn powerBtn;
    public required Node rope;
    public List<Node> linhKienBan = [], mangNhen = [];

    public bool IsOn => powerBtn.IsOn;

    public void SetState(bool isCanPower, bool isOn, bool isHaveRope, bool isShowLinhKienBan, bool isShowMangNhen)
    {
        powerBtn.OnInit(isCanPower, isOn);
        rope.Active = isHaveRope;
        foreach (var dirt in linhKienBan)
            dirt.Active = isShowLinhKienBan;
        foreach (var web in mangNhen)
            web.Active = isShowMangNhen;
    }
}
