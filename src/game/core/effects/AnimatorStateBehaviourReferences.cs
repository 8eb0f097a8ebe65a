namespace Utilities;

/// <summary>Lends this object's sounds and effects to its animator's state behaviours, which are shared.</summary>
public sealed class AnimatorStateBehaviourReferences : Component
{
    public SoundSource? audioSource;
    public Sound[] sfxs = [];
    public ParticleEmitter[] vfxs = [];

    public Callbacks<StateBehaviour, AnimatorState> onEnterState { get; } = [];

    public Callbacks<StateBehaviour, AnimatorState> onExitState { get; } = [];

    public void TriggerEventEnterState(StateBehaviour behaviour, AnimatorState stateInfo) =>
        onEnterState.Invoke(behaviour, stateInfo);

    public void TriggerEventExitState(StateBehaviour behaviour, AnimatorState stateInfo) =>
        onExitState.Invoke(behaviour, stateInfo);
}
