namespace Utilities;

/// <summary>Fires effects as a state is entered or left. It needs <see cref="AnimatorStateBehaviourReferences"/>.</summary>
public sealed class AnimatorBehaviourPlayFxOnEnterState : StateBehaviour
{
    public TriggerPosition triggerPosition;

    /// <summary>Played in place of the sound that <see cref="sfxIndex"/> picks.</summary>
    public Sound? sfxEnter;

    public float sfxVolume = 1;
    public int sfxIndex = -1;
    public HapticPattern hapticEnter;
    public int vfxIndex = -1;

    public enum TriggerPosition
    {
        OnEnter,
        OnExit,
    }

    public override void OnEnter(Animator animator, AnimatorState state) => PlayAt(TriggerPosition.OnEnter, animator);

    public override void OnExit(Animator animator, AnimatorState state) => PlayAt(TriggerPosition.OnExit, animator);

    private void PlayAt(TriggerPosition position, Animator animator)
    {
        if (position != triggerPosition || animator.Node.Find<AnimatorStateBehaviourReferences>() is not { } references)
            return;
        references.audioSource.PlaySfx(sfxEnter ?? references.sfxs.ElementAtOrDefault(sfxIndex), sfxVolume);
        Haptics.Play(hapticEnter);
        references.vfxs.ElementAtOrDefault(vfxIndex).PlayIfExisted();
    }
}
