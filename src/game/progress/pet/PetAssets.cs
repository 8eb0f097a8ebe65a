/*
 * Holds the keys that tie templates to the code asking for them: PetLayout registers the pet under
 * one, while PetItems puts surprise, interaction and room keys into its items.
 */
namespace Quorrel.Game;

/// <summary>The asset keys of the pet's templates.</summary>
public static class PetAssets
{
    public const string Pet = "PetCapybara";

    public const string TalkInteraction = "PetInteractTalk";
    public const string DanceInteraction = "PetInteractDance";
    public const string SingInteraction = "PetInteractSing";
    public const string BatInteraction = "PetInteractBat";

    public const string BlanketSurprise = "PetSurpriseBlanket";
    public const string DisguiseSurprise = "PetSurpriseDisguise";
    public const string FrogSurprise = "PetSurpriseFrog";
    public const string ChubbySurprise = "PetSurpriseChubby";

    /// <summary>
    /// The name "garden" gives "PetRoom-garden".
    /// </summary>
    public static string Room(string name) => $"PetRoom-{name}";
}
