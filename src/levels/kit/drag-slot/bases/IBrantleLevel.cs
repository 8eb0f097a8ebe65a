namespace Brantle;

/// <summary>A level with two sound channels of its own. <see cref="BrantleAudio"/> plays on them.</summary>
public interface IBrantleLevel
{
    SoundSource MusicAudioSource { get; }
    SoundSource SoundAudioSource { get; }
}
