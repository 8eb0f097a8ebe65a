using System.Collections;

namespace Alvenor;

/// <summary>Records from the first microphone into a source that the game listens to and the player never hears.</summary>
public sealed class MicInputController : Component
{
    public const int AUDIO_SAMPLE_RATE = 44100;

    /// <summary>The seconds of sound that the looping recording holds.</summary>
    private const int ClipSeconds = 10;

    /// <summary>How long a device that says it records may take to deliver its first sample.</summary>
    public const float FirstSampleTimeout = 3;

    public required SoundSource audioSource;
    public string microphoneName = "";

    private Routine? waiting;

    /// <summary>Raised when the microphone cannot be used after all, with the word that tells the player so.</summary>
    public Callbacks<string> OnFailed { get; } = [];

    public void SetUpMicroPhone()
    {
        if (Microphone.Devices is [var first, ..])
            microphoneName = first;
        audioSource.Stop();
        audioSource.Group = SoundGroup.Muted;
        audioSource.Recording = Microphone.Start(microphoneName, loop: true, ClipSeconds, AUDIO_SAMPLE_RATE);
        audioSource.Loop = true;
        if (!Microphone.IsRecording(microphoneName))
        {
            Log.Info("Microphone is not recording");
            OnFailed.Invoke(UILevelVoiceJump.NoMicrophone);
            return;
        }
        waiting?.Stop();
        waiting = StartRoutine(WaitForFirstSample());
    }

    protected override void OnDestroyed() => Microphone.End(microphoneName);

    // A device may say it records and then deliver nothing; the game does not wait on it for ever.
    private IEnumerator WaitForFirstSample()
    {
        var giveUpAt = GameTime.RealNow + FirstSampleTimeout;
        while (Microphone.GetPosition(microphoneName) < 1)
        {
            if (GameTime.RealNow >= giveUpAt)
            {
                Log.Info("Microphone is not answering");
                Microphone.End(microphoneName);
                OnFailed.Invoke(UILevelVoiceJump.SilentMicrophone);
                yield break;
            }
            yield return null;
        }
        Log.Info("Microphone is recording");
        audioSource.Play();
    }
}
