namespace Quorrel.Cooking;

/// <summary>The lose screen: a word of comfort, and the heart staked on this play lost.</summary>
public sealed class UILoseGameCooking : UIEndGameCookingAbstract
{
    public required Label txtTitle;
    public string _formatCommentLocalizeKey = "TxtLose{0}";
    public int _numCommentTxts = 10;
    public Sound? sfxLose;
    public float _delayShowHeartBreak = 0.5f;

    /// <summary>The heart that breaks half a second after the screen opens.</summary>
    public Node? _heartBreak;

    protected override void OnSetUp()
    {
        // The heart is settled as the screen is made, so that no retry, however quick, can give it back.
        LevelPlayControl.LoseHeart();
        _heartBreak?.Active = false;
    }

    protected override void UpdateOnShow()
    {
        base.UpdateOnShow();
        CookingAudioAndHapticManager.PlaySFX(sfxLose, 1);
        txtTitle.Bind(string.Format(_formatCommentLocalizeKey, Rng.Range(0, _numCommentTxts)));
    }

    protected override void OnDoneShowCapture() => this.WaitToDo(ShowHeartBreak, _delayShowHeartBreak);

    private void ShowHeartBreak()
    {
        if (_heartBreak is not { } heart)
            return;
        heart.Active = true;
        heart.LocalScale = Vec3.Zero;
        heart.ScaleTo(1, 0.3f).Ease(Ease.OutBack).RealTime();
        CookingAudioAndHapticManager.PlaySFX(Sounds.Break, 1);
    }
}
