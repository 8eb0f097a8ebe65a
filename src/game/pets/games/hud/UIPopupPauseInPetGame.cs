/*
 * Handles the choices of a paused pet game: close, go home, replay or give up. SetUp has to run
 * before the buttons are used, because surrendering and the ad calls read the level it stores.
 * Home and replay pass their action through AfterAd to the ad call, while closing and surrendering
 * go straight to Hide.
 */
using Dellamy.Game;

namespace Quorrel.PetGame;

/// <summary>A pet game's pause popup. Going home or replaying leaves it open, to go with the scene.</summary>
public sealed class UIPopupPauseInPetGame : PausePopup
{
    public required Button surrenderButton;

    private LevelPetBase _levelPetBase = null!;

    private static PetGamePlayController Host => PetGameManager.Instance.PlayControl;

    public void SetUp(LevelPetBase levelPetBase)
    {
        _levelPetBase = levelPetBase;
        animOpenClose.HideInstantly();
        // Only an endless game can be given up; elsewhere the button is switched off.
        surrenderButton.Node.Active = levelPetBase.IsEndless;
    }

    /// <summary>
    /// Resume waits for the closing animation to end, so play does not start again under a popup
    /// that is still visible.
    /// </summary>
    public override void Hide() => animOpenClose.PlayAnimHide(() =>
    {
        Resume();
        Node.Active = false;
    });

    public override void OnClickClosePopup()
    {
        AdPlacement.Plain(BannerPos.InGame);
        AudioManager.PlaySFX(CommonSound.Click);
        Hide();
    }

    public override void OnClickHome() => AfterAd(AdsPos.HomeInGame, () =>
    {
        AudioManager.StopSFX();
        AudioManager.PlaySFX(CommonSound.Click);
        Host.ReturnHome();
    });

    public override void OnRetryLevel() => AfterAd(AdsPos.Retry, () =>
    {
        AdsManager.ShowBanner(BannerPos.InGame);
        Host.Replay();
    });

    public void OnClickSurrender()
    {
        // The loss may wait on game time, which stands still until the popup has closed.
        OnClickClosePopup();
        _levelPetBase.LoseGame(isAllowSaveMe: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        surrenderButton.Clicked.Add(OnClickSurrender);
    }

    private void AfterAd(AdsPos placement, Action then)
    {
        AdsManager.HidenMrec();
        AdsManager.ShowInterAsync(placement, _levelPetBase.LevelIndex, Host.CurrentGameSO.SaveGameId, then).RunWithLogException();
    }
}
