namespace Vantosh.Levels.NailPolish;

/// <summary>Hands come one after another: clip each long nail, paint it until it shines, and the next hand comes.</summary>
public sealed class LevelNailPolish : LevelBase
{
    public required List<HandWithNail> handWithNails;
    public required NailClipper nailClipper;

    /// <summary>Put back in its bottle as each hand leaves, so it does not hang in the air over the next one.</summary>
    public PolishBrush? polishBrush;
    public float delayShowHandsOnEndGame = 1;
    public float delayEndGame = 2;
    public SoundSource? audioSource;
    public Sound[] sfxsShowHand = [];

    private int _currentHandIndex;

    public HandWithNail? CurrentHand => _currentHandIndex < handWithNails.Count ? handWithNails[_currentHandIndex] : null;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var hand in handWithNails)
            hand.SetUp();
        _currentHandIndex = 0;
        for (var i = 1; i < handWithNails.Count; i++)
            handWithNails[i].Node.Active = false;
        handWithNails[0].OnExit = OnHandExit;
        nailClipper.SetUpHand(handWithNails[0]);
    }

    private void OnHandExit(HandWithNail hand)
    {
        _currentHandIndex++;
        polishBrush?.ReturnToBottle(hand.durationMove);
        if (CurrentHand is { } next)
        {
            next.OnExit = OnHandExit;
            hand.Leave();
            next.Enter();
            // The fingers' angles are taken once the hand lies where it is clipped.
            this.WaitToDo(() => nailClipper.SetUpHand(next), next.durationMove);
            return;
        }
        this.WaitToDo(() =>
        {
            foreach (var clip in sfxsShowHand)
                audioSource?.PlayOnce(clip);
            this.WaitToDo(EndGame, delayEndGame);
        }, delayShowHandsOnEndGame);
    }
}
