namespace Quorrel.Game;

/// <summary>The win screen of the older level flow. <see cref="DialogWinGameQuorrel"/> has taken its place.</summary>
public sealed class UIWinGame : UIFormBase
{
    public required Node buttonNext;
    public required Node buttonFakeNext;

    public void EndGameNormal() => ShowWith(buttonNext);

    public void EndGameWithFakeNext() => ShowWith(buttonFakeNext);

    public void EndGameWithoutNext() => ShowWith(null);

    private void ShowWith(Node? next)
    {
        Show();
        buttonNext.Active = next == buttonNext;
        buttonFakeNext.Active = next == buttonFakeNext;
    }
}
