/*
 * Pictures the older win, settings and lose forms on an overlay canvas above an open level, hiding
 * each before the next is added so that they do not overlap.
 */
namespace Quorrel.Playtest;

public sealed class OlderFormsTour : ScreenTour
{
    protected override void Walk()
    {
        Game.Open(LevelCatalogue.Find(LevelCatalogue.Sequence[0])!);
        var canvas = UiCanvas.Overlay("Forms", order: 500);

        var win = OlderEndLayouts.AddWin(canvas);
        win.EndGameNormal();
        Shot("older-win");
        win.Hide();

        var settings = UISettingLayout.Add(canvas);
        settings.Show();
        Hand.Click("Music");
        Shot("older-settings");
        // Held slightly longer than the form's own duration, so that the hold completes.
        Hand.Hold(Scenes.FindNode("Clear data")!, settings.duration + 0.1f);
        Shot("older-settings-clear");
        settings.Hide();

        OlderEndLayouts.AddLose(canvas).Show();
        Shot("older-lose");
    }
}
