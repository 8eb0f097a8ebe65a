/*
 * Tests the pet room from the player's side: shopping, feeding, blind boxes, surprises, moving
 * between modes, and how its texts and layout hold up in other languages. Each test gets its own
 * GameSession, since xUnit creates the class anew for each one and disposes it afterwards. Open
 * sets the sticker balance before the room is built, the Hand then clicks buttons by name, and
 * results are read from the store or from the nodes in the scene. Strings.Locale is static, so the
 * tests that change it set English again.
 */
using Quorrel.Home;

namespace Quorrel.Journeys;

public sealed class PetRoomTests : IDisposable
{
    private readonly GameSession game = new();

    /// <summary>
    /// Fetched through the instance on each use, so the counts below read the current manager after
    /// a restart too.
    /// </summary>
    private static PetSystemDataManager Store => PetSysManager.Instance.DataManager;
    private static int Stickers => Store.GetItemAmount(Currencies.Sticker.Id);
    private static int BoxesDrawn => QuorrelEventDataManager.Instance.GetGameDataInt(GachaManager.KEY_GACHA_COUNT);
    /// <summary>
    /// Adds up the amounts held of all foods and wearables, so a prize of either kind raises it.
    /// </summary>
    private static int ItemsHeld =>
        PetItems.Foods.Concat<PetItemSO>(PetItems.Equippables).Sum(item => Store.GetItemAmount(item.id));
    private Hand Hand => game.Hand;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first click on a hat only buys it, here for 60 of the 200 stickers, and the pet keeps
    /// its default skin; the second click puts it on. The later purchases take another 115, which
    /// leaves 25. Typing adds to the name already in the field, so "to" completes "Mochito".
    /// </summary>
    [Fact]
    public void FeedingDressingNamingAndABoxAreKeptAfterARestart()
    {
        var pet = Open(stickers: 200).PetCharacter;
        Hand.Click("Hats");
        Hand.Click("hat-straw");
        Assert.Equal((140, "default"), (Stickers, Assert.Single(pet.VisualControl.Renderer.Skins)));

        Hand.Click("Food");
        Hand.Click("food-watermelon-slice");
        Hand.Click("Hats");
        Hand.Click("hat-straw");
        Hand.Click("Rename");
        game.Run(0.6f);
        Hand.Type("to");
        Hand.Click("Apply");

        Hand.Click("Blind box");
        Hand.Click("Open");
        var unboxing = Scenes.Find<BlindboxUnboxInteraction>()!;
        // The number of taps is left open: they repeat until the box reports that it is opened.
        Hand.Repeat(
            () => Hand.Tap(unboxing._boxUIEvent), () => unboxing.CurrentState == BlindboxUnboxInteraction.State.Opened, 3.5f);
        // The opened box no longer wears the mark of one still to open.
        Assert.Equal([unboxing._skinBoxNormalOpen], unboxing._skeletonGraphicBox.Skins);
        Hand.Click("Close");
        // Prizes are drawn at random, so the count can only be bounded: the straw hat plus one to
        // three prizes gives 2 to 4. The exact number is kept to compare after the restart.
        var held = ItemsHeld;
        Assert.InRange(held, 2, 4);

        game.Restart();
        var home = game.OpenPetRoom();
        Assert.Equal((25, held, 1, "Mochito"), (Stickers, ItemsHeld, BoxesDrawn, home.UIShopPet._textPetName.Text));
        Assert.Equal(["Hat/straw"], home.PetCharacter.VisualControl.Renderer.Skins);
        Assert.Equal(75, home.PetCharacter.PetStamina.CurrentStamina, 0.1f);
    }

    /// <summary>
    /// A cabbage costs 6, so with 5 stickers the click leads to the video instead. One video pays
    /// 40, making 45, and the click on "Tomorrow" adds nothing.
    /// </summary>
    [Fact]
    public void TooFewStickersLeadToOneVideoADay()
    {
        Open(stickers: 5);
        Hand.Click("food-cabbage");
        Hand.Click("Watch");
        Hand.Click("Tomorrow");
        Assert.Equal(45, Stickers);

        // Thirteen hours are enough for the offer to return, so it does not wait for a full 24
        // hours to pass. The second video brings 45 to 85.
        game.Restart(TestWorld.DefaultDate.AddHours(13));
        game.OpenPetRoom();
        Hand.Click("More");
        Hand.Click("Watch");
        Hand.Click("Tomorrow");
        Assert.Equal(85, Stickers);
    }

