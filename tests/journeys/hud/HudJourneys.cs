/*
 * Plays levels through HudSession and checks the HUD and the cards that open over it: hint, pause,
 * skip, save me, sticker shop, win, loss and rating. A journey clicks buttons by name, lets game
 * time run or waits for a condition, then reads stickers, stars, time scale and scenes. Steps
 * depend on the ones before them, because a card has to finish opening or closing before the next
 * click or reading counts. Journeys that leave a level go through ClickAway, which returns the
 * name of the scene they land in.
 */
using static Quorrel.Journeys.HudSession;

namespace Quorrel.Journeys;

public class HudJourneys
{
    [Fact]
    public void In_play_the_HUD_blocks_nothing_below_the_top_200_pixels()
    {
        using var play = new HudSession();
        play.Hand.Tap(Vec2.Zero);
        // The skip button comes up some time into the level, so the journey waits for it before it
        // measures what the HUD covers.
        play.Hand.WaitUntil(() => play.Hud.buttonSkip.IsShown, seconds: 25);
        play.Game.Run(1);

        // The points lie 20 pixels apart, from (1, 1) to (53 * 20 + 1, 95 * 20 + 1) = (1061,
        // 1901).
        var grid = from x in Enumerable.Range(0, 54) from y in Enumerable.Range(0, 96) select new Vec2(x * 20 + 1, y * 20 + 1);
        var blocked = grid.Where(point => PointerRouter.UiAt(point)?.Scene == play.Hud.Node.Scene).ToList();
        // Without this, a HUD that blocks nothing at all would pass the next check, as Assert.All
        // accepts an empty list.
        Assert.NotEmpty(blocked);
        // Y grows upwards here, so the top 200 pixels are the points above Screen.Height - 200.
        Assert.All(blocked, point => Assert.True(point.Y > Screen.Height - 200));
    }

    [Fact]
    public void A_hint_is_paid_once_costs_a_star_and_then_opens_free()
    {
        using var play = new HudSession(stickers: 500);
        play.Hand.Click("Hint");
        Assert.False(play.Level.IsAllowInteract);
        // The second click lands on the same spot at once. The sum at the end shows that it was
        // not charged again.
        play.DoubleClick("Stickers");
        play.Game.Run(1.5f);
        Assert.NotNull(play.Hud.popupHint.imgHint.Sprite);

        // A swipe down must leave the card open; the swipe up further on closes it and gives the
        // level back.
        play.Hand.Swipe(play.Hud.popupHint.tweenTransform.Node, by: (0, -1.5f));
        play.Game.Run(1);
        Assert.True(play.Hud.popupHint.IsShowed);
        play.Hand.Swipe(play.Hud.popupHint.tweenTransform.Node, by: (0, 1.5f));
        play.Hand.WaitUntil(() => play.Level.IsAllowInteract);

        play.Hand.Click("Hint");
        // No offer stands between this click and the card, because the hint is already paid for.
        Assert.True(play.Hud.popupHint.IsShowed);
        play.Game.Run(0.6f);
        play.Hand.Click("Close");
        play.Hand.WaitUntil(() => play.Level.IsAllowInteract);
        Sweep.Solve(play.Game, LevelAt(0));
        // One hintCost is gone in all, after a double click on the offer and two openings of the
        // card.
        Assert.Equal(500 - play.Hud.Config.hintCost, play.Stickers);
        play.ClickAway("Next");
        // A hint takes one star off the three of a plain win, however often its card was opened.
        Assert.Equal(2, StarsOf(0));
    }

    [Theory]
    [InlineData(0.15f)]
    [InlineData(1.5f)]
    public void An_upward_swipe_closes_the_hint_card_however_slow(float seconds)
    {
        using var play = new HudSession(stickers: 500);
        play.Hand.Click("Hint");
        play.DoubleClick("Stickers");
        play.Game.Run(1.5f);
        // The same distance is swiped in 0.15 and in 1.5 seconds, so closing cannot hang on the
        // speed of the hand.
        play.Hand.Swipe(play.Hud.popupHint.tweenTransform.Node, by: (0, 1.5f), seconds);
        play.Hand.WaitUntil(() => play.Level.IsAllowInteract, seconds: 2);
    }

