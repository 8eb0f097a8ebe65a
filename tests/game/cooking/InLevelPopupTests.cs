/*
 * Drives the popups around a cooking level: the picture hints, the written recipe, the pause menu
 * with its currency bar, and the details of a dish. Each test boots its own world, calls the
 * popup's methods or button events directly, and runs the world long enough for animations to
 * settle before it asserts. PlayWithHints and OpenRecipe bring the two in-level popups to a known
 * state, while balances in SystemStore and settings in Host.IngameConfig are written before the
 * action that depends on them. The layout tests collect faults across languages and fail once at
 * the end with the whole list.
 */
using SkiaSharp;
using Quorrel.Cooking;
using static Quorrel.Game.Tests.Cooking.CookingWorld;

namespace Quorrel.Game.Tests.Cooking;

public sealed class InLevelPopupTests
{
    /// <summary>
    /// Searched for on each read instead of being kept, because several tests call Play more than
    /// once and must get the HUD of the level now running. Before any level is loaded the search
    /// yields null and its use throws.
    /// </summary>
    private static UIInLevelCooking Hud => Scenes.Find<UIInLevelCooking>()!;
    private static int Gold => SystemStore.GetCurrencyAmount(CookCurrencies.Gold);

    private static void SetGold(int amount) => SystemStore.SetCurrencyAmount(CookCurrencies.Gold, amount);

    /// <summary>A dish under way whose hint steps have these numbers of pictures, showing the given page first.</summary>
    private static (TestWorld World, LevelBase Level, UIHintCooking Hint, List<int> Used) PlayWithHints(int[] pictures, (int Group, int Item) current)
    {
        var world = Boot();
        Play(world, 0);
        var level = LevelBase.instance;
        // One group per number, so [2, 3] gives "hint 0 0" and "hint 0 1" in group 0 and three
        // pictures in group 1. The tests identify the page shown by these names.
        level._hintGroups = [.. pictures.Select((count, g) => new LevelBase.HintGroup([.. Enumerable.Range(0, count).Select(p => Picture($"hint {g} {p}"))]))];
        // The current hint is taken out of the groups just built, so it is the very same Sprite
        // object as one of their entries. The groups must therefore be assigned first.
        level._hint = level._hintGroups[current.Group].sprites[current.Item];
        List<int> used = [];
        // Setting the popup up again makes it take the replaced groups, and used.Add records each
        // unlock it reports: a group index for one step, or UIHintCooking.UnlockAllIndex for all
        // of them.
        Hud._popupHint.SetUp(Host, Hud, level, used.Add);
        world.Run(1);
        return (world, level, Hud._popupHint, used);
    }

    private static Sprite Picture(string name) => new(name, Vec2.One, () =>
    {
        // Only the recorder is disposed here; the finished picture is returned to the caller and
        // outlives it.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(100, 100)).Clear(SKColors.Wheat);
        return recorder.EndRecording();
    });

    private static void Open(TestWorld world, UIHintCooking hint, UnlockHintOption option = UnlockHintOption.None)
    {
        // Show only starts the opening, so callers get control back a second later, when buttons
        // and pictures can be checked.
        hint.Show(option, null);
        world.Run(1);
    }

