/*
 * Types text into the speech box and handles the answers. Both ShowBoxChat overloads set the text
 * and go through Open to Type, whose routine ends in OnTextComplete; there the fitting buttons
 * appear or the auto-hide starts. Answer moves to the next line and types again, and Hide ends the
 * talk. A null orderText marks a verdict, and a non-null txtCoroutine means text is still being
 * typed. The order, its answers and idShow outlast Hide, so the note can be reread while cooking.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>
/// The speech box over the counter. An order types out line by line, and the player answers "What?" for the next
/// line, "Hint" for the last, or "Okay" to take it; a verdict types out alone and closes by a tap or by itself.
/// </summary>
public sealed class PopupBoxChat : Component
{
    public required Label txtChat;
    public required PizzaButton btnOk;
    public required PizzaButton btnWhat;
    public required PizzaButton btnHint;

    private Action? actionOnClose;
    private Routine? txtCoroutine;
    private Routine? autoHideCoroutine;
    private string txtShow = "";
    private float timeAutoHide;
    private OrderText? orderText;

    /// <summary>Each answer with the index of the line it answered.</summary>
    private List<(int Line, string Answer)> lstActionCall = [];

    /// <summary>
    /// Index of the order line on show; Answer keeps it from passing the last line.
    /// </summary>
    private int idShow;

    public string TxtShow => txtShow;

    public int IdShow => idShow;

    private static string txtOkay => IQivBridge.Current.GetTranslation("btn_Okay");
    private static string txtWhat => IQivBridge.Current.GetTranslation("btn_What");
    private static string txtHint => IQivBridge.Current.GetTranslation("btn_Hint");

    public bool IsShown => Node.Active;

    public bool IsTyping => txtCoroutine is not null;

    protected override void OnCreated() => Node.Active = false;

    public void ShowBoxChat(OrderText orderText, Action? actionClose)
    {
        Log.Info("Show Box Chat " + GameJson.Write(orderText));
        this.orderText = orderText;
        lstActionCall = [];
        idShow = 0;
        txtShow = orderText.lstTxtOrder.FirstOrDefault() ?? "";
        // Zero turns the auto-hide off, so an order waits for the player.
        timeAutoHide = 0;
        Open(actionClose);
    }

    public void ShowBoxChat(string feedbackText, float timeAutoHide, Action? actionClose)
    {
        Log.Info("Show Feedback " + feedbackText);
        // Without an order no answer buttons appear, and a tap on the finished text closes the
        // box.
        orderText = null;
        txtShow = feedbackText;
        this.timeAutoHide = timeAutoHide;
        Open(actionClose);
    }

    private void Open(Action? actionClose)
    {
        actionOnClose = null;
        if (actionClose is not null)
        {
            actionOnClose = () =>
            {
                // Cleared before the call, because the caller's action may open the box again and
                // set a new close action, which clearing afterwards would wipe out.
                actionOnClose = null;
                actionClose();
            };
        }
        btnOk.SetText(txtOkay);
        btnWhat.SetText(txtWhat);
        btnHint.SetText(txtHint);
        // A countdown left from an earlier verdict would otherwise close the new text.
        autoHideCoroutine?.Stop();
        Node.Active = true;
        Type();
    }

    private void Type()
    {
        txtCoroutine?.Stop();
        btnOk.Show(false);
        btnWhat.Show(false);
        btnHint.Show(false);
        SoundController.Instance?.PlayRandomVoice();
        txtChat.Text = "";
        txtCoroutine = StartRoutine(IEType());
    }

    private IEnumerator IEType()
    {
        while (txtChat.Text != txtShow && txtChat.Text.Length < txtShow.Length)
        {
            // Adds one character each 0.03 seconds, so a line of 50 takes about 1.5 seconds. The
            // length on the label is the only progress kept.
            txtChat.Text = txtShow[..(txtChat.Text.Length + 1)];
            yield return Wait.Seconds(0.03f);
        }
        OnTextComplete();
    }

    private void OnTextComplete()
    {
        // Marks typing as over, so the next tap on the box is no longer taken as a skip.
        txtCoroutine = null;
        txtChat.Text = txtShow;
        var lines = orderText?.lstTxtOrder.Count ?? 0;
        btnOk.Show(orderText is not null);
        btnWhat.Show(orderText is not null && idShow < lines - 2);
        btnHint.Show(orderText is not null && idShow == lines - 2);
        // The countdown starts when the text is complete, so typing time does not eat into reading
        // time.
        if (timeAutoHide > 0)
            autoHideCoroutine = StartRoutine(IEAutoHide());
    }

    private IEnumerator IEAutoHide()
    {
        yield return Wait.Seconds(timeAutoHide);
        Hide(true);
    }

    public void OnClickOk()
    {
        lstActionCall.Add((idShow, "- " + txtOkay));
        Hide(true);
    }

    public void OnClickWhat() => Answer(txtWhat);

    /// <summary>Skips to the last line; recorded once, as a hint.</summary>
    public void OnClickHint() => Answer(txtHint);

    private void Answer(string answer)
    {
        if (orderText is null)
            return;
        (GameplayPizza._Instance?.sceneOrder.lastCustomer)?.PlayOrderAnim(null);
        lstActionCall.Add((idShow, "- " + answer));
        // "What?" and "Hint" take the same single step; the hint reaches the last line because its
        // button shows on the line before it.
        idShow = Math.Min(idShow + 1, orderText.lstTxtOrder.Count - 1);
        txtShow = orderText.lstTxtOrder[idShow];
        Type();
    }

    public void OnClickBoxChat()
    {
        if (txtCoroutine is not null)
        {
            // The routine has to stop before the text is completed by hand, or it would go on and
            // complete it a second time.
            txtCoroutine.Stop();
            OnTextComplete();
        }
        else if (orderText is null)
            Hide(true);
    }

    public void Hide(bool activeAction)
    {
        Log.Info($"Hide Box Chat {activeAction}");
        autoHideCoroutine?.Stop();
        txtCoroutine?.Stop();
        txtCoroutine = null;
        Node.Active = false;
        // The action comes last, when the box is already closed, so it may open the box again.
        // Passing false closes without running it.
        if (activeAction)
            actionOnClose?.Invoke();
    }

    /// <summary>The talk so far: each line, then the answers given to it.</summary>
    public string GetOrderPrevirew()
    {
        if (orderText is null && lstActionCall.Count == 0)
            return "";
        var lines = orderText?.lstTxtOrder ?? [];
        var text = new System.Text.StringBuilder();
        for (var i = 0; i <= idShow && i < lines.Count; i++)
        {
            text.Append(lines[i]).Append('\n');
            foreach (var (line, answer) in lstActionCall)
            {
                if (line == i)
                    text.Append(answer).Append('\n');
            }
        }
        return text.ToString();
    }
}
