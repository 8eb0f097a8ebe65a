namespace Orvick.Quorrel.CapiBuilding;

/// <summary>The tap by the lake: once the lake is dug, one tap runs the water until the lake is full.</summary>
public sealed class WaterTap : PellinUnit, IPressListener
{
    public required Node water;
    public required SoundSource waterSfx;
    public float timeWaterFLush;
    public Action? actionWaterTap, actionEnd;

    public bool IsFilled { get; set; }
    public bool IsCanTap { get; set; }

    void IPressListener.OnPointerDown(PointerEvent pointer) => StartRoutine(Run());

    private IEnumerator Run()
    {
        var level = Level325.Ins;
        if (level.IsBlocked)
            yield break;
        if (!IsCanTap || IsFilled)
        {
            level.ShowEmoji(false);
            yield break;
        }
        IsCanTap = false;
        water.Active = true;
        waterSfx.Play();
        actionWaterTap?.Invoke();
        yield return Wait.Seconds((int)(timeWaterFLush * 1000) / 1000f);
        actionEnd?.Invoke();
        waterSfx.Stop();
        water.Active = false;
    }
}