    [Fact]
    public void ABoxIsPaidOnceAndOnlyWithAPrize()
    {
        Open(stickers: 250, () => Store.SetItemAmount(Currencies.BlindBox.Id, 1));
        Hand.Click("Blind box");
        // With both rates at zero the draw gives no prize, and then neither the stickers nor the
        // held box may be taken.
        GachaManager.Instance._gachaConfig = new() { rateC = 0, rateR = 0 };
        Hand.Click("Open");
        Assert.Equal((250, 1), (Stickers, Store.GetItemAmount(Currencies.BlindBox.Id)));

        GachaManager.Instance._gachaConfig = new();
        // Each pair is the state after one more opening. The held box goes first and leaves 250
        // stickers, the next two cost 100 each, and with 50 left the fourth attempt changes
        // nothing. Four quick clicks on the button must count as one opening.
        foreach (var (stickers, boxes) in new[] { (250, 1), (150, 2), (50, 3), (50, 3) })
        {
            game.Run(1);
            Hammer("Open");
            Assert.Equal((stickers, boxes), (Stickers, BoxesDrawn));
            Hand.Click("Close");
            // The box popup may have gone with the click on "Close", so it is opened again only
            // when it is no longer there.
            if (Scenes.Find<PopupBlindBoxHome>() is null)
                Hand.Click("Blind box");
        }
        // Three boxes with one to three items each give 3 to 9.
        Assert.InRange(ItemsHeld, 3, 9);
    }

    /// <summary>
    /// The reward config is applied before the win, so that the win dialog has a free box to offer.
    /// The same gift button is clicked twice: the second time the popup must show the ordinary
    /// "Open" instead of "Free box", and the draw count must stay at 1 despite the repeated clicks.
    /// </summary>
    [Fact]
    public void AWonLevelsFreeBoxOpensOnce()
    {
        game.Open(LevelCatalogue.Find(LevelCatalogue.Sequence[0])!);
        LevelManager.Instance.LevelRewardSO.ApplyConfig("""{"normal":[0,0,0,0],"special":[0,0,0,0],"customBox":[0]}""");
        LevelBase.instance.WinGame();
        game.RunUntil(() => Scenes.Find<DialogWinGameQuorrel>() is not null);
        var gift = Scenes.Find<DialogWinGameQuorrel>()!._btnOpenBlindbox;
        Hand.Click(gift);
        game.Run(1);

        Hammer("Free box");
        game.Run(12);
        Hand.Click("Close");
        Hand.Click(gift);
        game.Run(1);

        Assert.Equal(1, BoxesDrawn);
        Assert.Null(Scenes.FindNode("Free box"));
        Assert.NotNull(Scenes.FindNode("Open"));
    }

    /// <summary>
    /// The item is put on the pet in the store before the room opens, which brings up the surprise.
    /// Until it is tapped away a click on food costs nothing, so the balance stays at 50;
    /// afterwards the cabbage is paid for and 44 remain. Clothes take three taps, the hat and the
    /// toy one.
    /// </summary>
    [Theory]
    [InlineData("toy-teddy", 1)]
    [InlineData("hat-frog", 1)]
    [InlineData("cloth-tuxedo", 3)]
    [InlineData("cloth-sweater", 3)]
    public void ASurpriseHoldsThePetUntilItIsTappedAway(string id, int taps)
    {
        var item = PetItems.Equippables.Single(each => each.id == id);
        var home = Open(stickers: 50, () => Store.SetPetEquipableId(PetItems.DefaultPet.Id, item.category, id));
        Hand.Click("food-cabbage");
        Assert.Equal(50, Stickers);

        // Leaving in the middle of it starts it over.
        game.Click(Camera.Main.WorldToScreen(Scenes.FindNode("Surprise")!.Position).XY);
        // One tap has already landed. Going to another mode and back discards it, so the loop
        // below still needs the full number of taps.
        home.GoToModeImmediate(PetHome.Mode.Playground);
        home.GoToModeImmediate(PetHome.Mode.Shop);
        for (var tap = 0; tap < taps; tap++)
        {
            Assert.False(home.PetCharacter.IsCanUseItem);
            Hand.Tap(Scenes.FindNode("Surprise")!, thenWait: 1.2f);
        }

        Hand.Click("food-cabbage");
        Assert.Equal((44, true), (Stickers, home.PetCharacter.VisualControl.Renderer.Enabled));
    }

