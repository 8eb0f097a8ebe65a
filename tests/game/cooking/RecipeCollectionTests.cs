/*
 * Checks the popup of recipe collections in the cooking home, from the way a player reaches it to
 * the rows it fills. OpenHome boots five dishes, can swap the collections in the shared database,
 * and waits for the campaign tab to load; Popup can be used after that. The popup's List holds the
 * collections, and its Details hold the recipes of the one chosen. Some tests fill the popup
 * through SetUpContent without showing it, where the way in does not matter.
 */
using Quorrel.Cooking;
using static Quorrel.Game.Tests.Cooking.CookingWorld;

namespace Quorrel.Game.Tests.Cooking;

public class RecipeCollectionTests
{
    private static UIPopupCookCollection Popup => Scenes.Find<UIHomeCooking>()!._popupCollections;

    /// <summary>
    /// Null keeps the database's own collections, while an empty array replaces them with none.
    /// </summary>
    private static TestWorld OpenHome(CookCollectionSO[]? collections = null)
    {
        var world = Boot(dishes: 5);
        // Swapped ahead of the transition, so that the home is built with these collections
        // already in place.
        if (collections is not null)
            CookingSODatabase.Instance._collectionSOs = collections;
        SceneTransitionManagerCooking.Instance.Transition(CookingGameConstants.HomeSceneName);
        // The pattern is false while the tab does not exist yet, and it accepts states later than
        // Loaded.
        world.RunUntil(() => Scenes.Find<UITabMainLvCampaign>() is { StateUI: >= UIStateCooking.Loaded });
        world.Run(1);
        return world;
    }

    [Fact]
    public void TheLastPageOfTheBookOpensTheCollectionsAndATappedOneListsItsRecipesTickedOnceWon()
    {
        using var world = OpenHome();
        // Level "1" is the second dish: below, recipe 901 stays unticked, 902 is ticked and the
        // progress reads "1 / 2".
        Levels.RecordWinLevel(Main.Id, "1", 2);
        // Nothing is set up until the popup is first opened, so loading the home must leave both
        // halves undone.
        Assert.False(Popup.List.IsDoneSetUp || Popup.Details.IsDoneSetUp);
        var book = Scenes.Find<UITabMainLvCampaign>()!;
        book.FlipControl.FlipToPage(book.PageCount - 1);
        world.Run(2);
        book.FinalPage!._btnCollections.Clicked.Invoke();
        world.Run(1);
        Assert.True(Popup.IsShowing && Popup.List.IsDoneSetUp && Popup.Details.IsDoneSetUp);
        Assert.Equal(["first-dishes", "from-the-garden", "from-the-sea"], Popup.List.Items.Select(item => item.CollectionSO!.Id));
        Assert.Equal(["First dishes", "1 / 2"], [Popup.List.Items[0]._txtName.Text, Popup.List.Items[0]._txtProgress.Text]);
        // Opening the popup chooses no collection: the details are set up, but show their hint
        // until a row is tapped.
        Assert.Null(Popup.Details.CollectionSO);
        Assert.True(Popup.Details._emptyHint.Active);

        Popup.List.Items[0]._button.Clicked.Invoke();
        world.Step();
        Assert.Equal([901, 902], Popup.Details.Items.Select(item => item.RecipeID));
        Assert.Equal([false, true], Popup.Details.Items.Select(item => item._imgCooked.Active));
        Assert.Equal(["Dish 0", "Dish 1"], Popup.Details.Items.Select(item => item._txtTitle.Text));
        Assert.False(Popup.Details._emptyHint.Active);

        // Opened again, the list is made afresh, not doubled.
        Popup.HideImmediate();
        Scenes.Find<UIHomeCooking>()!.ShowCollections();
        world.Run(1);
        Assert.Equal(3, Popup.List.Items.Count);
        // The item list could read 3 while old rows still hung in the container, so the live nodes
        // are counted too.
        Assert.Equal(3, Popup.List._itemContainer.Node.Children.Count(child => !child.IsDestroyed));
    }

    [Fact]
    public void A_collections_blurb_reads_whole_at_nearly_full_size_clear_of_its_count_in_every_language()
    {
        using var world = OpenHome();
        Scenes.Find<UIHomeCooking>()!.ShowCollections();
        world.Run(1);
        List<string> faults = [];
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            // Filling the rows again puts them in the new language, and the short run after it
            // comes before the measuring.
            Popup.SetUpContent();
            world.Run(0.1f);
            foreach (var row in Popup.List.Items)
            {
                var blurb = row._txtDescription;
                // Text area and count lie in different nodes, so both are compared in world
                // coordinates.
                var words = blurb.Node.ToWorld((Bounds)blurb.TextArea).Rect;
                var count = row._txtProgress.Node.Parent!.Rect.WorldArea;
                // A row fails if its text shrank below 32, stands taller than its box or touches
                // the count. All failures are gathered, so one run names each bad language and
                // row.
                if (blurb.ShownSize < 32 || blurb.TextArea.Height > blurb.Rect.Height || words.Overlaps(count))
                    faults.Add($"{blurb.Text} [{locale.Code}] at {blurb.ShownSize:0} in {blurb.LineCount} lines");
            }
        }
        // Put back before the assert, since a failing assert throws and would skip a reset placed
        // after it.
        Strings.Locale = Locale.English;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void AShorterCollectionAfterALongerOneKeepsTheEntriesAndSwitchesOffTheRest()
    {
        using var world = OpenHome(
        [
            new() { _id = "five", _recipeIds = [901, 902, 903, 904, 905] },
            new() { _id = "three", _recipeIds = [903, 904, 905] },
        ]);
        Popup.SetUpContent();
        world.Step();
        Popup.Details.SetUp(CookingSODatabase.Instance.CollectionSOs[0]);
        // Copied, so the comparison after the second set-up shows whether the very same row
        // objects were kept.
        var five = Popup.Details.Items.ToList();
        Popup.Details.SetUp(CookingSODatabase.Instance.CollectionSOs[1]);
        Assert.Equal(five, Popup.Details.Items);
        // Items still holds five rows after three recipes are set, so code that reads it must look
        // at Active to know which are in use.
        Assert.Equal([true, true, true, false, false], five.Select(item => item.Node.Active));
        Assert.Equal([903, 904, 905], five.Take(3).Select(item => item.RecipeID));
    }

    [Fact]
    public void ARegistryWithoutCollectionsGivesAnEmptyListThatIsSetUp()
    {
        using var world = OpenHome([]);
        // The task is kept rather than awaited, to show that one step is enough for it to end
        // without an error when there is nothing to list.
        var setUp = Popup.SetUpContent();
        world.Step();
        Assert.True(setUp.IsCompletedSuccessfully && Popup.List.IsDoneSetUp);
        Assert.Empty(Popup.List.Items);
    }
}
