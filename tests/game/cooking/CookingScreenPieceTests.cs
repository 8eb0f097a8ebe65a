/*
 * Checks the smaller pieces of the cooking screens: heart counter, popups, reminders, lists of
 * languages and the star rating. A typical test boots a world, builds one piece on a canvas of its
 * own, drives it by taps or calls, and steps the world before it reads the result, since layout
 * and animation move with those steps. Tests that go through all languages collect their faults in
 * a list and assert at the end, so one run names each text that does not fit. The locale is shared
 * static state, which those tests put back to English.
 */
using Quorrel.Cooking;
using static Quorrel.Game.Tests.Cooking.CookingWorld;

namespace Quorrel.Game.Tests.Cooking;

public class CookingScreenPieceTests
{
    /// <summary>
    /// The wait is the time until the figure shown is due to change. 1D2h is written for 1 day, 2
    /// hours and 30 minutes, so the spare 30 minutes give 1800 seconds; 45:10 shows seconds, so the
    /// spare half second gives 0.5. With no time left the wait is -1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 30, 0, "en", "1D2h", 1800)]
    [InlineData(0, 0, 45, 10.5, "en", "45:10", 0.5)]
    [InlineData(0, 1, 5, 0, "en", "1h5m", 0)]
    [InlineData(0, 0, 0, 0, "en", "00:00", -1)]
    [InlineData(0, 1, 5, 0, "ar", "1 س 5 د", 0)]
    [InlineData(1, 2, 30, 0, "ja", "1日2時間", 1800)]
    public void TheTimeToTheNextHeartIsWrittenInTheLanguageUntilItsFigureChanges(
        int days, int hours, int minutes, double seconds, string language, string text, float wait)
    {
        using var world = new TestWorld();
        Strings.Locale = Locale.For(language);
        var (shown, until) = UIHeartCounter.FormatCooldown(new TimeSpan(days, hours, minutes, 0) + TimeSpan.FromSeconds(seconds));
        Assert.Equal(text, shown.ToString());
        Assert.Equal(wait, until, precision: 2);
    }

    /// <summary>
    /// At most two units are written, from the largest that is not zero: 2 days and 3 hours read 2D
    /// 3h, and 9 seconds read 9s with no minutes before them. No time left still reads 0s.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 3, "en", "5m 3s")]
    [InlineData(0, 0, 0, 9, "en", "9s")]
    [InlineData(2, 3, 0, 0, "en", "2D 3h")]
    [InlineData(0, 0, 0, 0, "en", "0s")]
    [InlineData(0, 0, 29, 58, "ar", "29 د 58 ث")]
    [InlineData(0, 2, 15, 0, "de", "2 Std. 15 Min.")]
    public void TheTimeLeftOfUnlimitedHeartsIsWrittenInItsLargestUnitsInTheLanguage(
        int days, int hours, int minutes, int seconds, string language, string text)
    {
        using var world = new TestWorld();
        Strings.Locale = Locale.For(language);
        Assert.Equal(text, UIHeartCounter.FormatUnlimited(new TimeSpan(days, hours, minutes, seconds)).Text.ToString());
    }

    [Fact]
    public void AnHourLongHeartTimerFollowsAChangeOfLanguageAtOnce()
    {
        using var world = Boot();
        // Three and a half hours read as hours and minutes, a text whose figure changes once a
        // minute. The new language is looked for a tenth of a second after the switch, so the text
        // has to follow the locale and not wait for its next figure.
        Economy.ActivateUnlimitedHeart((3 * 60 + 30) * 60);
        var counter = new Node("Counter").Rect.AddHeartCounter(Place.Center());
        counter.TriggerUpdateLoop();
        world.Run(0.1f);
        Assert.Matches(@"^3h \d+m$", counter._txtUnlimitedTime.Text);
        Strings.Locale = Locale.For("ar");
        world.Run(0.1f);
        Assert.Matches(@"^3 س \d+ د$", counter._txtUnlimitedTime.Text);
    }

