/*
 * Keeps the power state in IsOn and shows it as the alpha of two sprites, which jumps on set-up
 * and fades on a press. OnFirstFrame takes IsOn from startState, so a differing state given
 * through OnInit lasts only if OnInit runs later.
 */
namespace Orvick.Quorrel.CleanPC;

/// <summary>The PC's power button, lit with its screen while the PC runs. It answers one press, and only when let.</summary>
public sealed class PowerBtn : PellinUnit, IPressListener
{
    private const float FadeSeconds = 0.5f;

    public required SpriteRenderer spr, screenSpr;
    public bool startState;
    public bool CanPower;

    public bool IsOn { get; private set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        IsOn = startState;
        ShowAtOnce();
    }

    public void OnInit(bool isCanPower, bool isOn)
    {
        CanPower = isCanPower;
        IsOn = isOn;
        ShowAtOnce();
    }

    private void ShowAtOnce()
    {
        foreach (var lit in new[] { spr, screenSpr })
        {
            // A fade still running would go on changing the alpha set here.
            lit.KillTweens();
            lit.Color = Color.White with { A = IsOn ? 1 : 0 };
        }
    }

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        if (LevelCleanPC.Ins.IsBlocked || !CanPower)
            return;
        // Spent by the press, so further presses do nothing until CanPower is set again.
        CanPower = false;
        IsOn = !IsOn;
        spr.FadeTo(IsOn ? 1 : 0, FadeSeconds);
        screenSpr.FadeTo(IsOn ? 1 : 0, FadeSeconds);
    }
}
