namespace Quorrel.Game;

/// <summary>A page's dot, which swells and shows its number while that page is on show.</summary>
public sealed class DotTabNumber : Component
{
    public required Label textNumber;
    public required UiImage dotImage;
    public required Node dotTransform;
    public required Toggle dotToggle;
    public Color deActiveColor = Palette.Sand;

    public void OnValueChange(float scale, string number, bool isActive)
    {
        dotTransform.KillTweens();
        dotTransform.ScaleTo(scale, 0.2f).Ease(Ease.OutBack);
        textNumber.Node.Active = isActive;
        textNumber.Text = number;
        dotImage.Color = isActive ? Color.White : deActiveColor;
    }
}