    [Fact]
    public void UnlimitedHeartsAreMarkedOnTheHeartSoTheirTimeIsNotReadAsTheWaitForTheNext()
    {
        using var world = Boot();
        var counter = new Node("Counter").Rect.AddHeartCounter(Place.Center());
        counter.TriggerUpdateLoop();
        Assert.DoesNotContain(CookingCounterLayout.UnlimitedMark, Texts(counter.Node));

        Economy.ActivateUnlimitedHeart(30 * 60);
        counter.TriggerUpdateLoop();
        world.Run(0.1f);
        Assert.Contains(CookingCounterLayout.UnlimitedMark, Texts(counter.Node));
        Assert.Matches(@"^\d+m \d+s$", counter._txtUnlimitedTime.Text);

        static IEnumerable<string> Texts(Node node) => node.AllBelow<Label>().Select(label => label.Text);
    }

    [Fact]
    public void TheHeartCounterAddsTheHeartAHostHolds()
    {
        using var world = Boot();
        var counter = new Node("Counter").Rect.AddHeartCounter(Place.Center());
        counter.AddHeartSource(Host);
        Play(world, 0);
        // Starting dish 0 leaves 4 hearts in stock while the host holds one. The counter reaches 4
        // + 1 = 5 because the host was given to it as a heart source.
        Assert.Equal((4, 5), (Hearts, counter.CalculateTotalHeartAmount()));
        Assert.Equal(UIHeartCounter.KeyLocalizeMax, "MaxCap");
    }

    [Fact]
    public void AFullHeartCounterSaysSoInTheLanguageOfTheMoment()
    {
        using var world = Boot();
        SystemStore.SetInt(EconomySystemManager.KEY_DURATION_UNLIMITED_HEART, 0);
        SystemStore.SetCurrencyAmount(CookCurrencies.Heart, Economy.HeartConfig.max);
        var counter = new Node("Counter").Rect.AddHeartCounter(Place.Center());
        counter.TriggerUpdateLoop();
        Assert.Equal("Full", counter._txtTimeCounter.Text);
        Strings.Locale = Locale.For("de");
        // The counter's loop is not triggered again and no step is taken, so the label has to
        // follow the locale by itself.
        Assert.Equal("Voll", counter._txtTimeCounter.Text);
    }

    [Fact]
    public void APopupShownTwiceOpensOnceAndAConfirmTappedTwiceConfirmsOnce()
    {
        using var world = Boot(dishes: 0);
        var canvas = UiCanvas.Overlay("Popups");
        // Filled in by the callback below, which has run by the time Add returns; the null stands
        // here because the variable must be assigned before it is used.
        Button yes = null!;
        var (confirm, _) = CookingPopupLayout.Add(canvas, "Confirm", "Settings", 600, (anim, panel, close) =>
        {
            yes = panel.AddTextButton("Yes", "Yes", Place.Bottom(0, 120));
            return new UIConfirmActionCooking { _animOpenClose = anim, _mainPanel = panel, _btnsClose = [close], btnConfirm = yes };
        });
        var (opened, confirmed) = (0, 0);
        confirm.Show(onClosed: null, onDoneAnim: () => opened++);
        // This call comes while the popup is still opening. Of the two end-of-opening callbacks
        // handed over, one is expected to run.
        confirm.Show(onClosed: null, onDoneAnim: () => opened++);
        world.Run(1);
        Assert.Equal(1, opened);

        confirm.Show(() => confirmed++, null);
        // Game time stands still from this call until Hide puts it back to 1, yet the popup goes
        // on answering taps and the world goes on running.
        Assert.Equal(0, GameTime.Scale);
        world.Click(yes.Rect.ScreenArea.Center);
        // This second tap, made at once, is swallowed; the third, 0.6 seconds later, counts again,
        // so the total is 2 and not 3. The guard is a short pause after a tap, not a lock for as
        // long as the popup is open.
        world.Click(yes.Rect.ScreenArea.Center);
        world.Run(0.6f);
        world.Click(yes.Rect.ScreenArea.Center);
        Assert.Equal(2, confirmed);
        confirm.Hide();
        Assert.Equal(1, GameTime.Scale);
    }

    /// <summary>
    /// A saved place is exactly two numbers with a bar between them. Three parts, a part that is no
    /// number, or no text at all give the button's own place, here (7, 8). A half-readable text is
    /// dropped whole: "x|2" does not give (7, 2).
    /// </summary>
    [Theory]
    [InlineData("12.5|-40", 12.5f, -40f)]
    [InlineData("1|2|3", 7f, 8f)]
    [InlineData("x|2", 7f, 8f)]
    [InlineData(null, 7f, 8f)]
    public void AFloatingButtonReturnsToItsSavedPlaceOrElseItsOwn(string? text, float x, float y) =>
        Assert.Equal(new Vec2(x, y), UIHomeFloatingButton.ParsePosition(text, (7, 8)));

