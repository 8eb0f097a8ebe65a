/*
 * Supplies a customer's name, description and order talk, as keys or as localised text. The name
 * and description are looked up directly in the dialogue table. Order texts go through an
 * OrderTexts made from the customer's id, talk counts and key formats, and receive the arguments
 * that are drawn from DialogueData.
 */
namespace Quorrel.Cooking;

/// <summary>A customer who places daily orders, with the talk of each of their orders.</summary>
public sealed class CookCharacterSO
{
    public required string _id;

    /// <summary>The key of the avatar's picture.</summary>
    public string _assetAvatar = "";

    public int[] _numLocalizeKeyOrderDialogues = [];

    public string Id => _id;
    public string AssetAvatar => _assetAvatar;
    public string NameLocalizeKey => "ChN_" + _id;
    public string DescLocalizeKey => "ChD_" + _id;

    /// <summary>
    /// Built anew on each access, so a change to the id or the counts shows at the next call.
    /// </summary>
    private OrderTexts Texts => new(_id, _numLocalizeKeyOrderDialogues, "ChMail_{0}_{1}", "ChTalk_{0}_{1}_{2}");

    public string GetNameLocalized() => CookingGameConstants.GetLocalizeDialogue(NameLocalizeKey);

    public string GetDescLocalized() => CookingGameConstants.GetLocalizeDialogue(DescLocalizeKey);

    public int GetNumLocalizeKeyOrderDialogues(int dialogue) => Texts.GetNumLocalizeKeyOrderDialogues(dialogue);

    public string GetLocalizeKeyOrderBrief(int dialogue) => Texts.GetLocalizeKeyOrderBrief(dialogue);

    public string GetLocalizeKeyOrderDialogue(int dialogue, int step) => Texts.GetLocalizeKeyOrderDialogue(dialogue, step);

    public string GetOrderBrief(int dialogue, DialogueData data) => Texts.GetOrderBrief(dialogue, Arguments(data));

    public string GetOrderDialogue(int dialogue, int step, DialogueData data) => Texts.GetOrderDialogue(dialogue, step, Arguments(data));

    /// <summary>
    /// The order matters to texts that pick arguments by position: dish title, recipe type,
    /// customer name.
    /// </summary>
    private object[] Arguments(DialogueData data) =>
        [data.recipe.GetLocalizedTitle(), data.recipe.GetLocalizedRecipeType(), GetNameLocalized()];

    /// <summary>What an order is about.</summary>
    public sealed record DialogueData(CookingLevelSO recipe);
}
