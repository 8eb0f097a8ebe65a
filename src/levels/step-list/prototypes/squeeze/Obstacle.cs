namespace Marrowin.Pet.Squeezy;

/// <summary>Something in the character's way.</summary>
public sealed class Obstacle : Component
{
    public float Radius { get; set; }
}
