/*
 * Checks lookups on the cooking data objects, which need no scene: the localisation keys of talks,
 * briefs and recipe types, the random pick of ingredients, and the time span of an event.
 */
using Quorrel.Cooking;

namespace Quorrel.Game.Tests.Cooking;

public class CookingDataTests
{
    private static readonly CookCharacterSO Baker = new() { _id = "baker", _numLocalizeKeyOrderDialogues = [2, 4] };

    /// <summary>
    /// Baker has two dialogues, of two and four lines. Dialogue 3 wraps to 3 mod 2 = 1, whose last
    /// line is 3, so step 9 is held there; step -2 becomes 0. A negative dialogue takes the default
    /// talk of three lines, so step 5 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(3, 9, "ChTalk_baker_1_3")]
    [InlineData(0, -2, "ChTalk_baker_0_0")]
    [InlineData(-1, 5, "Talk_default_2")]
    public void ATalkKeyWrapsItsDialogueAndClampsItsStep(int dialogue, int step, string key) =>
        Assert.Equal(key, Baker.GetLocalizeKeyOrderDialogue(dialogue, step));

    [Fact]
    public void ASpeakerWithoutCountsUsesTheDefaultBriefAndThreeLines()
    {
        var stranger = new CookCharacterSO { _id = "x" };
        Assert.Equal((3, "Mail_default"), (stranger.GetNumLocalizeKeyOrderDialogues(1), stranger.GetLocalizeKeyOrderBrief(1)));
        Assert.Equal((4, "ChMail_baker_1"), (Baker.GetNumLocalizeKeyOrderDialogues(3), Baker.GetLocalizeKeyOrderBrief(3)));
    }

    [Theory]
    [InlineData(RecipeType.Unclassify, "RTypeNone")]
    [InlineData(RecipeType.Dessert, "RTypeDess")]
    [InlineData((RecipeType)9, "RTypeNone")]
    public void ARecipeTypeHasItsKey(RecipeType type, string key) => Assert.Equal(key, CookingLevelSO.GetKeyLocalizeRecipeType(type));

    [Fact]
    public void AGroupWithoutRepeatsPicksEachOfItsIngredientsAtMostOnce()
    {
        using var world = new TestWorld();
        // The group asks for three to five picks but holds two ingredients, so whatever count is
        // drawn, both come once and the pick stops short.
        var group = new CookRecipeCustomizableSO.ItemGroup { numItems = (3, 5), items = [new() { _id = "a" }, new() { _id = "b" }] };
        var recipe = new CookRecipeCustomizableSO { _ingredients = [group] };
        var picks = recipe.GetRandomRequirement()[group];
        Assert.Equal(["a", "b"], picks.Select(item => item.Id).Order());
    }

    [Fact]
    public void AnEventHoldsFromTheStartOfItsFirstDayToTheEndOfItsLast()
    {
        // The clock stands on the final second of the event's last day; one second later, at
        // midnight, the event has passed.
        using var world = new TestWorld(date: new DateTimeOffset(2027, 3, 3, 23, 59, 59, TimeSpan.Zero));
        var spring = new CookingEventSO { _id = "spring", dateTimeSpan = new(1, 3, 2027, 3, 3, 2027) };
        Assert.True(spring.CheckIsNowInEventTimeSpan());
        WallClock.Pin(new DateTimeOffset(2027, 3, 4, 0, 0, 0, TimeSpan.Zero));
        Assert.True(spring.CheckIsEventPassed());
        Assert.True(new CookingEventSO { _id = "always", isHaveDateTimeSpan = false }.CheckIsNowInEventTimeSpan());
    }
}