    [Fact]
    public void Pause_stops_the_level_until_it_is_resumed_or_left()
    {
        using var play = new HudSession();
        play.Hand.Click("Pause");
        play.Hand.Click("Sound");
        // Read while the level is paused: two more seconds of running must leave this exact value.
        var played = play.Level.TimePlaying;
        play.Game.Run(2);
        Assert.Equal((0, played, false), (GameTime.Scale, play.Level.TimePlaying, play.Level.IsAllowInteract));
        Assert.Equal(("off", false), (Prefs.GetString("SoundStatus"), AudioManager.Instance.IsSfxOn));
        Assert.False(IsOnScreen("Win now"));

        play.Hand.Click("Continue");
        play.Game.Run(1);
        // Play time has to move on from the value it was held at, which shows that the level
        // itself runs again and not just its input.
        Assert.True(play.Level.IsAllowInteract && play.Level.TimePlaying > played);

        play.Hand.Click("Pause");
        Assert.Equal(GameConsts.HomeSceneName, play.ClickAway("Home"));
        // Leaving from the pause must also undo the time scale of 0, or the next scene would stand
        // still.
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void The_back_key_pauses_the_level_and_then_closes_the_pause()
    {
        using var play = new HudSession();
        PressBack();
        Assert.Equal((0, false), (GameTime.Scale, play.Level.IsAllowInteract));

        PressBack();
        play.Game.Run(1);
        Assert.True(play.Level.IsAllowInteract);
        Assert.Equal(1, GameTime.Scale);

        // Presses and releases the key before the game runs, then gives the pause card a second to
        // open or close.
        void PressBack()
        {
            InputQueue.PressKey(Key.Escape);
            InputQueue.ReleaseKey(Key.Escape);
            play.Game.Run(1);
        }
    }

    [Fact]
    public void A_win_counts_its_reward_in_and_leads_to_the_next_level()
    {
        using var play = new HudSession(stickers: 7);
        Sweep.Solve(play.Game, LevelAt(0));
        play.Hand.WaitUntil(() => Scenes.Find<DialogWinGameQuorrel>() is not null);
        var dialog = Scenes.Find<DialogWinGameQuorrel>()!;
        // The card opens on the amount from before the win; the reward is counted in during the
        // seconds that follow.
        Assert.Equal("7", dialog._uiGoldRewardFly._txtCurrentGold.Text);

        play.Game.Run(3);
        Assert.True(play.Stickers > 7);
        // Once the count has ended, the card and the stored amount must agree.
        Assert.Equal($"{play.Stickers}", dialog._uiGoldRewardFly._txtCurrentGold.Text);
        Assert.Equal(3, dialog.imgStars.Count(star => star.Node.Active));
        Assert.Equal(LevelAt(1).SceneName, play.ClickAway("Next"));
    }

    [Fact]
    public void The_rating_waits_for_the_win_to_land_then_takes_its_place_and_hands_it_back()
    {
        using var play = new HudSession(level: LevelAt(1));
        // The rating is asked only where a store page is set, so the journey sets one before the
        // win.
        OutsideServices.Current.Settings = new() { StorePage = new("https://example.org/") };
        Sweep.Solve(play.Game, LevelAt(1));
        play.Hand.WaitUntil(() => Scenes.Find<DialogWinGameQuorrel>() is not null);
        // Taken now, because the same group is read again while the rating covers the card and
        // after it has gone.
        var win = Scenes.Find<DialogWinGameQuorrel>()!.animOpenClose.alphaGroup;
        play.Game.Run(1);
        // One second after the win card appears, the rating must still hold back.
        Assert.Null(Scenes.Find<PopUpRateGame>());

        play.Hand.WaitUntil(() => Scenes.Find<PopUpRateGame>() is not null);
        play.Game.Run(0.5f);
        // The win card stays in the scene but is fully clear and takes no input, so its buttons
        // cannot be hit through the rating.
        Assert.Equal((0f, false), (win.Alpha, win.Interactable));

        play.Hand.Click("Later");
        play.Hand.WaitUntil(() => Scenes.Find<PopUpRateGame>() is null);
        play.Game.Run(0.6f);
        Assert.Equal((1f, true), (win.Alpha, win.Interactable));
        Assert.Equal(LevelAt(2).SceneName, play.ClickAway("Next"));
    }

    [Fact]
    public void The_sticker_shop_takes_the_win_card_s_place_and_gives_it_back()
    {
        using var play = new HudSession();
        Sweep.Solve(play.Game, LevelAt(0));
        play.Hand.WaitUntil(() => Scenes.Find<DialogWinGameQuorrel>() is not null);
        var win = Scenes.Find<DialogWinGameQuorrel>()!.animOpenClose.alphaGroup;
        play.Hand.Click("More");
        // The shop needs this time to take over; the win card must then be clear and deaf to
        // input, not closed.
        play.Game.Run(0.6f);
        Assert.Equal((0f, false), (win.Alpha, win.Interactable));

        play.Hand.Click("Close");
        play.Game.Run(0.8f);
        Assert.Equal((1f, true), (win.Alpha, win.Interactable));
        Assert.Equal(LevelAt(1).SceneName, play.ClickAway("Next"));
    }

    [Fact]
    public void The_pause_cards_captions_read_at_nearly_one_size_in_every_language()
    {
        using var play = new HudSession();
        play.Hand.Click("Pause");
        play.Game.Run(0.6f);
        var pause = Scenes.Find<PopUpSettingInGame>()!;
        SkinButton[] row = [(SkinButton)pause.homeButton, (SkinButton)pause.skipButton];
        // Faults are gathered and judged at the end, so that one run names the trouble in all
        // languages and not just in the first.
        List<string> faults = [];
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            // The captions get a moment to take up the new language before their sizes are read.
            play.Game.Run(0.1f);
            var sizes = row.Select(button => button.Caption.ShownSize).ToList();
            // The smaller caption may be at most 15% below the larger: beside a size of 40, 35
            // passes and 33 is a fault, as the limit is 34.
            if (sizes.Min() < sizes.Max() * 0.85f)
                faults.Add($"{locale.Code}: {sizes[0]:0} beside {sizes[1]:0}");
            // The row reads alike: both keep their icons, or both give them up.
            if (row[0].Icon.Node.Active != row[1].Icon.Node.Active)
                faults.Add($"{locale.Code}: one icon beside none");
            foreach (var (button, caption, icon) in row.Select(button => (button.Rect.WorldArea, button.Caption, button.Icon)))
            {
                // Areas are in world units. Dividing by the button's world width and multiplying
                // by the first button's own width turns a gap into layout pixels: 0.1 in a button
                // 2 wide, at a width of 300, gives 15, which clears the 14 asked beside an icon.
                var words = caption.Node.ToWorld((Bounds)caption.TextArea).Rect;
                // Words beside the icon keep a little air from it.
                var air = (words.Left - icon.Rect.WorldArea.Right) / button.Width * row[0].Rect.Width;
                if (icon.Node.Active && air < 14)
                    faults.Add($"{locale.Code}: {caption.Text} {air:0} px from its icon");
                // Words that took the icon's room still keep clear of the button's rounded ends.
                var room = MathF.Min(words.Left - button.Left, button.Right - words.Right) / button.Width * row[0].Rect.Width;
                if (!icon.Node.Active && room < 30)
                    faults.Add($"{locale.Code}: {caption.Text} {room:0} px from an end");
            }
        }
        Assert.Empty(faults);
        Strings.Locale = Locale.English;
    }

