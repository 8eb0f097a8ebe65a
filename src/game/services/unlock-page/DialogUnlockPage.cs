namespace Dellamy.Game.Level3;

/// <summary>Counts watched videos towards a target, opening a padlock for each. The count outlives the run.</summary>
public sealed class DialogUnlockPage : UIFormBase
{
    private const string keyVideoCurrent = "videoCurrent";
    private const float SecondsBeforeHiding = 1.7f;

    /// <summary>One for each video, inactive until needed; so are the padlocks of <see cref="skeletonAnimation"/>.</summary>
    public required List<Node> pages;
    public required List<Skeleton> skeletonAnimation;

    /// <summary>This page's number and the next one's.</summary>
    public required Label[] txtPages;
    public required Label txtAdsWatched;

    private int videoTarget;
    private int videoCurrent;
    private bool isComplete;

    public void Show(int page, int totalUnlock)
    {
        Show();
        (videoTarget, videoCurrent, isComplete) = (totalUnlock, Prefs.GetInt(keyVideoCurrent), false);
        SetUpPageAndAnim();
        txtPages[0].Text = $"{page}";
        txtPages[1].Text = $"{page + 1}";
        ShowProgress();
        foreach (var padlock in skeletonAnimation.Take(videoCurrent))
            padlock.Play(Padlock.Unlock);
    }

    public void SetUpPageAndAnim()
    {
        foreach (var (page, padlock) in pages.Zip(skeletonAnimation).Take(videoTarget))
            page.Active = padlock.Node.Active = true;
    }

    public void WatchAds()
    {
        if (!isComplete)
            AdsManager.ShowVideo(AdsPos.UnlockPage, CountVideo);
    }

    public void OnClickLock(int index)
    {
        // A rattle would shut an open padlock again.
        if (index >= videoCurrent)
            skeletonAnimation[index].PlayThen(Rng.Chance(0.5f) ? Padlock.Click1 : Padlock.Click2, Padlock.Idle);
    }

    private async void CountVideo()
    {
        skeletonAnimation.ElementAtOrDefault(videoCurrent)?.Play(Padlock.Unlock);
        AudioManager.PlaySFX(Sounds.Unlock);
        Prefs.SetInt(keyVideoCurrent, ++videoCurrent);
        ShowProgress();
        isComplete = videoCurrent >= videoTarget;
        if (!isComplete)
            return;
        await this.RealDelay(SecondsBeforeHiding);
        Hide();
        Prefs.SetInt(keyVideoCurrent, 0);
    }

    private void ShowProgress() => txtAdsWatched.Bind("UnlockPageProgress", videoCurrent, videoTarget);
}
