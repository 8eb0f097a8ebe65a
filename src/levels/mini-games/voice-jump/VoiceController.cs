namespace Alvenor;

/// <summary>Measures the sound that a source plays: its loudness in decibels and the pitch of its strongest tone.</summary>
public sealed class VoiceController : Component
{
    public const int QSamples = 1024;
    public const float RefValue = 0.1f;
    public const float Threshold = 0.02f;
    public const float FSAMPLE = 44100;

    /// <summary>The loudness of silence, and the floor of every reading.</summary>
    public const float Floor = -160;

    public required SoundSource audioSource;
    public FftWindow fftWindow = FftWindow.BlackmanHarris;
    public bool canUseVoiceControl;

    private readonly float[] samples = new float[QSamples];
    private readonly float[] spectrum = new float[QSamples];

    public float RMSVal { get; set; }

    public float DBVal { get; set; } = Floor;

    public float PitchVal { get; set; }

    public void SetUpVoiceControl(TypeControl typeControl) => canUseVoiceControl = typeControl == TypeControl.Voice;

    /// <summary>Reads the newest samples and spectrum of the source.</summary>
    public void AnalyzeSound()
    {
        audioSource.GetOutputData(samples);
        RMSVal = Loudness.Rms(samples);
        DBVal = Loudness.Decibels(RMSVal, RefValue, Floor);

        audioSource.GetSpectrumData(spectrum, fftWindow);
        PitchVal = Pitch(spectrum);
    }

    /// <summary>The strongest bin above the threshold, refined between its neighbours, in hertz; 0 when none stands out.</summary>
    public static float Pitch(ReadOnlySpan<float> spectrum)
    {
        var (best, peak) = (0f, 0);
        for (var i = 0; i < spectrum.Length; i++)
        {
            if (spectrum[i] > best && spectrum[i] > Threshold)
                (best, peak) = (spectrum[i], i);
        }
        float bin = peak;
        if (peak > 0 && peak < spectrum.Length - 1)
        {
            var left = spectrum[peak - 1] / spectrum[peak];
            var right = spectrum[peak + 1] / spectrum[peak];
            bin += 0.5f * (right * right - left * left);
        }
        return bin * (FSAMPLE / 2) / spectrum.Length;
    }

    protected override void OnFrame()
    {
        if (canUseVoiceControl)
            AnalyzeSound();
    }
}