    [Fact]
    public void Hint_pages_turn_through_locked_steps_by_their_lock_and_back_onto_the_last_picture_of_an_open_step()
    {
        var (world, _, hint, used) = PlayWithHints([2, 3], (0, 1));
        // A deconstructed tuple can't be declared with using, so this second local disposes the
        // world at the end of the test. Here the underscore is a real variable, unlike the discard
        // in the line above.
        using var _ = world;
        // Exactly one purchase's worth: unlocking step 0 empties the purse, which leaves nothing
        // for the attempt on step 1 further down.
        SetGold(Host.IngameConfig.hintImgPrice);
        SystemStore.SetCurrencyAmount(CookCurrencies.HintImg, 0);
        Open(world, hint);
        Assert.True(hint._panelLocked.Node.Active);
        hint.OnClickUnlockGroupByGold();
        world.Run(1);
        Assert.Equal(0, Gold);
        // The single entry 0 is the index of the step bought, reported once.
        Assert.Equal([0], used);
        Assert.Equal(("hint 0 1", false), (hint._imgHint.Sprite?.Name, hint._panelLocked.Node.Active));

        // The popup opened on picture 1, the last of step 0's two, so the next page is already
        // step 1.
        hint.NextHint();
        world.Run(1);
        Assert.Equal((1, 0, true), (hint.SelectedGroupIndex, hint.SelectedItemInGroupIndex, hint._panelLocked.Node.Active));
        // Step 1 is the last one and still locked, so its three pictures count as one page: the
        // button is off, and a further NextHint leaves the position at (1, 0).
        Assert.False(hint._btnNext.Interactable);
        hint.NextHint();
        Assert.Equal((1, 0), (hint.SelectedGroupIndex, hint.SelectedItemInGroupIndex));
        // With too little gold nothing is bought.
        hint.OnClickUnlockGroupByGold();
        Assert.False(hint.IsGroupUnlocked(1));

        // Going back from a locked step lands on picture 1 of step 0, not on picture 0, so paging
        // backward retraces the way forward.
        hint.PrevHint();
        world.Run(1);
        Assert.Equal((0, 1, "hint 0 1"), (hint.SelectedGroupIndex, hint.SelectedItemInGroupIndex, hint._imgHint.Sprite?.Name));
        // Buying inside the popup costs no star.
        Assert.Equal(3, LevelBase.instance.RewardedStars);
    }

    [Fact]
    public void A_hint_opened_with_every_step_unlocked_reports_it_once_caps_the_stars_and_shows_the_picture()
    {
        var (world, level, hint, used) = PlayWithHints([1, 1, 1], (1, 0));
        using var _ = world;
        Open(world, hint, UnlockHintOption.UnlockAll);
        // Unlocking everything is reported as one special index, not as 0, 1 and 2 in turn.
        Assert.Equal([UIHintCooking.UnlockAllIndex], used);
        // Opening this way caps the stars at 2, whereas a purchase made inside the popup leaves
        // all 3.
        Assert.Equal(2, level.RewardedStars);
        Assert.Equal(("hint 1 0", false), (hint._imgHint.Sprite?.Name, hint._panelLocked.Node.Active));
        // The single dots: no step grounds, and the selected one larger.
        Assert.All(hint.Groups, group => Assert.False(group._imgBg.Enabled));
        // The hint set up was (1, 0), so the middle of the three dots is the enlarged one.
        Assert.Equal([1f, 1.4f, 1f], hint.Groups.Select(group => group.Items[0].Look().Scale));

        // The second opening asks to unlock the current step, which is already open, so no new
        // report may join the one from the first opening.
        hint.Hide();
        world.Run(1);
        Open(world, hint, UnlockHintOption.UnlockCurrent);
        Assert.Single(used);
    }

    [Fact]
    public void A_held_hint_item_is_offered_before_gold_and_spent_first()
    {
        var (world, _, hint, used) = PlayWithHints([1, 1], (0, 0));
        using var _ = world;
        // Gold is plentiful, so only the held item can be the reason why the gold button stays
        // hidden at first.
        SetGold(5000);
        SystemStore.SetCurrencyAmount(CookCurrencies.HintImg, 1);
        Open(world, hint);
        Assert.Equal((true, false), (hint._btnUnlockByItem.Node.Active, hint._btnUnlockByGold.Node.Active));
        hint.OnClickUnlockGroupByItem();
        world.Run(0.1f);
        // The item count falls to 0 while the gold stays at 5000, which shows which of the two
        // paid.
        Assert.Equal((0, 5000), (SystemStore.GetCurrencyAmount(CookCurrencies.HintImg), Gold));
        Assert.Equal([0], used);
        // With the last item gone the buttons swap places, so gold becomes the next offer.
        Assert.Equal((false, true), (hint._btnUnlockByItem.Node.Active, hint._btnUnlockByGold.Node.Active));
    }

