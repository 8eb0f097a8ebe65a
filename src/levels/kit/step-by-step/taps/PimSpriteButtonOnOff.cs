namespace Fennick;

/// <summary>The switch of a stove or a grinder.</summary>
public class PimSpriteButtonOnOff : GatedBehaviour
{
    /// <summary>Left out, these are found on or under the node.</summary>
    public Collider2D col = null!;
    public SpriteRenderer sr = null!;

    /// <summary>Its pictures while on and while off.</summary>
    public required Sprite clickButtonSprite, unClickButtonSprite;

    /// <summary>Its tint while pressed.</summary>
    public Color onMouseEnterColor = new(0.85f, 0.85f, 0.85f);

    public Sound? turnOnSound;
    public Sound? turnOffSound;
    public bool blockInteractManually;
    public Callbacks onClickOn = [];
    public Callbacks onClickOff = [];

    /// <summary>A tap was refused by <see cref="blockInteractManually"/> or by <see cref="IsMatchCondition"/>.</summary>
    public Action? onBlock;

    public bool IsOn { get; set; }

    public void SetBlockManually(bool block) => blockInteractManually = block;

    /// <summary>Switches over, whatever blocks taps.</summary>
    public void ClickButton()
    {
        IsOn = !IsOn;
        AudioManager.PlaySFX(IsOn ? turnOnSound : turnOffSound);
        ShowState();
        Haptics.Play(IsOn ? HapticPattern.SoftImpact : HapticPattern.LightImpact);
        (IsOn ? onClickOn : onClickOff).Invoke();
    }

    protected virtual bool IsMatchCondition() => true;

    protected override void OnCreated()
    {
        col ??= Node.FindBelow<Collider2D>(includeInactive: true)!;
        sr ??= Node.FindBelow<SpriteRenderer>(includeInactive: true)!;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        col.Enabled = _level is not null;
        ShowState();
    }

    protected override void OnPointerPressed()
    {
        if (_canInteract && !blockInteractManually)
            sr.Color = onMouseEnterColor;
    }

    protected override void OnPointerReleased() => sr.Color = Color.White;

    protected override void OnPointerClicked()
    {
        if (!_canInteract)
            return;

        // A listener may switch this off, and then no release would come to clear the tint.
        OnPointerReleased();
        if (!blockInteractManually && IsMatchCondition())
            ClickButton();
        else
            onBlock?.Invoke();
    }

    private void ShowState() => sr.Sprite = IsOn ? clickButtonSprite : unClickButtonSprite;
}
