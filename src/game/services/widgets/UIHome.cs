namespace Dellamy.Game.Level3;

public sealed class UIHome : Component
{
    public required UiRect rectTabMode;

    /// <summary>Drops the mode tabs to the foot of the screen.</summary>
    public void SetTabModePosition() => rectTabMode.AnchoredPosition = (0, -950);
}