    [Fact]
    public void AReminderIsScheduledOnlyAfterHalfAMinuteAndReplacesTheLast()
    {
        using var world = Boot(dishes: 0);
        var centre = (OfflineNotificationCentre)OutsideServices.Current.Notifications;
        // Leaving after 10 seconds is too soon; with 25 more the world has run some 35, past the
        // half minute. Leaving twice after that still keeps one reminder pending, because the
        // later one replaces the earlier.
        world.Run(10);
        Leave();
        Assert.Empty(centre.Pending);

        world.Run(25);
        Leave();
        Leave();
        var notice = Assert.Single(centre.Pending);
        Assert.Equal(OfflineNotificationSaffrelle.titleMessage, notice.Title);
        Assert.DoesNotContain("Noti", notice.Text);
        // The time of the reminder is kept with the cooking game's own preferences, apart from the
        // main ones.
        Assert.True(Storage.Cooking.Prefs.Has(OfflineNotificationSaffrelle.playerPrefSaveScheduleTime));
        Assert.False(Storage.Main.Prefs.Has(OfflineNotificationSaffrelle.playerPrefSaveScheduleTime));

        // Goes to the background and comes back. Each change of focus gets a step of its own, or
        // the world would run with the focus already restored and see no change.
        void Leave()
        {
            Device.HasFocus = false;
            world.Step();
            Device.HasFocus = true;
            world.Step();
        }
    }

    [Fact]
    public void A_cooking_popups_ribbon_reads_large_in_every_language()
    {
        using var world = Boot(dishes: 0);
        string[] keys = ["CookingSkipTitle", "CookingCollections", "TxtLose0", "TxtLose1", "TxtLose2", "TxtWin0", "TxtWin1", "TxtWin2",
            "CookingFocusTitle", "CookingQuitTitle", "CookingDailyOrders", "CookingDailyRewards", "CookingRestaurantToday"];
        // Built once and kept while the languages change, so the titles are tested as they refit
        // to a new text, not as they were first built.
        var popups = keys.Append("SaveMeOffer").Select(key => UiCanvas.Overlay().AddPopup(key, key, 900)).ToList();
        List<string> faults = [];
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            world.Step();
            foreach (var (title, close) in popups.Select(popup => (popup.Title, popup.Close)))
            {
                // Two lines read large; one line may be a little smaller where two would break a word.
                if (title.ShownSize < (title.LineCount == 1 ? 54 : 60) || title.TextArea.Height > title.Rect.Height + 1 || title.LineCount > 1 && !title.Text.Contains(' '))
                    faults.Add($"{title.Text} [{locale.Code}] at {title.ShownSize:0} in {title.LineCount} lines");
                // The area the words really take, turned into world space so that it can be
                // compared with the left edge of the close button. The title's rectangle would not
                // tell how far its text reaches.
                var words = title.Node.ToWorld((Bounds)title.TextArea).Rect;
                if (words.Right > close.Rect.WorldArea.Left)
                    faults.Add($"{title.Text} [{locale.Code}] runs under the close button");
            }
        }
        Strings.Locale = Locale.English;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The order of the buttons is settled while the popups are built: the language is put back to
    /// English before the places are compared, and the Arabic order must still stand.
    /// </summary>
    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void The_pause_menu_and_end_cards_of_a_dish_read_home_first_and_the_way_on_last_in_the_languages_reading_order(string language, bool fromTheRight)
    {
        using var world = Boot(dishes: 0);
        Strings.Locale = Locale.For(language);
        var popups = UiCanvas.Overlay().Rect;
        var (pause, win, lose) = (LvOverlayCookingScene.AddPauseMenu(popups), LvOverlayCookingScene.AddWinScreen(popups), LvOverlayCookingScene.AddLoseScreen(popups));
        Strings.Locale = Locale.English;

        Assert.Equal(fromTheRight, X(pause.homeButton) > X(pause.replayButton));
        Assert.Equal(fromTheRight, X(win._btnHome!) > X(win._btnNext!));
        Assert.Equal(fromTheRight, X(lose.btns[0]) > X(lose.btns[1]) && X(lose.btns[1]) > X(lose.btns[2]));

        static float X(Button button) => button.Rect.AnchoredX;
    }

