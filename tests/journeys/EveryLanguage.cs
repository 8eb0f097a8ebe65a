namespace Quorrel.Journeys;

/// <summary>Reads a label in every language the game speaks.</summary>
internal static class EveryLanguage
{
    /// <summary>
    /// The languages in which the label shrinks below <paramref name="least"/>, takes more than <paramref name="lines"/>
    /// lines or spills out of its room, each said as the player would see it; empty when it reads well in all.
    /// </summary>
    public static string Faults(GameSession game, Label label, float least, int lines)
    {
        List<string> faults = [];
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            game.Run(0.1f);
            if (label.ShownSize < least || label.LineCount > lines || label.TextArea.Height > label.Rect.Height)
                faults.Add($"{label.Text} [{locale.Code}] at {label.ShownSize:0} in {label.LineCount} lines");
        }
        Strings.Locale = Locale.English;
        return string.Join("\n", faults);
    }
}
