namespace Orvick.PetGame.CapyJump;

/// <summary>Below the view: whatever enters it has left the game.</summary>
public sealed class DeadZone : Component;
