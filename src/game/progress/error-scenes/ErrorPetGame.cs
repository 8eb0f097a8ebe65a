using Quorrel.PetGame;

namespace Quorrel.Game;

/// <summary>Stands in for a pet game whose scene is missing.</summary>
public sealed class ErrorPetGame : LevelPetBase;
