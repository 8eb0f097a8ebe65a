namespace Quorrel.Game;

/// <summary>The pictures with which <see cref="PetHome"/> sweeps from one mode to another.</summary>
public sealed class UIPetModeTransition : UiComponent
{
    public required UiImage transitionImg;
    public required UiImage[] transitionFadeImgs;
    public required ParticleEmitter vfxTransition;
}
