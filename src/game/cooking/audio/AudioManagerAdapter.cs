namespace Quorrel.Cooking;

/// <summary>Has the cooking mode play through the main game's music and effects sources.</summary>
public sealed class AudioManagerAdapter : Component
{
    protected override void OnCreated() =>
        CookingAudioAndHapticManager.Instance.SetUp(AudioManager.Instance.MusicSource, AudioManager.Instance.SfxSource);
}
