namespace Quorrel.Game;

/// <summary>The title screen's dialogs.</summary>
public sealed class DialogCanvasInInit : DialogHost<DialogCanvasInInit>
{
    /// <summary>Adds the host to the scene being built, on an overlay canvas of its own.</summary>
    public static DialogCanvasInInit Create(int order)
    {
        var canvas = UiCanvas.Overlay("Dialogs", order);
        return canvas.Node.Add(new DialogCanvasInInit { trPanel = canvas.AddRect("Panel", Place.Fill()) });
    }

    public void ShowDialogNewversion() => Open(DialogKeys.NewVersion);
}
