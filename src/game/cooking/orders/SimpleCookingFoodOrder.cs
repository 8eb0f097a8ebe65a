namespace Quorrel.Cooking;

/// <summary>One daily order: a customer asks for a dish of the main campaign that the player has cooked before.</summary>
public sealed class SimpleCookingFoodOrder
{
    public required CookCharacterSO character;

    /// <summary>The dish's level id: the main campaign's level at <see cref="indexInMain"/>.</summary>
    public int recipeId;

    public int indexInMain;

    /// <summary>Which of the customer's talks this order uses: how often the dish had been ordered before.</summary>
    public int recipeDialogueIndex;

    /// <summary>Seconds to cook it in; -1 is no limit.</summary>
    public float timeLimit = -1;

    public CookCurrencyPack[] rewards = [];

    /// <summary>Favour points that the order carries for its customer.</summary>
    public int characterFavorReward = 1;
}
