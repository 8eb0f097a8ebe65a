namespace Fennick.LevelWoodSort;

/// <summary>A star that waits for its panel, and is then one of a row that lights up from the left.</summary>
public sealed class StarSnapObject : MoveBackSnapObject
{
    public StarSnapObject? nextStar;
    public StarSnapObject? previousStar;
    public Color unGlowColor = Color.Grey;
    public Color glowColor = Color.White;
    public required Node glowEffect;
    public SnapObjectMultipleSprite? constraintSnapObject;

    private bool _isActiveButton;

    /// <summary>Lighting it lights all before it, and darkening it darkens all after it.</summary>
    public bool IsGlow
    {
        get;
        set
        {
            field = value;
            sprite.Color = value ? glowColor : unGlowColor;
            glowEffect.Active = value;
            (value ? previousStar : nextStar)?.IsGlow = value;
        }
    }

    public void ActiveSpriteButton() => _isActiveButton = col.Enabled = true;

    protected override bool CanSnap() => constraintSnapObject?.IsSnap ?? true;

    protected override void OnPointerClicked()
    {
        if (_isActiveButton)
            IsGlow = !IsGlow;
    }
}
