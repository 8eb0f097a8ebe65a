namespace Quorrel.Home;

/// <summary>A popup that advertises something on the home.</summary>
public interface IPopupBanner
{
    /// <summary>Exactly one of the two actions runs, by how the player leaves the popup.</summary>
    void Show(Action? onClose, Action? onClickPlay);
}