    /// <summary>
    /// The button is hidden by scaling it to zero rather than by removing it, so the same node can
    /// be measured throughout, to three decimals.
    /// </summary>
    [Fact]
    public void TheFloatingPetButtonStepsAsideWhileThePetTabShows()
    {
        Open(stickers: 0);
        var button = Scenes.FindNode("Pet mode")!;
        Assert.Equal(0, button.LocalScale.X, 3);

        Hand.Click("Home");
        game.Run(2);
        game.CloseBanners();
        Assert.Equal(0.6f, button.LocalScale.X, 3);

        Hand.Click("Pet");
        game.Run(2);
        Assert.Equal(0, button.LocalScale.X, 3);
    }

    /// <summary>
    /// The six steps cover every ordered pair of the three modes, starting and ending in the room.
    /// </summary>
    [Fact]
    public void EachModeLeadsToEachOtherAndShowsOnlyItself()
    {
        var home = Open(stickers: 0);
        (string Button, PetHome.Mode Mode)[] route =
        [
            ("Play games", PetHome.Mode.Playground), ("Band", PetHome.Mode.MusicBand), ("Playground", PetHome.Mode.Playground),
            ("Room", PetHome.Mode.Shop), ("Band", PetHome.Mode.MusicBand), ("Room", PetHome.Mode.Shop),
        ];
        foreach (var (button, mode) in route)
        {
            Hand.Click(button);
            // Asked for in the middle of a transition, another mode is refused, and the checks
            // after the wait show that the first choice still goes through.
            Assert.False(home.GoToMode(PetHome.Mode.Shop));
            game.Run(2);
            Assert.Equal([mode], Showing());
            Assert.Equal(mode, Scenes.All<UIButtonPetMode>().Single(each => each.IsSelected).PetMode);
        }
        // The route ends in the room, where the camera must be back at its starting position.
        Assert.Equal(0, Camera.Main.Node.X, 0.001f);

        // Leaving the tab cuts the transition short, and it comes back in the mode that was chosen.
        Hand.Click("Band");
        Hand.Click("Home");
        game.Run(2);
        Assert.Empty(Showing());
        game.CloseBanners();
        Hand.Click("Pet");
        game.Run(3);
        Assert.Equal([PetHome.Mode.MusicBand], Showing());
    }

    /// <summary>
    /// Plays 600 clicks on randomly chosen buttons. The seed makes the choices repeatable, so a
    /// failing run can be played again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomClicksNeverOverdrawOrBreakAnything(int seed)
    {
        GameStaticState.TabTypeShowOnHome = HomeTabType.PET_ROOM;
        GameSession.UseSequenceOf(70);
        game.OpenHome(() =>
        {
            GameSession.WinFirstLevels(44);
            PetSysManager.Instance.UnlockPetRoom();
            Store.SetItemAmount(Currencies.Sticker.Id, 400);
            // Checks the amount at every change, so a balance that dips below zero and recovers is
            // caught as well.
            Store.onItemAmountChanged.Add((_, _, amount) => Assert.True(amount >= 0));
        });

        // The top bar is live before the room exists.
        var bar = Scenes.Find<UIHomeTopBarRuvurizo>()!;
        bar.onClickPetMode.Invoke(PetHome.Mode.Playground);
        var random = new Random(seed);
        for (var click = 0; click < 600; click++)
        {
            // "Home" and "Settings" are left out of the choice. At least one other button has to
            // exist at any moment, or the indexing below throws.
            var buttons = Scenes.All<Button>().Where(button => button.Node.Name is not ("Home" or "Settings")).ToList();
            var at = buttons[random.Next(buttons.Count)].Rect.ScreenArea.Center;
            // A button whose centre lies at 1760 or beyond is not clicked; the click goes to the
            // middle of the screen instead. The steps that follow number 0 to 11, so some clicks
            // come with no frame between them.
            game.Click(at.Y < 1760 ? at : Screen.Size / 2);
            game.Step(random.Next(12));
        }
        // At least 300 of the 400 stickers must be gone, which proves that the clicks really
        // reached things to buy.
        Assert.InRange(Stickers, 0, 100);
    }

