namespace Quorrel.Game;

/// <summary>What the player sees in place of a missing level: an apology, and a button that leads on.</summary>
public static class ErrorScreen
{
    public static void Build(Action proceed)
    {
        var canvas = UiCanvas.OnCamera(camera: Camera.Create());
        canvas.AddBackdrop();
        var panel = canvas.AddPanel(Place.Center(0, -40, 880, 900));
        panel.AddIcon(Art.Get("emoji/sad"), Place.Top(0, -230, 340, 320));
        panel.AddHeading("LevelMissing", Place.Center(0, -50, 740, 220));
        panel.AddTextButton("Continue", "LevelMissingContinue", Place.Bottom(0, 150), proceed);
    }
}
