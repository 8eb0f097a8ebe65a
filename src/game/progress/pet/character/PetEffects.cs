/*
 * Listens to the animator from creation on: entering the petted state plays hearts and a chirp,
 * while named events inside clips time the bites and snores to the movement.
 */
namespace Quorrel.Game;

/// <summary>The sounds and particles that go with the pet's clips.</summary>
public sealed class PetEffects : Component
{
    public required Animator animator;
    public required SoundSource voice;
    public required ParticleEmitter hearts;
    public required ParticleEmitter crumbs;

    protected override void OnCreated()
    {
        animator.StateEntered.Add(OnStateEntered);
        animator.Event.Add(OnClipEvent);
    }

    private void OnStateEntered(AnimatorState state)
    {
        if (state.Name != PetStates.Petted)
            return;
        hearts.Play();
        voice.PlaySfx(Sounds.CapyChirp, 1, 0.1f);
    }

    private void OnClipEvent(string name)
    {
        // Crumbs and sound share one event, so they start together. Names matching neither branch
        // are ignored.
        if (name == CapybaraClips.BiteEvent)
        {
            crumbs.Play();
            voice.PlaySfx(Sounds.Bite, 1, 0.1f);
        }
        else if (name == CapybaraClips.SnoreEvent)
        {
            voice.PlaySfx(Sounds.Snore, 0.25f, 0.05f);
        }
    }
}
