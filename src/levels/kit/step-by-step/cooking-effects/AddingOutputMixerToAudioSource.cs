namespace Fennick;

public class AddingOutputMixerToAudioSource : Component
{
    public List<SoundSource> sources = [];
    public SoundGroup outputMixer;

    /// <summary>Sends every source of the loaded scenes, switched off or not, to <see cref="outputMixer"/>.</summary>
    public void AddOutputMixerToAudioSource()
    {
        // The music player outlives scenes, and must stay in its own group.
        sources = [.. Scenes.All<SoundSource>(includeInactive: true).Where(source => source.Node.Scene != Scenes.Lasting)];
        sources.ForEach(source => source.Group = outputMixer);
    }
}
