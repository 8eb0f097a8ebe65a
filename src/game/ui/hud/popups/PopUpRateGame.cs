/*
 * Show takes the index of the level just won, prepares the stars and takes the banner ads off the
 * screen. A chosen star lights itself and those before it, then RateButton compares the number
 * with a remote target and starts either the thanks or the store review. Both routines close the
 * dialog at their end. The later button goes to VoteLate, which saves a reminder and closes.
 */
using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>Asks for a rating. A high one leads to the store's review; a lower one is only thanked.</summary>
public sealed class PopUpRateGame : DialogBase
{
    /// <summary>The preference that holds <see cref="ReminderLevel"/> once the player has put the rating off.</summary>
    public const string ReminderKey = "RateRemind";
    public const int ReminderLevel = 8;

    public required List<ButtonStarRateGame> buttonStarRateGames;
    public required Node txtThankyou;
    public required Node gobBtnRateLate;

    private int starTotalSelected;
    private int starTargetCanReview;
    private int levelShow;

    /// <param name="args">The index of the level just won.</param>
    public override void Show(params object?[] args)
    {
        // The first argument must be an int, otherwise the cast throws. It is stored before SetUp,
        // which reads it.
        levelShow = (int)args[0]!;
        SetUp();
        base.Show();
        AdsManager.HidenMrec();
        AdsManager.HidenBanner();
    }

    public void SetUp()
    {
        // Putting the rating off is offered at level index 1 alone.
        gobBtnRateLate.Active = levelShow == 1;
        foreach (var star in buttonStarRateGames)
            star.actRateStar.AddListenerOnce(ListenerChooseStar);
        starTargetCanReview = RemoteConfigManager.instance.GetValue(TypeRemoteConfig.star_review_target);
    }

    public void ListenerChooseStar(int star)
    {
        starTotalSelected = star;
        foreach (var (i, button) in buttonStarRateGames.Index())
        {
            // The index counts from 0 and the star from 1, so choosing star 3 lights the indexes
            // 0, 1 and 2.
            button.SetActiveStar(i < star);
            // All stars are disabled after the first choice, so a second click cannot start
            // another routine while this one waits.
            button.btnStar.Enabled = false;
        }
        RateButton();
    }

    /// <summary>
    /// The target itself leads to the review: with a target of 4, stars 4 and 5 open it and stars 1
    /// to 3 get the thanks.
    /// </summary>
    public void RateButton() => StartRoutine(starTotalSelected < starTargetCanReview ? Thank() : Review());

    public void VoteLate()
    {
        Prefs.SetInt(ReminderKey, ReminderLevel);
        Prefs.Save();
        Close();
    }

    private IEnumerator Thank()
    {
        gobBtnRateLate.Active = false;
        txtThankyou.Active = true;
        txtThankyou.ScaleTo(1, 0.2f).From(Vec3.Zero).Ease(Ease.InOutBounce).RealTime();
        yield return Wait.RealTime(1.3f);
        Close();
    }

    private IEnumerator Review()
    {
        yield return Wait.RealTime(0.2f);
        var review = OutsideServices.Current.Review.Launch();
        // IsCompleted is also true for a task that failed or was cancelled, so the dialog closes
        // in those cases too.
        yield return Wait.Until(() => review.IsCompleted);
        Close();
    }
}
