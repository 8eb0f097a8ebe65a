namespace Quorrel.Game;

/// <summary>The dialogs over a level.</summary>
public sealed partial class DialogCanvasInLevel : DialogHost<DialogCanvasInLevel>
{
    /// <summary>Hides the dialogs, for filming. Shown only in the marketing cheat mode.</summary>
    public required Node gobBtnVisible;

    private int clickCounter;

    public Node Container => trPanel;

    /// <summary>Adds the host to the scene being built, on an overlay canvas of its own.</summary>
    public static DialogCanvasInLevel Create(int order = 100)
    {
        var canvas = UiCanvas.Overlay("Dialogs", order);
        var panel = canvas.AddRect("Panel", Place.Fill());
        var button = canvas.AddRoundButton("Hide dialogs", Icons.Camera, Place.BottomLeft(70, 70, 96), hue: Hue.Grey);
        button.Node.Active = false;
        var host = canvas.Node.Add(new DialogCanvasInLevel { trPanel = panel, gobBtnVisible = button });
        button.Clicked.Bind(host.HidenPanel);
        return host;
    }

    /// <param name="args">The message, then an optional action for when the device comes online.</param>
    public void ShowDialogWarningNetwork(params object?[] args) => Open(DialogKeys.WarningNetwork, args);

    /// <param name="args">The pack, then the index of the level being played.</param>
    public void ShowDialogLevelExtraIconInGame(params object?[] args) => Open(DialogKeys.ExtraIcons, args);

    /// <summary>Hides the dialogs, or shows them again.</summary>
    public void HidenPanel() => trPanel.Active = ++clickCounter % 2 == 0;

    protected override void OnFirstFrame() => gobBtnVisible.Active = PommerDataManager.isCheatForMKT;
}
