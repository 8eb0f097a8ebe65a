using Quorrel.PetGame;

namespace Brantle;

/// <summary>A pet game whose own controls follow the input gate until the game ends.</summary>
public abstract class BrantleLevelPetBase : LevelPetBase, IBrantleLevel
{
    public SoundSource MusicAudioSource { get => field ??= Node.Add<SoundSource>(); init; }
    public SoundSource SoundAudioSource { get => field ??= Node.Add<SoundSource>(); init; }

    public virtual void SetControls(bool active)
    {
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        onBlockPlayerInteractChanged.Add(FollowInputGate);
    }

    private void FollowInputGate()
    {
        if (!IsInEndGameState)
            SetControls(IsAllowInteract);
    }
}