    [Theory]
    [InlineData(IngameSysConfig.HintMode.MULTIPLE_HINT_PAGE_SHOW_POPUP_FIRST, true)]
    [InlineData(IngameSysConfig.HintMode.SINGLE_RWADS_UNLOCK_ALL, false)]
    [InlineData(IngameSysConfig.HintMode.MULTIPLE_HINT_PAGE_RWADS_TO_SHOW_POPUP, false)]
    public void The_hint_button_opens_the_pictures_at_once_only_in_the_mode_that_shows_them_first(IngameSysConfig.HintMode mode, bool opens)
    {
        var (world, _, hint, _) = PlayWithHints([1, 1], (0, 0));
        using var _ = world;
        // The level and its popup are already set up by now, so the test relies on the mode being
        // read when the hint button is used.
        Host.IngameConfig.hintMode = (int)mode;
        CheatManagersCooking.CheatNoRewardVideo();
        Hud.ShowUseHint();
        world.Run(1);
        Assert.True(hint.IsShowing);
        // A video paid for the opening unlocks at once; the free opening leaves the pages locked.
        Assert.Equal(!opens, hint.IsGroupUnlocked(0));
        // SINGLE_RWADS_UNLOCK_ALL opens both steps, MULTIPLE_HINT_PAGE_RWADS_TO_SHOW_POPUP opens
        // step 0 alone, and the mode that shows the popup first opens neither.
        Assert.Equal(!opens && mode == IngameSysConfig.HintMode.SINGLE_RWADS_UNLOCK_ALL, hint.IsGroupUnlocked(1));
    }

    [Fact]
    public void A_row_of_pages_too_long_for_its_view_scrolls_to_follow_the_step_shown()
    {
        var (world, _, hint, _) = PlayWithHints([.. Enumerable.Repeat(3, 12)], (0, 0));
        using var _ = world;
        // All steps must be open, because paging does not go past a locked last step and treats a
        // locked step as a single page.
        Open(world, hint, UnlockHintOption.UnlockAll);
        var row = hint._scrollRectPagination;
        Assert.True(row.Horizontal);
        Assert.Equal(0, row.HorizontalFraction, 0.1f);
        // Three pictures a step make 27 calls travel from (0, 0) to (9, 0).
        for (var i = 0; i < 3 * 9; i++)
            hint.NextHint();
        world.Run(1);
        Assert.Equal(9, hint.SelectedGroupIndex);
        // Step 9 of 0 to 11 lies roughly 0.82 along the row. The range is wide on purpose: it
        // proves that the row followed without fixing the exact scroll position.
        Assert.InRange(row.HorizontalFraction, 0.6f, 0.95f);
    }

    [Fact]
    public void A_row_of_pages_that_fits_stands_still_in_the_middle()
    {
        var (world, _, few, _) = PlayWithHints([1, 1, 1], (0, 0));
        using var _ = world;
        Open(world, few);
        Assert.False(few._scrollRectPagination.Horizontal);
        // Group 1 is the middle one of three, so its centre must match the centre of the view to
        // within one pixel.
        var middle = few.Groups[1].Node.Rect.ScreenArea.Center.X;
        Assert.Equal(few._scrollRectPagination.Node.Rect.ScreenArea.Center.X, middle, 1f);
    }

    /// <summary>The first dish's recipe, once it is written out; it has one phase of two steps.</summary>
    private static UIHintTextRecipe OpenRecipe(TestWorld world)
    {
        // Needs a level in play, since the HUD is looked up in its scene. The 1.5 seconds cover
        // the opening as well as the writing out of the steps, and the assert stops a test from
        // measuring a half-built list.
        Hud.ShowRecipe();
        world.Run(1.5f);
        var recipe = Hud._popupRecipe!;
        Assert.True(recipe.IsDoneSetUp && recipe.IsShowing);
        return recipe;
    }

