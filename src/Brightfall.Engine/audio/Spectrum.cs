namespace Brightfall.Engine.Audio;

/// <summary>Splits a stretch of sound into its frequencies.</summary>
public static class Spectrum
{
    private const int MaxFramesOnStack = 1024;

    /// <summary>
    /// Measures equal bands from 0 up to half the sample rate, through a rectangular window. It takes two samples for
    /// each band, and the number of bands must be a power of two. A sine of amplitude 1 reads 1 in its band.
    /// </summary>
    public static void Measure(ReadOnlySpan<float> samples, Span<float> bands)
    {
        int count = samples.Length;
        if (count != bands.Length * 2 || !BitOperations.IsPow2(count))
        {
            throw new ArgumentException("The bands must be a power of two in number, with two samples for each.");
        }

        Span<Complex> values = count <= MaxFramesOnStack ? stackalloc Complex[count] : new Complex[count];
        Transform(samples, 1, values);
        for (int i = 0; i < bands.Length; i++)
        {
            bands[i] = (float)values[i].Magnitude / bands.Length;
        }
    }

    /// <summary>The fast Fourier transform of every <paramref name="stride"/>-th sample.</summary>
    private static void Transform(ReadOnlySpan<float> samples, int stride, Span<Complex> result)
    {
        if (result.Length == 1)
        {
            result[0] = samples[0];
            return;
        }

        int half = result.Length / 2;
        Transform(samples, stride * 2, result[..half]);
        Transform(samples[stride..], stride * 2, result[half..]);
        Complex turn = Complex.FromPolarCoordinates(1, -Math.PI / half);
        Complex phase = Complex.One;
        for (int i = 0; i < half; i++, phase *= turn)
        {
            Complex even = result[i];
            Complex odd = result[half + i] * phase;
            result[i] = even + odd;
            result[half + i] = even - odd;
        }
    }
}