    /// <summary>
    /// Faults are collected rather than asserted one by one, so a single run lists every language
    /// that fails. The drawn size is the font size times the scale on screen: a name shown at 30 in
    /// a box 50 high that covers 60 on the screen counts as 36.
    /// </summary>
    [Fact]
    public void TheTopBarsModeNamesKeepApartInEveryLanguage()
    {
        Open(stickers: 0);
        var bar = Scenes.Find<UIHomeTopBarRuvurizo>()!;
        var names = bar._btnsPetMode.Select(mode => ((SkinButton)mode._button).Caption).ToList();
        List<string> faults = [];
        // The room chosen in every language, then the games, so that the first name is read small too.
        foreach (var (locale, games) in Locale.All.Select(locale => (locale, false)).Append((Locale.For("ru"), true)))
        {
            Strings.Locale = locale;
            if (games)
                game.Hand.Click("Playground");
            game.Run(0.5f);
            // The bar was built in English and changing the locale only changes its words, so the
            // names keep their order from left to right even in Arabic, and each can be compared
            // with the one before it.
            var words = names.Select(name => name.Node.ToWorld((Bounds)name.TextArea).Rect).ToList();
            for (var i = 1; i < words.Count; i++)
                if (words[i].Left - words[i - 1].Right < 4)
                    faults.Add($"{names[i - 1].Text} and {names[i].Text} [{locale.Code}] touch");
            faults.AddRange(names.Where(name => name.ShownSize < 24).Select(name => $"{name.Text} [{locale.Code}] at {name.ShownSize:0}"));
            // As drawn, the chosen mode larger than the others; a short name reads at a good size even when not chosen.
            // «Комната» runs wider, below the counter beside it.
            if (locale.Code is "en" or "ja" or "ar" or "ru")
                faults.AddRange(names.Select(name => (name, Shown: name.ShownSize * name.Rect.ScreenArea.Height / name.Rect.Height))
                    .Where(each => each.Shown < (locale.Code == "ru" ? 31 : 34))
                    .Select(each => $"{each.name.Text} [{locale.Code}] drawn at {each.Shown:0}"));
        }
        // Set back before the assertion, so that a failure here does not leave Russian on for the
        // tests that follow.
        Strings.Locale = Locale.English;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void TheNeedsTheNameAndTheCountsStandInTheLanguagesReadingOrder(string language, bool fromTheRight)
    {
        var shop = Open(stickers: 0, () => Strings.Locale = Locale.For(language)).UIShopPet;
        // The layout takes its direction while the room is being built, so going back to English
        // here does not turn it round again.
        Strings.Locale = Locale.English;

        // Hunger is read first, and each need's icon before its name and bar, which fills from where they begin.
        var (hunger, happiness) = (shop._staminaBar.Rect.WorldArea, shop._happinessBar.Rect.WorldArea);
        Assert.Equal(fromTheRight, hunger.Left > happiness.Right);
        foreach (var need in new[] { shop._staminaBar, shop._happinessBar })
        {
            var icon = need.Node.Children[0].Rect.WorldArea;
            var (title, bar) = (need.title.Rect.WorldArea, need.fill.Node.Parent!.Rect.WorldArea);
            Assert.Equal(fromTheRight, icon.Left >= title.Right && icon.Left >= bar.Right);
            // The line above would accept an icon that overlaps its title when reading from the
            // left. This one demands that it stand wholly before both title and bar.
            Assert.Equal(!fromTheRight, icon.Right <= title.Left && icon.Right <= bar.Left);
            Assert.Equal(fromTheRight ? Align.Right : Align.Left, need.title.Align);
            Assert.Equal(fromTheRight ? FillDirection.FromRight : FillDirection.FromLeft, need.fill.FillDirection);
        }

        // The pencil follows the name, and a food's count stands in the corner where reading begins.
        Assert.Equal(fromTheRight, shop._buttonRename.Rect.WorldArea.Center.X < shop._textPetName.Rect.WorldArea.Center.X);
        var count = Scenes.All<UIItemListPetFood>().First(food => food.Node.Active)._txtAmount;
        var card = count.Node.Parent!.Rect.WorldArea;
        Assert.Equal(fromTheRight, count.Rect.WorldArea.Center.X > card.Center.X);

        // The food list opens on its first food, at the side reading begins, and goes on from there.
        var list = Scenes.Find<UIListPetFood>()!._scroll;
        // Inactive children are skipped, so foods[0] is the first card that is actually shown.
        var foods = list.Content.Node.Children.Where(food => food.Active).Select(food => food.Rect.WorldArea).ToList();
        var view = list.Rect.WorldArea;
        Assert.InRange(fromTheRight ? view.Right - foods[0].Right : foods[0].Left - view.Left, 0, 20);
        Assert.Equal(fromTheRight, foods[1].Center.X < foods[0].Center.X);

        // The top bar's modes read room, games, band.
        var modes = Scenes.Find<UIHomeTopBarRuvurizo>()!._btnsPetMode.Select(mode => mode.Rect.WorldArea.Center.X).ToList();
        Assert.Equal(fromTheRight, modes[0] > modes[1] && modes[1] > modes[2]);
    }

    [Fact]
    public void ChoosingArabicInTheRoomsSettingsBuildsItAgainReadingFromTheRight()
    {
        var room = Open(stickers: 0);
        // As the home's pet button leaves it: a home built again from here is not sent to the room.
        GameStaticState.TabTypeShowOnHome = HomeTabType.NORMAL;
        Hand.Click("Settings");
        Hand.Click("Language");
        Hand.Click(Locale.For("ar").Name);
        Hand.Click("Close");
        // The old room is already set up and would satisfy the wait at once, so the new one must
        // also be a different object, with the transition over.
        game.RunUntil(() => Scenes.Find<PetHome>() is { IsDoneSetUp: true } built && built != room && !TransitionManager.IsRunning);
        game.Run(1);

        // The bar is looked up only now, after the home has been built again, so that the new one
        // is measured.
        var modes = Scenes.Find<UIHomeTopBarRuvurizo>()!._btnsPetMode.Select(mode => mode.Rect.WorldArea.Center.X).ToList();
        Assert.True(modes[0] > modes[1] && modes[1] > modes[2], "room, games, band from the right");
        Assert.True(Scenes.Find<PetHome>()!.UIShopPet._staminaBar.Rect.ScreenArea.Center.X > Screen.Width / 2, "hunger on the right");
        Strings.Locale = Locale.English;
    }

    [Fact]
    public void TheSideButtonsNamesStayOnTheScreenShareOneSizeAndALongNameWrapsRatherThanShrinks()
    {
        var shop = Open(stickers: 0).UIShopPet;
        var screen = shop._rectShowHide.WorldArea;
        var names = new[] { shop._btnGoToPetGame, shop._btnBlindbox }.Select(button => ((SkinButton)button).Caption).ToList();
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            // A short run lets the labels lay out the new words before they are measured.
            game.Run(0.1f);
            Assert.All(names, name =>
            {
                var words = name.Node.ToWorld((Bounds)name.TextArea).Rect;
                // Some air from the edge, as the room's other names keep.
                Assert.True(words.Left >= screen.Left + 16 && words.Right <= screen.Right - 16, $"{name.Text} [{locale.Code}] spans {words}");
            });
            // They stand level, so a short name does not read larger than a long one beside it.
            Assert.True(Math.Abs(names[0].ShownSize - names[1].ShownSize) < 0.5f,
                $"{names[0].Text} at {names[0].ShownSize:0.0} beside {names[1].Text} at {names[1].ShownSize:0.0} [{locale.Code}]");
        }
        // "Коробка-сюрприз" takes two lines at the size of the room's other names, rather than one line shrunk small.
        Strings.Locale = Locale.For("ru");
        game.Run(0.1f);
        Assert.All(names, name => Assert.True(name.ShownSize >= 30, $"{name.Text} at {name.ShownSize:0} in {name.LineCount} lines"));
        Assert.Equal(2, names[1].LineCount);
        Strings.Locale = Locale.English;
    }