    [Fact]
    public void The_bar_of_hearts_and_gold_over_the_pause_menu_fades_out_the_buttons_it_lies_over_until_the_menu_closes()
    {
        using var world = Boot();
        Play(world, 0);
        world.Run(1);
        UIButtonHUD[] buttons = [Hud.buttonPause, Hud.buttonHint, Hud.buttonRecipe!, Hud.buttonSkip!, Hud.buttonFocusTime!];
        var bar = Hud.CurrencyBar!;
        // Raising the click event directly opens the menu without a pointer, so the result does
        // not depend on what covers the button.
        Hud.buttonPause.button.Clicked.Invoke();
        world.Run(1);

        Rect[] counters = [bar.HeartCounter!.Node.Rect.ScreenArea, bar.GoldCounter!.Node.Rect.ScreenArea];
        // Guards the check below it: if no counter overlapped any button, the fade would no longer
        // serve its purpose and the layout should be looked at again.
        Assert.Contains(buttons, button => counters.Any(counter => counter.Overlaps(button.button.Rect.ScreenArea)));
        Assert.All(buttons, button => Assert.Equal(0, Shown(button.Node)));

        Hud._popUpSettingInGame._btnsClose[0].Clicked.Invoke();
        world.Run(1);
        Assert.False(bar.Node.Active);
        Assert.All(buttons, button => Assert.Equal(1, Shown(button.Node)));

        // A button is as visible as the product of its own alpha and those of its ancestors: 0.5
        // inside 0.5 shows at 0.25. A node without a UiGroup counts as 1, and the recursion ends
        // at the root.
        static float Shown(Node node) => (node.Find<UiGroup>()?.Alpha ?? 1) * (node.Parent is { } parent ? Shown(parent) : 1);
    }

