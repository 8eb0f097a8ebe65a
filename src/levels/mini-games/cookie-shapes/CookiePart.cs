namespace Alvenor;

/// <summary>One square of a biscuit: a tap breaks it off, unless it is held still.</summary>
public sealed class CookiePart : Component
{
    private const float ShrinkTime = 0.5f;

    public bool isSpecialPart;
    public bool isBroken;
    public bool isBlock;

    public Callbacks OnBreak { get; } = [];

    public void Break()
    {
        isBroken = true;
        Haptics.Play(HapticPattern.MediumImpact);
        Node.ScaleTo(0, ShrinkTime).OnComplete(() => Node.Active = false);
        OnBreak.Invoke();
    }

    protected override void OnPointerClicked()
    {
        if (isBlock || !LevelBase.instance.IsAllowInteract)
            return;
        isBlock = true;
        Break();
    }
}
