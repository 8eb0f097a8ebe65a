/*
 * Builds the cheat panel from four rows of one shape and hands the buttons to a UICheat, which
 * wires the clicks itself when it is created.
 */
namespace Quorrel.Game;

public static class CheatLayout
{
    /// <summary>Adds the panel, hidden, to a parent that covers the screen.</summary>
    public static UICheat Add(Component parent)
    {
        var popup = parent.AddPopup("Cheat panel", "CheatTitle", height: 890, hue: Hue.Grey);
        return popup.Attach(new UICheat
        {
            btnUnlockAllLevels = Row("Unlock all", "CheatUnlock", -220, Hue.Green, Icons.Unlock),
            btnCheatVideo = Row("Skip videos", "CheatVideo", -390, Hue.Violet, Icons.Video),
            btnRecordingSet = Row("Recording set", "CheatRecording", -560, Hue.Teal, Art.Get("icons/camera")),
            btnClearAllData = Row("Clear all", "CheatClear", -730, Hue.Red, Icons.Bin),
        });

        // Rows sit 170 apart, from -220 to -730; a fifth at -900 would fall outside the panel's
        // height of 890.
        Button Row(string name, string key, float y, Hue hue, Sprite icon) =>
            popup.Panel.AddTextButton(name, key, Place.Top(0, y, 700), hue: hue, icon: icon);
    }
}
