namespace Quorrel.Journeys;

public class ScreenTourTests
{
    /// <summary>
    /// One walk of every tour in a language of another script, which draws every screen and reads every text shown: a
    /// key left raw, or a text that stayed in English though the language has its own, is named with its screen.
    /// </summary>
    [Fact]
    public void Every_screen_draws_and_shows_no_key_or_English_in_Japanese()
    {
        var japanese = Locale.For("ja");
        // Some styles write their words in capitals.
        var (keys, english) = (new HashSet<string>(), new HashSet<string>(StringComparer.OrdinalIgnoreCase));
        foreach (var name in Directory.GetDirectories(Content.PathOf("strings")).Select(Path.GetFileName))
        {
            var table = StringTable.Named(name!);
            foreach (var key in table.Keys)
            {
                var (inEnglish, inJapanese) = (table.Find(key, Locale.English), table.Find(key, japanese));
                if (inEnglish is not null && inEnglish != key)
                    keys.Add(key);
                // Short words, names and numbers may rightly read the same in both.
                if (inEnglish is { Length: > 5 } && inJapanese is not null && inJapanese != inEnglish && inEnglish.Any(char.IsLetter))
                    english.Add(inEnglish);
            }
        }

        var faults = new SortedSet<string>();
        foreach (var tour in ScreenTour.All)
        {
            ScreenTour.Run(tour, language: "ja", onShot: shot =>
            {
                World.Get<FrameRenderer>().Snapshot(width: 54).Dispose();
                // Some tours switch to English on purpose for a shot or two.
                if (Strings.Locale != japanese)
                    return;
                foreach (var label in Scenes.All<Label>().Where(IsShown))
                {
                    if (keys.Contains(label.Text) || english.Contains(label.Text))
                        faults.Add($"{tour.Name} {shot}: {label.Node.Name} shows \"{label.Text}\"");
                }
            });
        }
        Assert.Empty(faults);
    }

    private static bool IsShown(Label label)
    {
        if (!label.Enabled || !label.Node.IsActiveInScene || label.Alpha < 0.05f || string.IsNullOrWhiteSpace(label.Text))
            return false;
        var area = label.Node.Rect.ScreenArea;
        if (area.Width < 2 || area.Height < 2 || !area.Overlaps(Screen.Rect))
            return false;
        for (var node = label.Node; node is not null; node = node.Parent)
        {
            if (node.LocalScale.X == 0 || node.LocalScale.Y == 0 || node.Find<UiCanvas>() is { Enabled: false }
                || node.Find<UiGroup>() is { Enabled: true, Alpha: < 0.05f })
                return false;
        }
        return true;
    }
}
