namespace Orvick.PetGame.CapyJump;

/// <summary>A trampoline: as high as a spring, with a somersault.</summary>
public sealed class Trampoline : Spring
{
    protected override Sound? Sfx => Level.trampolineSfx;

    protected override void Bounced() => Level.capi.OnTrampoline();
}