    [Theory]
    [InlineData("Stickers", true)]
    [InlineData("Video", false)]
    public void A_skip_passes_the_level_with_one_star(string way, bool costsStickers)
    {
        using var play = new HudSession(stickers: 500);
        play.Hand.Click("Pause");
        play.Hand.Click("Skip");
        play.DoubleClick(way);
        play.Hand.WaitUntil(() => play.Level.IsSkip);
        // The double click must charge skipCost once, and the video way must leave the stickers
        // alone.
        Assert.Equal(costsStickers ? 500 - play.Hud.Config.skipCost : 500, play.Stickers);

        Assert.Equal(LevelAt(1).SceneName, play.ClickAway("Next"));
        Assert.Equal(1, StarsOf(0));
    }

    [Fact]
    public void Too_few_stickers_open_the_shop_over_an_offer_that_stays_open()
    {
        using var play = new HudSession(stickers: 1);
        play.Level.LoseGame();
        // One sticker does not cover the price, so this click opens the shop instead of saving the
        // level.
        play.Hand.Click("Stickers");
        play.Hand.Click("Watch");
        play.Hand.WaitUntil(() => play.Stickers > 1);
        play.Hand.Click("Close");
        play.Hand.WaitUntil(() => Scenes.Find<PopupStickerShop>() is null);

        // With the shop closed, the offer below still holds the level: time stands at 0 and the
        // level still waits to be saved.
        Assert.Equal((0, true), (GameTime.Scale, play.Level.IsSaveMe));
        play.Hand.Click("Video");
        play.Hand.WaitUntil(() => play.Level.IsAllowInteract);
    }

    [Fact]
    public void Save_me_grows_dearer_runs_out_of_videos_and_can_be_refused()
    {
        using var play = new HudSession(stickers: 500);
        var config = play.Hud.Config;
        // The order matters: the video save comes first and raises the price of the sticker save
        // after it.
        foreach (var way in (string[])["Video", "Stickers"])
        {
            play.Level.LoseGame();
            play.DoubleClick(way);
            play.Hand.WaitUntil(() => play.Level.IsAllowInteract && GameTime.Scale == 1);
        }
        // With a savemeCost of 30 and a savemeIncCost of 10, say, the second save would cost 40
        // and leave 460. Two saves also bring the reward down to 2 stars.
        Assert.Equal((500 - config.savemeCost - config.savemeIncCost, 2), (play.Stickers, play.Level.RewardedStars));

        play.Level.LoseGame();
        play.Game.Run(1);
        // The one video was spent on the first save, so the third offer comes without that button.
        Assert.False(IsOnScreen("Video"));
        play.Hand.Click("Give up");
        play.Hand.WaitUntil(() => Scenes.Find<DialogLoseGameQuorrel>() is not null);
        Assert.Null(Scenes.Find<UIGoldReward>());

        play.Hand.Click("Skip");
        // The skip on the loss dialog opens an offer of its own, and paying there leads on to the
        // next level.
        Assert.Equal(LevelAt(1).SceneName, play.ClickAway("Stickers"));
        Assert.Equal(1, StarsOf(0));
    }

