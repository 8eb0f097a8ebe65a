/*
 * Starts, stops and pauses clips on a level's two channels. The level's methods choose the
 * channel: music and stoppable sounds pass through the clip methods on SoundSource, while
 * one-shots go straight to the sound channel. Stopping, pausing or resuming by clip acts only if
 * the channel still holds that clip, so a late call for a replaced one leaves its successor alone.
 */
namespace Brantle;

/// <summary>
/// A level's sound. Only one-shots use the sound channel: a clip that can be stopped replaces the music channel's.
/// </summary>
public static class BrantleAudio
{
    extension(IBrantleLevel level)
    {
        public void PlayMusic(Sound clip, float volume = 1) => level.PlaySound(clip, volume, loop: true);
        public void StopMusic(Sound clip) => level.MusicAudioSource.StopAudioClip(clip);
        public void PauseMusic(Sound clip) => level.MusicAudioSource.PauseAudioClip(clip);
        public void UnPauseMusic(Sound clip) => level.MusicAudioSource.UnPauseAudioClip(clip);

        public void PlaySound(Sound clip, float volume = 1, bool loop = false) =>
            level.MusicAudioSource.PlayAudioClip(clip, volume, loop);

        // Goes to the music channel because PlaySound put the clip there.
        public void StopSound(Sound clip) => level.StopMusic(clip);

        public void PlaySoundOneShot(Sound? clip, float volume = 1) => level.SoundAudioSource.PlayOnce(clip, volume);
        public void StopSoundOneShot() => level.SoundAudioSource.Stop();
        public void PauseSound() => level.SoundAudioSource.Pause();
        public void UnPauseSound() => level.SoundAudioSource.Resume();
    }

    extension(SoundSource source)
    {
        /// <summary>Changes nothing if the clip is playing already.</summary>
        public void PlayAudioClip(Sound clip, float volume = 1, bool loop = false)
        {
            // A repeat call also ignores new settings: a clip playing at volume 1 stays at 1 when
            // asked for again at 0.5.
            if (source.Clip == clip && source.IsPlaying)
                return;

            (source.Clip, source.Volume, source.Loop) = (clip, volume, loop);
            source.Time = 0;
            source.Play();
        }

        public void StopAudioClip(Sound clip)
        {
            if (source.Clip != clip || !source.IsPlaying)
                return;

            // Clearing the clip too means a later UnPauseAudioClip for it finds no match and
            // resumes nothing.
            source.Stop();
            (source.Clip, source.Loop) = (null, false);
        }

        public void PauseAudioClip(Sound clip)
        {
            if (source.Clip == clip && source.IsPlaying)
                source.Pause();
        }

        public void UnPauseAudioClip(Sound clip)
        {
            if (source.Clip == clip && !source.IsPlaying)
                source.Resume();
        }
    }
}
