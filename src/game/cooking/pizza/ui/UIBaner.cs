namespace Quorrel.Cooking.Pizza;

/// <summary>The one-line banner of the play screen, at its top, middle or bottom.</summary>
public sealed class UIBaner : Component
{
    public required UiRect boxBaner;
    public required UiGroup canvasGroup;
    public required Label txtBaner;

    /// <summary>Shown while a tap closes the banner, as nothing else says that the kitchen waits for one.</summary>
    public Node? tapMark;
    public float topY = -330;
    public float middleY = 0;
    public float bottomY = 330;

    private readonly List<Action> actionOnHide = [];
    private bool canTapHide;
    private Routine? timer;

    protected override void OnCreated() => boxBaner.Node.Active = false;

    /// <summary>
    /// Shows <paramref name="text"/>. An earlier banner's hide actions stay pending and run with this one's; its timer
    /// stops, so that it cannot hide this banner early.
    /// </summary>
    public void ShowBaner(string text, bool anim, bool tapToHide, EBanerPosition position, float timeAutoHide, Action? onHide)
    {
        Action? once = null;
        once = () =>
        {
            actionOnHide.Remove(once!);
            onHide?.Invoke();
        };
        actionOnHide.Add(once);
        canTapHide = tapToHide;
        // A banner that a tap does not close lets the touch through to what it covers.
        canvasGroup.BlocksPointer = tapToHide;
        tapMark?.Active = tapToHide;
        boxBaner.AnchorMin = boxBaner.AnchorMax = position switch
        {
            EBanerPosition.Top => new Vec2(0.5f, 1),
            EBanerPosition.Bottom => new Vec2(0.5f, 0),
            _ => new Vec2(0.5f, 0.5f),
        };
        boxBaner.AnchoredPosition = new(0, position switch { EBanerPosition.Top => topY, EBanerPosition.Bottom => bottomY, _ => middleY });
        boxBaner.Node.Active = true;
        txtBaner.Text = text;
        if (anim)
        {
            canvasGroup.KillTweens();
            canvasGroup.Alpha = 0;
            canvasGroup.FadeTo(1, 0.5f);
        }
        timer?.Stop();
        timer = timeAutoHide > 0 ? StartRoutine(IEAutoHide(timeAutoHide)) : null;
    }

    private IEnumerator IEAutoHide(float seconds)
    {
        yield return Wait.Seconds(seconds);
        HideBaner();
    }

    public void HideBaner()
    {
        timer?.Stop();
        timer = null;
        boxBaner.Node.Active = false;
        foreach (var action in actionOnHide.ToList())
            action();
    }

    public void OnClick()
    {
        if (canTapHide)
            HideBaner();
    }

    public bool IsShown => boxBaner.Node.Active;
}
