/*
 * Shows the race leaderboard, or an error panel when there is no readable board. Show draws the
 * answer it is given, while ReloadRankByError waits for a connection and asks again; both end in
 * ShowBoard, which replaces the rows. Show sets isDialogLive, and Close and OnDestroyed clear it,
 * so that a wait or an answer that ends later leaves a closed popup alone.
 */
using Vantosh.GameEvents;

namespace Dellamy.Game;

/// <summary>The leaderboard.</summary>
public sealed class PopupLevelRace : DialogBase
{
    public required Node gobErrorArea;
    public required Label txtError;

    /// <summary>The row template: an inactive child of the list.</summary>
    public required UILevelRaceElem gobRankElemExp;

    /// <summary>
    /// Holds the copies but not the template, which has to outlive each clearing.
    /// </summary>
    private readonly List<Node> gobRankList = [];
    private bool isDialogLive;

    /// <param name="args">The backend's answer to a read of the board.</param>
    public override void Show(params object?[] args)
    {
        isDialogLive = true;
        // Needs at least one argument. One that is null or not text brings up the error panel.
        ShowBoard(args[0] as string);
        base.Show(args);
    }

    /// <summary>Waits for the connection for as long as the popup is open, then reads the board again.</summary>
    public async void ReloadRankByError()
    {
        while (isDialogLive && !await NetworkUtil.GetInternetStatus())
            await this.RealDelay(0.1f);
        // The popup may have closed during the wait, so the flag is read again before a request
        // goes out.
        if (!isDialogLive)
            return;
        NetworkManager.instance.ReadLdb((succeeded, text) =>
        {
            if (isDialogLive)
                ShowBoard(succeeded ? text : null);
        });
    }

    public void BtnTopRace()
    {
        Scenes.Find<UIGameEventPopupManager>()?.OpenUIListLevelOfMainEvent();
        Close();
    }

    public override void Close()
    {
        isDialogLive = false;
        base.Close();
    }

    protected override void OnDestroyed() => isDialogLive = false;

    private void ShowBoard(string? body)
    {
        gobRankList.ForEach(row => row.DestroyNow());
        gobRankList.Clear();

        var board = body is null ? null : RankLDR.ReadBoard(body);
        gobErrorArea.Active = board is null;
        // Matches when the board is null; otherwise it unpacks the rows and the player's place for
        // the loop below.
        if (board is not var (rows, place))
        {
            txtError.Bind("RaceError");
            return;
        }
        foreach (var (rank, entry) in rows.Index())
        {
            var row = gobRankElemExp.Copy(gobRankElemExp.Node.Parent);
            row.Show(rank, entry.name ?? "", entry.sc, entry.cc, place, entry.ava);
            row.Node.Active = true;
            gobRankList.Add(row);
        }
    }
}