    /// <summary>
    /// The first two cards of a list tell its direction: in Arabic the first lies to the right of
    /// the second. The tick follows the name in reading order, so it lies left of the name in
    /// Arabic and right of it in English.
    /// </summary>
    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void Both_lists_of_languages_start_where_the_language_reads_from_with_the_tick_after_the_name(string language, bool fromTheRight)
    {
        using var world = Boot(dishes: 0);
        Strings.Locale = Locale.For(language);
        var cooking = UICookingSelectLanguage.Add(UiCanvas.Overlay());
        var classic = UiCanvas.Overlay().AddRect("Languages", Place.Fill());
        DialogLanguage.Build(classic.Node);
        Strings.Locale = Locale.English;
        cooking.Show();
        world.Run(1);

        foreach (var cards in new[] { cooking._buttons.Select(button => button.Rect), classic.Node.Find<DialogLanguage>()!.imageStatus.Select(card => card.Rect) })
        {
            var (first, second) = (cards.ElementAt(0).WorldArea.Center.X, cards.ElementAt(1).WorldArea.Center.X);
            Assert.Equal(fromTheRight, first > second);
        }
        var (name, tick) = (cooking._txtStatus[0].Rect.WorldArea.Center.X, cooking._iconStatus[0].Rect.WorldArea.Center.X);
        Assert.Equal(fromTheRight, tick < name);
    }

    [Fact]
    public void The_two_ways_to_unlock_a_hint_or_the_next_steps_read_at_one_size_in_every_language()
    {
        using var world = Boot(dishes: 0);
        // As the hint's card stands them, one over the other, and the recipe's, side by side.
        var pairs = new[]
        {
            CookingPopupLayout.AddUnlockButtons(UiCanvas.Overlay(), "the hint", Place.Bottom(0, 250, 440, 140), Place.Bottom(0, 80, 440, 140)),
            CookingPopupLayout.AddUnlockButtons(UiCanvas.Overlay(), "the steps", Place.Bottom(-195, 90, 360, 120), Place.Bottom(195, 90, 360, 120)),
        };
        // With the gold way switched off in both pairs, the video and the item button are the two
        // left to compare.
        foreach (var pair in pairs)
            pair.Gold.Node.Active = false;
        List<string> faults = [];
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            world.Step();
            world.Step();
            faults.AddRange(pairs.Select(pair => (pair.Video.Caption, pair.Item.Caption)).Where(pair => MathF.Abs(pair.Item1.ShownSize - pair.Item2.ShownSize) > 0.5f)
                .Select(pair => $"{pair.Item1.Text} at {pair.Item1.ShownSize:0.0} beside {pair.Item2.Text} at {pair.Item2.ShownSize:0.0} [{locale.Code}]"));
        }
        Strings.Locale = Locale.English;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_give_up_and_more_hearts_answers_read_on_one_line_and_the_two_give_up_answers_at_one_size_in_every_language()
    {
        using var world = Boot(dishes: 0);
        var quit = LvOverlayCookingScene.AddQuitConfirmation(UiCanvas.Overlay().Rect);
        var hearts = UIPopupMoreLive.Add(UiCanvas.Overlay());
        quit.Show(null, null);
        hearts.Show();
        world.Run(1);
        // The caption is reached through SkinButton, hence the casts. The first two are the give
        // up answers, which must also match each other within half a unit; the third is held to
        // the one line and the size of 40 alone.
        Label[] captions = [((SkinButton)quit.btnConfirm).Caption, ((SkinButton)quit.btnsCancel[0]).Caption, ((SkinButton)hearts._btnUseAds).Caption];
        List<string> faults = [];
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            world.Step();
            faults.AddRange(captions.Where(caption => caption.LineCount > 1 || caption.ShownSize < 40)
                .Select(caption => $"{caption.Text} [{locale.Code}] at {caption.ShownSize:0} in {caption.LineCount} lines"));
            if (MathF.Abs(captions[0].ShownSize - captions[1].ShownSize) > 0.5f)
                faults.Add($"{captions[0].Text} at {captions[0].ShownSize:0.0} beside {captions[1].Text} at {captions[1].ShownSize:0.0} [{locale.Code}]");
        }
        Strings.Locale = Locale.English;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Tries each pairing of a dish name and an order text in each language, since a long order may
    /// fit with a short name and overflow with a long one.
    /// </summary>
    [Fact]
    public void EveryCustomersOrderOfEveryDishReadsOnItsCardInEveryLanguage()
    {
        using var world = Boot(dishes: 0);
        var entry = DailyOrderListLayout.Add(UiCanvas.Overlay())._prefabItem(0);
        var brief = entry._txtOrderBrief;
        world.Step();
        var dishes = StringTable.Named(CookingGameConstants.LocalizeTableName).Keys.Where(key => key.StartsWith("Title_")).ToList();
        var orders = StringTable.Named(CookingGameConstants.LocalizeDialogueTableName).Keys.Where(key => key.StartsWith("ChMail_")).ToList();
        // Keeps the test from passing on nothing: if the key prefixes no longer matched, the lists
        // would be empty and the loops below would not run.
        Assert.True(dishes.Count > 5 && orders.Count > 5);
        List<string> faults = [];
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            foreach (var (dish, order) in dishes.SelectMany(dish => orders.Select(order => (dish, order))))
            {
                brief.Text = CookingGameConstants.GetFormattedLocalizeDialogue(order, CookingGameConstants.GetLocalize(dish), "", "");
                // Measured straight after the text is set, with no step between. The text may take
                // four lines, shrink to 40, and stand one unit taller than its field, but no more.
                if (brief.ShownSize < 40 || brief.LineCount > 4 || brief.TextArea.Height > brief.Rect.Height + 1)
                    faults.Add($"{brief.Text} [{locale.Code}] at {brief.ShownSize:0} in {brief.LineCount} lines");
            }
        }
        Strings.Locale = Locale.English;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}

