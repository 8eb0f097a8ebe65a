namespace Quorrel.Engine;

/// <summary>The two halves of the mix, which the player turns up and down separately.</summary>
public enum SoundGroup
{
    Effects,
    Music,
}
