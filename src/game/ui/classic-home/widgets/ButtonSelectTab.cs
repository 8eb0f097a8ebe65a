/*
 * Switches a tab's look from one flag; it listens for no presses, so whoever owns the tabs calls
 * SetSelected.
 */
namespace Quorrel.Game;

/// <summary>The chosen and the unchosen look of a tab.</summary>
public sealed class ButtonSelectTab : Component
{
    public required UiImage iconTick;
    public required Button btnTabSelected;
    public required UiImage iconTabSelected;
    public Color colorUnselected = "#B9B2AC";

    public void SetSelected(bool isSelected)
    {
        iconTick.Enabled = isSelected;
        // One colour goes to both images, so they cannot differ.
        iconTabSelected.Color = btnTabSelected.Image.Color = isSelected ? Color.White : colorUnselected;
    }
}