/// <summary>
/// Checks the star rating prompt and how one popup gives way to another. Stars are addressed by
/// index from 0, so index 2 is a rating of 3, and the rating given is read back from the
/// preferences. Open hands the world back with the prompt, and the test that called it disposes the
/// world.
/// </summary>
public class RatePromptTests
{
    private static (TestWorld World, UIRateGameCooking Prompt) Open(bool isForced = false, string language = "en")
    {
        var world = CookingWorld.Boot(dishes: 0);
        Strings.Locale = Locale.For(language);
        var prompt = UIRateGameCooking.Add(UiCanvas.Overlay("Popups"));
        prompt.Show(isForced, starTargetCanReview: 4, onClose: null);
        world.Run(1);
        return (world, prompt);
    }

    private static Vec2 Star(UIRateGameCooking prompt, int index) => prompt._stars[index].Node.Rect.ScreenArea.Center;

    [Fact]
    public void LettingGoOnAStarRatesAndLettingGoOutsideTheRowCancels()
    {
        var (world, prompt) = Open();
        using var _ = world;
        // The finger goes down on the fifth star and comes up 400 above it. The release is what
        // rates, so nothing may be saved here.
        InputQueue.Press(Star(prompt, 4));
        world.Step();
        InputQueue.Move(Star(prompt, 4) + new Vec2(0, 400));
        InputQueue.Release(Star(prompt, 4) + new Vec2(0, 400));
        world.Step(3);
        Assert.False(Prefs.Has(UIRateGameCooking.KEY_INT_RATE));

        world.Click(Star(prompt, 2));
        world.Run(1);
        Assert.Equal(3, Prefs.GetInt(UIRateGameCooking.KEY_INT_RATE));
        Assert.Equal(CookingGameConstants.GetLocalize(UIRateGameCooking.KEY_LOCALIZE_REPLY_RATE_1_2_3_STAR), prompt._txtReply.Text);
        Assert.False(UIRateGameCooking.IsRatedAbove4);
    }

    /// <summary>
    /// Index 1 is two stars in both languages: in Arabic the row is mirrored on the screen, but
    /// index 0 is still the first star, now at the right.
    /// </summary>
    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void TheStarsCountUpTheWayTheLanguageReads(string language, bool fromTheRight)
    {
        var (world, prompt) = Open(language: language);
        using var _ = world;
        Assert.Equal(fromTheRight, Star(prompt, 0).X > Star(prompt, 4).X);
        world.Click(Star(prompt, 1));
        world.Run(1);
        Assert.Equal(2, Prefs.GetInt(UIRateGameCooking.KEY_INT_RATE));
    }