    [Fact]
    public void TheRoomsAndShopsNamesReadAtNearlyFullSizeInEveryLanguage()
    {
        Open(stickers: 0);
        // Holds the localization keys of the names to be measured; labels with other keys, or
        // none, are ignored.
        HashSet<string> keys =
            ["PetModePlayground", "HomeBlindBox", .. PetItems.Foods.Concat<PetItemSO>(PetItems.Equippables).Select(item => item.itemNameLocalizeKey)];
        List<Label> names = [];
        foreach (var tab in new[] { "Food", "Hats", "Clothes", "Toys", "Rooms" })
        {
            Hand.Click(tab);
            game.Run(0.5f);
            // Labels are gathered tab by tab, as each tab brings up its own. Except keeps a label
            // seen under several tabs from being listed twice.
            names.AddRange(Scenes.All<Label>().Where(label => label.Key is { } key && keys.Contains(key)).Except(names));
        }
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            game.Run(0.1f);
            // A long name takes a second line rather than shrinking far below a short one's size.
            Assert.All(names, name => Assert.True(
                name.ShownSize >= (locale == Locale.English ? 31 : 27) && name.TextArea.Height <= name.Rect.Height + 1 && name.LineCount <= 2,
                $"{name.Text} [{locale.Code}] at {name.ShownSize:0} in {name.LineCount} lines"));
        }
        Strings.Locale = Locale.English;
    }

    [Fact]
    public void AnEventBoxsTwoGuaranteesWrapRatherThanShrinkInEveryLanguage()
    {
        // The Christmas event needs a level of its own, added before the room opens, for its
        // button to appear among the boxes.
        LevelCatalogue.Add(LevelCatalogue.All.First() with { Number = 99001, On = Shelf.Event, List = EventIds.Christmas });
        Open(stickers: 0);
        Hand.Click("Blind box");
        Hand.Click(Scenes.All<UIButtonSelectEvent>().First(button => button.EventSO?.Id == EventIds.Christmas)._button);
        var banner = Scenes.All<UIGachaBanner>().Single(each => each.Node.IsActiveInScene);
        var note = banner.txtGuaranteeDesc;
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            // The note is composed in code, so it is written again here for the new locale before
            // it is measured.
            banner.UpdateGuaranteeDesc();
            game.Run(0.1f);
            // Each sentence takes a second line rather than shrinking below the card's small print.
            Assert.Equal(2, note.Text.Split('\n').Length);
            // Two sentences of at most two lines each allow four lines in all; the height has one
            // unit of slack.
            Assert.True(
                note.ShownSize >= TextStyles.Small.Size && note.LineCount <= 4 && note.TextArea.Height <= note.Rect.Height + 1,
                $"{note.Text} [{locale.Code}] at {note.ShownSize:0} in {note.LineCount} lines");
        }
        Strings.Locale = Locale.English;
    }

    /// <summary>
    /// Tells which modes have something in the scene. Shop counts as soon as either the pet or the
    /// shop's panel is there, so a mode that was only half cleared away turns up beside the current
    /// one and fails the comparison.
    /// </summary>
    private static IEnumerable<PetHome.Mode> Showing() => Enum.GetValues<PetHome.Mode>().Where(mode => mode switch
    {
        PetHome.Mode.Shop => Scenes.Find<PetCharacter>() is not null || Scenes.Find<UIShopPet>() is not null,
        PetHome.Mode.Playground => Scenes.Find<UIGamePet>() is not null,
        _ => Scenes.FindLoaded(BandScene.Name) is not null,
    });

    /// <summary>
    /// Joins two actions into one delegate: the stickers are set first, then the test's own
    /// preparation runs and may override them. Adding null leaves just the first.
    /// </summary>
    private PetHome Open(int stickers, Action? prepare = null) =>
        game.OpenPetRoom((() => Store.SetItemAmount(Currencies.Sticker.Id, stickers)) + prepare);

    /// <summary>
    /// Finds the button once and clicks that spot four times, so the later clicks still land there
    /// when the button has already gone.
    /// </summary>
    private void Hammer(string button)
    {
        var at = Scenes.FindNode(button)!.Rect.ScreenArea.Center;
        for (var click = 0; click < 4; click++)
            game.Click(at);
    }
}
