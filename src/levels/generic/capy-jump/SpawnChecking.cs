namespace Orvick.PetGame.CapyJump;

/// <summary>Near the top of the view: each platform that enters it asks for one more above.</summary>
public sealed class SpawnChecking : Component;