    [Fact]
    public void The_recipes_bookmark_hangs_clear_of_its_pages_corner_and_its_title_and_divider_keep_clear_of_it_for_every_dish_in_every_language()
    {
        using var world = Boot();
        Play(world, 0);
        var recipe = OpenRecipe(world);
        var (title, bookmark) = (recipe._txtRecipeTitle, recipe._transformBookmarks!.ScreenArea);
        var page = recipe._scrollRect.Node.Parent!.Get<UiRect>();
        // The title keys of the string table stand for the dishes, so each name can be measured by
        // swapping the title's text, without playing its level.
        var dishes = StringTable.Named(CookingGameConstants.LocalizeTableName).Keys.Where(key => key.StartsWith("Title_")).ToList();
        List<string> faults = [];
        // A stretch of the page's straight top edge shows between the bookmark and the rounded corner.
        var edge = (page.ScreenArea.Right - bookmark.Right) / page.ScreenArea.Width * page.Width - Frames.Inset.Border.Right * UiCanvas.PixelsPerUnit;
        if (edge < 20)
            faults.Add($"the bookmark stands {edge:0} px from the page's corner");
        foreach (var locale in Locale.All)
        {
            // The language has to change before the title is looked up, or the text measured would
            // belong to the previous one.
            Strings.Locale = locale;
            foreach (var dish in dishes)
            {
                title.Text = CookingGameConstants.GetLocalize(dish);
                var words = title.Node.Rect.ScreenArea;
                // The right end of the letters, not of the title's box, mapped to the screen by
                // its share of the box: letters ending 300 into a box 400 wide, drawn 200 wide,
                // end 150 from its left edge.
                var right = words.Left + (title.TextArea.Right - title.Rect.Area.Left) / title.Rect.Width * words.Width;
                var room = (bookmark.Left - right) / words.Width * title.Rect.Width;
                // Checks the size too, since a long title could otherwise pass the distance check
                // merely by shrinking until it is hard to read.
                if (room < 24 || title.ShownSize < 40)
                    faults.Add($"{title.Text} [{locale.Code}] at {title.ShownSize:0} ends {room:0} px from the bookmark");
                // A second line stands clear of the page's top edge rather than on it.
                var lines = title.Node.ToWorld((Bounds)title.TextArea).Rect;
                // World heights grow upward, so the gap is positive while the lowest line of the
                // title stays above the page's top edge and negative once it drops onto the page.
                var gap = (lines.Bottom - page.WorldArea.Top) / page.WorldArea.Width * page.Width;
                if (gap < 24)
                    faults.Add($"{title.Text} [{locale.Code}] {gap:0} px above the page");
            }
        }
        // The rule under the page's top edge ends well before the bookmark rather than running into it.
        foreach (var divider in recipe.Phases.Select(phase => phase.divider.Get<UiRect>().ScreenArea))
        {
            var room = (bookmark.Left - divider.Right) / page.ScreenArea.Width * page.Width;
            if (room < 24)
                faults.Add($"a divider ends {room:0} px from the bookmark");
        }
        // Put back before the assert, which throws when there are faults; the language is static
        // and would otherwise leak into later tests.
        Strings.Locale = Locale.English;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_recipes_steps_read_at_their_own_size_apart_from_each_other_with_the_box_first_in_the_reading_order_for_every_dish_in_every_language()
    {
        using var world = Boot();
        List<string> faults = [];
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            foreach (var dish in new[] { 0, 1 })
            {
                // The dish is started again for each language, after the switch, so the recipe is
                // built and laid out with that language's text.
                Play(world, dish);
                var recipe = OpenRecipe(world);
                var page = recipe._scrollRect.Node.Parent!.Get<UiRect>();
                // Turns a world length into the page's layout units. The parameter is a length and
                // hides the TestWorld of the same name.
                float Px(float world) => world / page.WorldArea.Width * page.Width;
                var steps = recipe.Phases.SelectMany(phase => phase.steps).ToList();
                // Areas of the letters themselves, since the text boxes may be larger and would
                // hide a gap that is too small.
                var words = steps.Select(step => step._txt.Node.ToWorld((Bounds)step._txt.TextArea).Rect).ToList();
                foreach (var (step, index) in steps.Select((step, index) => (step, index)))
                {
                    var name = $"{FirstDish + dish} step {index + 1} [{locale.Code}]";
                    // A shown size below the font size means the text was shrunk to fit; half a
                    // unit is allowed for rounding.
                    if (step._txt.ShownSize < step._txt.FontSize - 0.5f)
                        faults.Add($"{name} shrinks to {step._txt.ShownSize:0} in {step._txt.LineCount} lines");
                    // The bottom of the step above minus the top of this one, positive while they
                    // stand apart. The first step has none above it and is skipped.
                    if (index > 0 && Px(words[index - 1].Bottom - words[index].Top) < 20)
                        faults.Add($"{name} comes {Px(words[index - 1].Bottom - words[index].Top):0} px under the one before");
                    var box = step._imgCheck!.Rect.WorldArea;
                    // The gap on the side where reading starts: the box stands right of the words
                    // in a right-to-left language and left of them otherwise. A negative value
                    // means that they overlap or stand the wrong way round.
                    var first = locale.IsRightToLeft ? box.Left - words[index].Right : words[index].Left - box.Right;
                    if (first < 10 || step._txt.Align != (locale.IsRightToLeft ? Align.Right : Align.Left))
                        faults.Add($"{name}: the box does not stand before the words ({Px(first):0} px)");
                }
                // The unlock section's room follows the list down.
                var last = steps[^1].Node.Rect.WorldArea;
                // At least 40 units of the list must remain below its last step.
                if (Px(last.Bottom - recipe._itemStepContainer.WorldArea.Bottom) < 40)
                    faults.Add($"{FirstDish + dish} [{locale.Code}]: the list ends {Px(last.Bottom - recipe._itemStepContainer.WorldArea.Bottom):0} px under its last step");
                recipe.Hide();
                world.Run(1);
            }
        }
        Strings.Locale = Locale.English;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_recipes_offer_of_more_steps_keeps_its_buttons_on_its_card_under_its_words_and_reads_them_large_in_every_language()
    {
        using var world = Boot();
        SystemStore.SetCurrencyAmount(CookCurrencies.HintTxt, 3);
        List<string> faults = [];
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            Play(world, 0);
            var recipe = OpenRecipe(world);
            var card = recipe._sectionButtons.Rect;
            float Px(float world) => world / card.WorldArea.Width * card.Width;
            var offer = recipe._txtUnlockNextStep!;
            var words = offer.Node.ToWorld((Bounds)offer.TextArea).Rect;
            // The cast gives access to the caption and throws if either button is of another kind.
            foreach (var button in new[] { recipe._btnUnlockByAds, recipe._btnUnlockByItem }.Cast<SkinButton>())
            {
                var area = button.Rect.WorldArea;
                var name = $"{button.Node.Name} [{locale.Code}]";
                // The card hides the steps still locked; a button hanging off it lies over them.
                if (Px(card.WorldArea.Bottom - area.Bottom) > 1 || Px(area.Left - card.WorldArea.Left) < 0 || Px(card.WorldArea.Right - area.Right) < 0)
                    faults.Add($"{name} hangs {Px(card.WorldArea.Bottom - area.Bottom):0} px off the card");
                if (Px(words.Bottom - area.Top) < 10)
                    faults.Add($"{name} comes {Px(words.Bottom - area.Top):0} px under the offer");
                if (button.Caption.ShownSize < 38)
                    faults.Add($"{button.Caption.Text} [{locale.Code}] shrinks to {button.Caption.ShownSize:0}");
            }
            recipe.Hide();
            world.Run(1);
        }
        Strings.Locale = Locale.English;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Reads the states at the moment of the call, in phase order and then step order, so a test
    /// must call it again after each change.
    /// </summary>
    private static UIHintTextRecipeItemStep.State[] States(UIHintTextRecipe recipe) =>
        [.. recipe.Phases.SelectMany(phase => phase.steps).Select(step => step.CurrentState)];

    [Fact]
    public void The_recipe_offers_its_hidden_steps_a_few_at_a_time_and_ticks_the_steps_done_in_play_at_the_next_opening()
    {
        using var world = Boot();
        // With one step per purchase, two hidden steps need two purchases, and the next offer
        // holds a single pair.
        Host.IngameConfig.numHintStep = 1;
        // The second dish, whose recipe is one phase of two steps.
        Play(world, 1);
        // Pays for one step only, so the second attempt below has to fail for lack of gold.
        SetGold(Host.IngameConfig.hintTxtPrice);
        SystemStore.SetCurrencyAmount(CookCurrencies.HintTxt, 0);
        var recipe = OpenRecipe(world);
        Assert.Equal([2], recipe.Phases.Select(phase => phase.steps.Count));
        // A short recipe gets a short popup, whose page still holds the whole list.
        Assert.InRange(recipe._mainPanel.Height, 900, 1100);
        Assert.True(recipe._itemStepContainer.Height <= recipe._scrollRect.Node.Rect.Height);
        // The pairs are phase and step counted from 1, while the lists count from 0: (1, 1) is
        // Phases[0].steps[0], as the next check reads it.
        Assert.Equal([(1, 1)], recipe.nextStepToUnlock);
        Assert.Equal(CookingLevelSO.FromCatalogue(LevelCatalogue.Find(FirstDish + 1)!).GetLocalizedPhaseStep(1, 1), recipe.Phases[0].steps[0].Text);

        recipe.OnClickUnlockGroupByGold();
        world.Run(1);
        Assert.Equal(0, Gold);
        Assert.Equal([UIHintTextRecipeItemStep.State.Revealed, UIHintTextRecipeItemStep.State.HiddenUnreached], States(recipe));
        Assert.Equal([(1, 2)], recipe.nextStepToUnlock);
        // Too little gold reveals nothing.
        recipe.OnClickUnlockGroupByGold();
        Assert.Equal(UIHintTextRecipeItemStep.State.HiddenUnreached, States(recipe)[1]);

        recipe.Hide();
        world.Run(1);
        // Step 2 is finished in play while the popup is closed; its row keeps the old state until
        // the next opening refreshes it.
        LevelBase.instance.SetDonePhaseAndStep(1, 2);
        Assert.Equal(UIHintTextRecipeItemStep.State.HiddenUnreached, States(recipe)[1]);
        OpenRecipe(world);
        // Step 1 stays Revealed because it was bought but never done, and step 2 goes straight to
        // Passed without a purchase. Nothing hidden remains, so the offer goes away.
        Assert.Equal([UIHintTextRecipeItemStep.State.Revealed, UIHintTextRecipeItemStep.State.Passed], States(recipe));
        Assert.Empty(recipe.nextStepToUnlock);
        Assert.False(recipe._sectionButtons.Node.Active);
    }

    [Theory]
    [InlineData(1, UIHintTextRecipeItemStep.State.Revealed)]
    [InlineData(0, UIHintTextRecipeItemStep.State.HiddenUnreached)]
    public void A_dish_won_before_shows_its_whole_recipe_only_when_the_setting_says_so(int reveal, UIHintTextRecipeItemStep.State state)
    {
        using var world = Boot();
        Host.IngameConfig.revealHintTxtPassedLv = reveal;
        Play(world, 0);
        // The win is what makes the second start a replay; the setting is written before both
        // starts.
        Win(world);
        Play(world, 0);
        var recipe = OpenRecipe(world);
        Assert.All(States(recipe), shown => Assert.Equal(state, shown));
        Assert.Equal(reveal == 0, recipe._sectionButtons.Node.Active);
    }

    /// <summary>
    /// The rule in its five cases: a dish that is not unlocked shows Locked whatever is asked; an
    /// unlocked one asked for Locked shows Normal; Chill is granted after a win and falls back to
    /// Normal without one.
    /// </summary>
    [Theory]
    [InlineData(true, false, UILevelDetailsCooking.VisualMode.Chill, UILevelDetailsCooking.VisualMode.Normal)]
    [InlineData(true, true, UILevelDetailsCooking.VisualMode.Chill, UILevelDetailsCooking.VisualMode.Chill)]
    [InlineData(true, false, UILevelDetailsCooking.VisualMode.Locked, UILevelDetailsCooking.VisualMode.Normal)]
    [InlineData(false, false, UILevelDetailsCooking.VisualMode.Normal, UILevelDetailsCooking.VisualMode.Locked)]
    [InlineData(false, false, UILevelDetailsCooking.VisualMode.Chill, UILevelDetailsCooking.VisualMode.Locked)]
    public void A_dish_shows_at_leisure_only_once_won_and_locked_exactly_while_it_is_locked(
        bool unlocked, bool won, UILevelDetailsCooking.VisualMode asked, UILevelDetailsCooking.VisualMode shown)
    {
        using var world = Boot();
        Levels.UnlockLevel(Main.Id, "0");
        // A recorded win needs no separate unlock here: the row with a win must still come out as
        // open.
        if (won)
            Levels.RecordWinLevel(Main.Id, "1", 2);
        else if (unlocked)
            Levels.UnlockLevel(Main.Id, "1");
        var details = UILevelDetailsCooking.Add(UiCanvas.Overlay("Popups"));
        var load = details.SetData(null!, Main, 1);
        // The data loads while the world runs, so the mode is asked for only once the load is
        // complete.
        world.RunUntil(() => load.IsCompleted);
        Assert.Equal(shown, details.ApplyModeRule(asked));
    }

    [Fact]
    public void A_locked_dish_is_unlocked_once_for_its_gold_price_and_its_pages_stop_at_the_campaign_ends()
    {
        using var world = Boot(dishes: 3);
        Levels.UnlockLevel(Main.Id, "0");
        var details = UILevelDetailsCooking.Add(UiCanvas.Overlay("Popups"));
        var load = details.SetData(null!, Main, 1);
        world.RunUntil(() => load.IsCompleted);
        details.Show();
        world.Run(1);
        Assert.Equal((false, true), (details._btnPlay.Node.Active, details._btnUnlockGold.Node.Active));

        var price = Host.IngameConfig.unlockLvPrice;
        // Gold for two purchases and two clicks with no step between them: a second charge would
        // leave 0 instead of one price.
        SetGold(price * 2);
        details._btnUnlockGold.Clicked.Invoke();
        details._btnUnlockGold.Clicked.Invoke();
        world.Run(1);
        Assert.Equal(price, Gold);
        Assert.True(Levels.IsLevelUnlocked(Main.Id, 1));
        Assert.Equal((true, false), (details._btnPlay.Node.Active, details._btnUnlockGold.Node.Active));

        details.GoToNextRecipe();
        world.Run(1);
        // Starting from dish 1 of 0 to 2, the first call reaches the last dish and this one has
        // nowhere to go. Dish 2 was never unlocked, hence the Locked mode at the end.
        details.GoToNextRecipe();
        world.Run(1);
        Assert.Equal((2, false), (details.LevelIndexInSequence, details._btnNextRecipe.Interactable));
        Assert.Equal(UILevelDetailsCooking.VisualMode.Locked, details.Mode);
    }
}
