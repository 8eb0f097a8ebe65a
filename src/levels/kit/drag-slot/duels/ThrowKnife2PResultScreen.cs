/*
 * Turns one panel on as either the win or the lose picture with its text, and fades the whole
 * group in from transparent over half a second.
 */
namespace Brantle;

/// <summary>One player's own result panel.</summary>
public sealed class ThrowKnife2PResultScreen : Component
{
    public required UiGroup _canvasGroup;
    public required UiImage _winBackground, _loseBackground;
    public required Label _winText, _loseText;

    public void Hide() => Node.Active = false;

    public void Show(bool hasWon)
    {
        Node.Active = true;
        _winBackground.Node.Active = _winText.Node.Active = hasWon;
        _loseBackground.Node.Active = _loseText.Node.Active = !hasWon;
        _canvasGroup.FadeTo(1, 0.5f).From(0);
    }
}
