namespace Orvick.Quorrel.Grill;

/// <summary>The sounds of things landing: food falling in, and a dish set down.</summary>
public sealed class SoundDrop : Component
{
    public Sound? dropSfx;
    public Sound? dishSfx;
}
