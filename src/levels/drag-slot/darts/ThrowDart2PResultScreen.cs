namespace Brantle;

/// <summary>A result panel in the winner's colour.</summary>
public sealed class ThrowDart2PResultScreen : Component
{
    public required UiGroup _canvasGroup;
    public required UiImage _background;
    public required Label _contentText;

    public void Hide() => Node.Active = false;

    /// <param name="result">1 if the first player has won, -1 if the second has, and anything else for a tie.</param>
    public void Show(int result)
    {
        Node.Active = true;
        var color = result == 1 ? Duel.Blue : Duel.Red;
        var winner = BrantleUtility.GetTextboxColor(color, Strings.Format("DartsPlayer", [result == 1 ? 1 : 2]));
        var isTie = result is not (1 or -1);
        _contentText.Bind(isTie ? "DartsTie" : "DartsWin", winner);
        _background.Color = (isTie ? Color.Grey : (Color)color).WithAlpha(0.75f);
        _canvasGroup.FadeTo(1, 0.5f).From(0);
    }
}
