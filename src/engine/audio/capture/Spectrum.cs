/*
 * Turns samples into band loudness: Compute weights them by the chosen window, runs Transform on
 * them as the real parts of complex numbers, and scales the magnitudes of the lower half. The
 * upper half is left out because, for real samples, it mirrors the lower. Nothing is kept between
 * calls but the pooled array.
 */
using System.Buffers;

namespace Quorrel.Engine;

/// <summary>The loudness of each band of frequencies in a run of samples.</summary>
public static class Spectrum
{
    /// <summary>
    /// Fills the bins from the samples, which are twice as many and a power of two: bin k holds the frequencies about
    /// k × rate / samples. A sine of amplitude a shows about a / 2 in its bin.
    /// </summary>
    public static void Compute(ReadOnlySpan<float> samples, Span<float> bins, FftWindow window)
    {
        var size = samples.Length;
        // Zero is no power of two, so empty spans are refused too.
        if (size != bins.Length * 2 || !int.IsPow2(size))
            throw new ArgumentException("The samples must be twice as many as the bins, and a power of two.", nameof(samples));

        var rented = ArrayPool<float>.Shared.Rent(size * 2);
        var real = rented.AsSpan(0, size);
        var imaginary = rented.AsSpan(size, size);
        // A rented array may hold old values. The real half is overwritten below, but the
        // imaginary half has to be cleared.
        imaginary.Clear();
        var weights = 0f;
        for (var i = 0; i < size; i++)
        {
            var weight = Weight(window, i, size);
            weights += weight;
            real[i] = samples[i] * weight;
        }
        Transform(real, imaginary);
        // Dividing by the summed weights undoes both the sample count and the window's damping, so
        // levels compare across sizes and windows.
        for (var k = 0; k < bins.Length; k++)
            bins[k] = MathF.Sqrt(real[k] * real[k] + imaginary[k] * imaginary[k]) / weights;
        ArrayPool<float>.Shared.Return(rented);
    }

    /// <summary>The fast Fourier transform in place, by halving.</summary>
    public static void Transform(Span<float> real, Span<float> imaginary)
    {
        var size = real.Length;
        // Puts the values in bit-reversed order, which the passes below need: j is i with its bits
        // reversed. With size 8, i = 3 (011) gives j = 6 (110). Testing i < j swaps each pair
        // once, not back again. The size must be a power of two.
        for (int i = 1, j = 0; i < size; i++)
        {
            var bit = size >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }
        // Each pass joins neighbouring transforms of half the length into one, until a single one
        // spans everything.
        for (var length = 2; length <= size; length <<= 1)
        {
            var angle = -2 * Math.PI / length;
            var (stepRe, stepIm) = ((float)Math.Cos(angle), (float)Math.Sin(angle));
            for (var start = 0; start < size; start += length)
            {
                // The factor starts at 1 and turns by the angle at each k; for length 4 that is a
                // quarter turn, from (1, 0) to about (0, -1).
                var (re, im) = (1f, 0f);
                for (var k = 0; k < length / 2; k++)
                {
                    var (a, b) = (start + k, start + k + length / 2);
                    var tRe = real[b] * re - imaginary[b] * im;
                    var tIm = real[b] * im + imaginary[b] * re;
                    (real[b], imaginary[b]) = (real[a] - tRe, imaginary[a] - tIm);
                    (real[a], imaginary[a]) = (real[a] + tRe, imaginary[a] + tIm);
                    (re, im) = (re * stepRe - im * stepIm, re * stepIm + im * stepRe);
                }
            }
        }
    }

    private static float Weight(FftWindow window, int i, int size)
    {
        // The phase runs from 0 at the first sample to a full turn at the last, which makes the
        // cosine windows symmetrical.
        var phase = 2 * MathF.PI * i / (size - 1);
        return window switch
        {
            FftWindow.Triangle => 1 - MathF.Abs((i - (size - 1) / 2f) / (size / 2f)),
            FftWindow.Hamming => 0.54f - 0.46f * MathF.Cos(phase),
            FftWindow.Hanning => 0.5f - 0.5f * MathF.Cos(phase),
            FftWindow.Blackman => 0.42f - 0.5f * MathF.Cos(phase) + 0.08f * MathF.Cos(2 * phase),
            FftWindow.BlackmanHarris => 0.35875f - 0.48829f * MathF.Cos(phase) + 0.14128f * MathF.Cos(2 * phase) - 0.01168f * MathF.Cos(3 * phase),
            _ => 1,
        };
    }
}
