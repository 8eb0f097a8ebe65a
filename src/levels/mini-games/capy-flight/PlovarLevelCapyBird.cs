using Quorrel.PetGame;

namespace Alvenor;

/// <summary>
/// The capybara flies through gaps for as long as the player keeps it up; each gap is a point. The capybara holds the
/// rules, and the game only scores and ends.
/// </summary>
public sealed class PlovarLevelCapyBird : LevelPetBase;
