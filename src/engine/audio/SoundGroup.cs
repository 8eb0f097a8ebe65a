namespace Quorrel.Engine;

/// <summary>The halves of the mix, which the player turns up and down separately.</summary>
public enum SoundGroup
{
    Effects,
    Music,

    /// <summary>Heard by no one, whatever the settings: for a source that is only listened to by the game.</summary>
    Muted,
}
