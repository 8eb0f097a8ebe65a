using Dellamy.Game.Level3;

namespace Quorrel.Game;

/// <summary>The home screen's dialogs.</summary>
public sealed class DialogCanvasInHome : DialogHost<DialogCanvasInHome>
{
    private Task? circleLoad;
    private bool isCircleWanted;

    public Node? dialogCircleLoading { get; private set; }

    /// <summary>Adds the host to the scene being built, on an overlay canvas of its own.</summary>
    public static DialogCanvasInHome Create(int order = 100)
    {
        var canvas = UiCanvas.Overlay("Dialogs", order);
        return canvas.Node.Add(new DialogCanvasInHome { trPanel = canvas.AddRect("Panel", Place.Fill()) });
    }

    /// <param name="args">The message, then an optional action for when the device comes online.</param>
    public void ShowDialogWarningNetwork(params object?[] args) => Open(DialogKeys.WarningNetwork, args);

    /// <param name="isShow">Nothing happens when false.</param>
    /// <param name="value">The backend's answer to a read of the board.</param>
    public void ShowDialogLevelRace(bool isShow, string value)
    {
        if (isShow)
            Open(DialogKeys.LevelRace, value);
    }

    /// <summary>Places a form and shows it. Null when the load fails.</summary>
    public async Task<UIFormBase?> ShowDialogFormBase(string key)
    {
        var form = await ShowDialog<UIFormBase>(key);
        form?.Show();
        return form;
    }

    public void ShowDialogLanguage() => ShowDialogFormBase(DialogKeys.Language).RunWithLogException();

    public void ShowDialogUnlockPage(int page) => Open<DialogUnlockPage>(DialogKeys.UnlockPage, dialog => dialog.Show(page, 0));

    public void ShowDialogEditProfile() => Open(DialogKeys.EditProfile);

    public void ShowDialogProfile() => Open(DialogKeys.Profile);

    public void ShowDialogSpin() => Open(DialogKeys.Spin);

    public void ShowDialogQuest() => Open(DialogKeys.Quest);

    /// <summary>Completes once the circle is on screen. There is only ever one.</summary>
    public Task ShowDialogLoading()
    {
        isCircleWanted = true;
        if (dialogCircleLoading.IsAlive())
            dialogCircleLoading.SiblingIndex = int.MaxValue;
        else if (circleLoad is not { IsCompleted: false })
            circleLoad = PlaceCircle();
        return circleLoad!;
    }

    /// <summary>Removes the circle, also one that is still on its way.</summary>
    public void CloseDialogLoading()
    {
        isCircleWanted = false;
        dialogCircleLoading.OrNull()?.Destroy();
        dialogCircleLoading = null;
    }

    private async Task PlaceCircle()
    {
        dialogCircleLoading = await ShowDialog<Node>(DialogKeys.CircleLoading);
        if (!isCircleWanted)
            CloseDialogLoading();
    }
}