    [Fact]
    public void AForcedPromptHasNoLaterAndItsCloseWaitsForARating()
    {
        var (world, prompt) = Open(isForced: true);
        using var _ = world;
        Assert.False(prompt._btnRateLater.Node.Active);
        Assert.False(prompt._btnsClose[0].Interactable);
        world.Click(Star(prompt, 4));
        Assert.True(prompt._btnsClose[0].Interactable);
        Assert.True(UIRateGameCooking.IsRatedAbove4);
    }

    /// <summary>From the top down, each part of the prompt below the one before, and no empty band left at the foot.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_prompt_stacks_its_parts_without_overlap_or_an_empty_band_before_and_after_rating(bool isForced)
    {
        var (world, prompt) = Open(isForced);
        using var _ = world;
        // Listed from the top down, as AssertStacked needs them. A forced prompt has its later
        // button switched off, so the description of the stars is then the last part.
        Rect[] asked = [prompt._txtInstruct.Rect.ScreenArea, prompt._starContainer.ScreenArea, prompt._txtDescStar.Rect.ScreenArea];
        AssertStacked(prompt, isForced ? asked : [.. asked, prompt._btnRateLater.Node.Rect.ScreenArea]);

        world.Click(Star(prompt, 4));
        world.Run(1);
        AssertStacked(prompt, [prompt._starContainer.ScreenArea, prompt._txtReply.Rect.ScreenArea, prompt._txtInstructTapToClose.Rect.ScreenArea]);
    }

    /// <summary>
    /// The parts must be given from the top down. Y grows upwards, so a gap is the upper part's
    /// bottom minus the lower part's top: under 0 the two overlap, over 60 there is a hole. The
    /// last part must end 20 to 100 above the foot of the panel.
    /// </summary>
    private static void AssertStacked(UIRateGameCooking prompt, Rect[] parts)
    {
        var panel = prompt._mainPanel.ScreenArea;
        Assert.All(parts.Zip(parts.Skip(1)), pair => Assert.InRange(pair.First.Bottom - pair.Second.Top, 0, 60));
        Assert.InRange(parts[^1].Bottom - panel.Bottom, 20, 100);
    }

    [Fact]
    public void A_popup_shown_over_another_sends_its_frame_aside_until_it_closes()
    {
        using var world = new TestWorld();
        var canvas = UiCanvas.Overlay();
        var (below, above) = (AddPopup(canvas, "Below"), AddPopup(canvas, "Above"));
        // Makes one change, lets the animations end, and gives the scales of the two frames, the
        // lower popup's first: 1 is open and in front, 0 is closed or sent aside.
        float[] After(Action change)
        {
            change();
            world.Run(1);
            return [below.mainFrameTransform.LocalScale.X, above.mainFrameTransform.LocalScale.X];
        }

        After(() => below.PlayAnimShow());
        Assert.Equal([0f, 1f], After(() => above.PlayAnimShow()));
        // Only the top one dims the screen: two overlays would darken it nearly to black.
        Assert.Equal([0, above.alphaOverlay], [below.imgOverlay.Alpha, above.imgOverlay.Alpha]);
        Assert.Equal([1f, 0f], After(() => above.PlayAnimHide()));
        Assert.Equal([below.alphaOverlay, 0], [below.imgOverlay.Alpha, above.imgOverlay.Alpha]);

        // One that is opened again while aside comes back whole, and on top.
        After(() => above.PlayAnimShow());
        Assert.Equal([1f, 0f], After(() => below.PlayAnimShow()));
        // Hiding the front popup at once, with no animation, must bring the other back just as an
        // animated close does.
        Assert.Equal([0f, 1f], After(below.HideInstantly));
    }

    /// <summary>
    /// Starts hidden, so that the first PlayAnimShow is a real opening. The component sits on the
    /// popup's root and is handed the panel it scales and the image it dims with.
    /// </summary>
    private static UIAnimOpenCloseCooking AddPopup(UiCanvas canvas, string name)
    {
        var popup = canvas.AddPopup(name, "", 600);
        var anim = popup.Root.Node.Add(new UIAnimOpenCloseCooking { mainFrameTransform = popup.Panel.Node, imgOverlay = popup.Dim });
        anim.HideInstantly();
        return anim;
    }
}
