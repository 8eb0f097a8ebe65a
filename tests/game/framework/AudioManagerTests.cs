/*
 * Tests AudioManager's stored volumes and its handling of scene changes, reading the results back
 * from Audio and the sound sources. A restart of the TestWorld stands for the next launch, after
 * which the manager must be created and stepped before its volumes apply.
 */
namespace Quorrel.Game.Tests;

public class AudioManagerTests
{
    /// <summary>
    /// The level follows -80 + 80 * volume, so 0.1 gives -72. A volume of 0.1 is still announced as
    /// off.
    /// </summary>
    [Theory]
    [InlineData(0, -80, false)]
    [InlineData(0.1f, -72, false)]
    [InlineData(0.5f, -40, true)]
    public void AVolumeIsAnnouncedAndAppliedAgainAtTheNextLaunch(float volume, float decibels, bool isOn)
    {
        using var world = new TestWorld();
        List<bool> announced = [];
        AudioManager.Instance.onSfxVolumeChanged.Add(announced.Add);
        AudioManager.Instance.SetSFXVolume(volume);
        Assert.Equal([isOn], announced);

        world.Restart();
        AudioManager.InitInstance();
        world.Step();
        Assert.Equal(decibels, Audio.GetDecibels(SoundGroup.Effects), 0.001f);
        Assert.Equal(0, Audio.GetDecibels(SoundGroup.Music));
    }

    [Fact]
    public void MusicOutlivesASceneButALoopingEffectDoesNot()
    {
        using var world = new TestWorld();
        Scenes.Register("Next", () => { });
        AudioManager.PlayMusic(Sounds.Rain);
        var effects = AudioManager.PlaySfx(Sounds.Scrub, 0.2f, isLoop: true);
        world.Run(10);
        Assert.True(effects.IsPlaying);

        // The effect's source returns to volume 1 as it stops, so the 0.2 does not carry over to
        // the next sound it plays.
        Scenes.Load("Next");
        world.Step();
        Assert.Equal((true, false, 1), (AudioManager.Instance.MusicSource.IsPlaying, effects.IsPlaying, effects.Volume));
    }
}
