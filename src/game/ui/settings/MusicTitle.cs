using System.Globalization;

namespace Quorrel.Game;

/// <summary>Names a tune for players by its number, in their words, not by the name of its file.</summary>
public static class MusicTitle
{
    private const string FilePrefix = "BGM";

    /// <param name="title">A tune's file name, or a title already in the player's words, which is shown as it is.</param>
    public static void ShowOn(Label label, string title)
    {
        if (title.StartsWith(FilePrefix, StringComparison.Ordinal)
            && int.TryParse(title.AsSpan(FilePrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            label.Bind("MusicTune", number);
        else
            label.Text = title;
    }
}
