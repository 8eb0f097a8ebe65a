namespace Quorrel.Engine;

/// <summary>The weighting of the samples before a spectrum is taken: sharper peaks against less leakage.</summary>
public enum FftWindow
{
    Rectangular,
    Triangle,
    Hamming,
    Hanning,
    Blackman,
    BlackmanHarris,
}
