namespace Quorrel.Game;

/// <summary>A panel that slides from where it was placed to its anchor's line, and back. Add it to an inactive node.</summary>
public sealed class PopUpTopicLevel : UIFormBase
{
    private const float SlideSeconds = 0.7f;

    public required UiRect panel;

    private Vec2 startPos;
    private bool isShow;

    public override void Show()
    {
        if (isShow)
            return;
        AudioManager.PlaySFX(CommonSound.Click);
        (isShow, startPos) = (true, panel.AnchoredPosition);
        base.Show();
        panel.AnchoredMoveYTo(0, SlideSeconds);
    }

    public override void Hide()
    {
        if (!isShow)
            return;
        AudioManager.PlaySFX(CommonSound.Click);
        panel.Node.KillTweens();
        panel.AnchoredMoveYTo(startPos.Y, SlideSeconds).OnComplete(() =>
        {
            isShow = false;
            base.Hide();
        });
    }
}