    [Fact]
    public void With_no_way_to_pay_a_loss_is_final_and_can_be_retried()
    {
        using var play = new HudSession();
        (play.Hud.Config.savemeCost, play.Hud.Config.savemeNumAds) = (0, 0);
        // With neither a sticker price nor a video allowed, no offer comes up and the loss dialog
        // follows directly.
        play.Level.LoseGame();

        // Retry loads a scene of the same name. ClickAway waits until the old one is unloaded, so
        // the name stands for a fresh load.
        Assert.Equal(LevelAt(0).SceneName, play.ClickAway("Retry"));
        Assert.True(play.Level.IsAllowInteract);
    }

    [Fact]
    public void A_level_that_ends_beneath_an_offer_withdraws_it()
    {
        using var play = new HudSession(stickers: 500);
        play.Hand.Click("Hint");
        // The level is won while the hint offer is still open over it.
        play.Level.WinGame();
        play.Game.Run(1);

        Assert.False(IsOnScreen("Stickers") || play.Hud.buttonPause.IsShown);
    }

    [Fact]
    public void The_end_dialog_answers_to_the_mode_in_play()
    {
        using var play = new HudSession();
        var node = new Node();
        // The node has to outlive the load that opens the level again, or the mode would be gone
        // before the win.
        node.KeepAcrossLoads();
        var pack = node.Add<RecordingMode>();
        play.Game.Open(LevelAt(0));
        play.Level.WinGame();
        // This mode's RetryLevel only notes the call, so the dialog stays up and "Home" can be
        // clicked on it afterwards.
        play.Hand.Click("Retry");
        play.ClickAway("Home");

        Assert.Equal(["win", "retry", "home"], pack.Calls);
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void The_rating_stars_count_up_the_way_the_language_reads(string language, bool fromTheRight)
    {
        using var play = new HudSession();
        OutsideServices.Current.Settings = new() { StorePage = new("https://example.org/") };
        Strings.Locale = Locale.For(language);
        DialogCanvasInLevel.instance!.ShowDialogRate(1);
        play.Game.Run(1);
        var stars = Scenes.Find<PopUpRateGame>()!.buttonStarRateGames.Select(star => star.btnStar.Rect.WorldArea.Center.X).ToList();
        // The first star stands to the right of the fifth only in a language read from the right.
        Assert.Equal(fromTheRight, stars[0] > stars[4]);
    }

    [Fact]
    public void A_rating_is_asked_only_where_there_is_a_store_and_again_only_if_put_off()
    {
        using var play = new HudSession();
        var dialogs = DialogCanvasInLevel.instance!;
        var opened = ((HeadlessPlatform)Device.Platform).OpenedUrls;
        Assert.False(Asks(1));
        OutsideServices.Current.Settings = new() { StorePage = new("https://example.org/") };
        // With a store page set, level 8 alone does not bring up the question; it does so below,
        // after "Later" at level 1.
        Assert.False(Asks(8));

        Assert.True(Asks(1));
        play.Hand.Click("Later");
        Assert.True(Asks(8));
        play.Hand.Click("Star 3");
        play.Game.Run(2);
        // Three stars count as an answer, so level 8 asks no more, and no store page was opened
        // for them.
        Assert.False(Asks(8));
        Assert.Empty(opened);

        // Level 1 asks again even after an answer. Five stars then open the store page, once.
        Assert.True(Asks(1));
        play.Hand.Click("Star 5");
        play.Game.Run(1);
        Assert.Single(opened);

        // Leaves the card open when it returns true, so the caller has to answer it before asking
        // again.
        bool Asks(int level)
        {
            dialogs.ShowDialogRate(level);
            play.Game.Run(1);
            return Scenes.Find<PopUpRateGame>() is not null;
        }
    }

    /// <summary>
    /// Stands in for a mode in play and notes the calls it gets in order, without loading anything.
    /// </summary>
    private sealed class RecordingMode : Component, IPlayMode
    {
        public List<string> Calls { get; } = [];
        public bool IsPlaying => true;
        public int LevelIndexPlaying => 4;

        public void OnWinLevelPlaying() => Calls.Add("win");
        public void RetryLevel() => Calls.Add("retry");
        public void PlayNextLevelOrReturnHome() => Calls.Add("next");
        public void OnBackHome() => Calls.Add("home");
    }
}
