namespace Quorvel.Engine.Audio.Vorbis;

/// <summary>
/// The inverse modified cosine transform of one block size, by way of a complex transform of a quarter of its length. Its tables
/// are made once for each size.
/// </summary>
internal sealed class Imdct
{
    private readonly int _size;
    private readonly float[] _preCos;
    private readonly float[] _preSin;
    private readonly float[] _postCos;
    private readonly float[] _postSin;
    private readonly float[] _rootCos;
    private readonly float[] _rootSin;
    private readonly int[] _reversed;
    private readonly float[] _real;
    private readonly float[] _imaginary;
    private readonly float[] _folded;

    public Imdct(int size)
    {
        _size = size;
        var (half, quarter) = (size / 2, size / 4);
        (_preCos, _preSin, _postCos, _postSin) = (new float[quarter], new float[quarter], new float[quarter], new float[quarter]);
        for (var k = 0; k < quarter; k++)
        {
            var pre = Math.PI * ((4 * k) + 1) / (4.0 * half);
            var post = Math.PI * k / half;
            (_preCos[k], _preSin[k]) = ((float)Math.Cos(pre), (float)Math.Sin(pre));
            (_postCos[k], _postSin[k]) = ((float)Math.Cos(post), (float)Math.Sin(post));
        }

        (_rootCos, _rootSin) = (new float[quarter / 2], new float[quarter / 2]);
        for (var k = 0; k < quarter / 2; k++)
        {
            var angle = 2 * Math.PI * k / quarter;
            (_rootCos[k], _rootSin[k]) = ((float)Math.Cos(angle), (float)Math.Sin(angle));
        }

        var bits = int.Log2(quarter);
        _reversed = new int[quarter];
        for (var k = 0; k < quarter; k++)
        {
            _reversed[k] = bits == 0 ? 0 : (int)(BitOrder.Reverse((uint)k) >> (32 - bits));
        }

        (_real, _imaginary, _folded) = (new float[quarter], new float[quarter], new float[half]);
    }

    /// <summary>Turns the <c>size / 2</c> coefficients into <c>size</c> samples.</summary>
    public void Inverse(ReadOnlySpan<float> coefficients, Span<float> samples)
    {
        var (half, quarter) = (_size / 2, _size / 4);

        // A cosine transform of the fourth kind, its even inputs as real parts and its odd ones, backwards, as imaginary.
        for (var k = 0; k < quarter; k++)
        {
            var (re, im) = (coefficients[2 * k], coefficients[half - 1 - (2 * k)]);
            var slot = _reversed[k];
            _real[slot] = (re * _preCos[k]) + (im * _preSin[k]);
            _imaginary[slot] = (im * _preCos[k]) - (re * _preSin[k]);
        }

        Transform(quarter);
        for (var p = 0; p < quarter; p++)
        {
            var (re, im) = (_real[p], _imaginary[p]);
            _folded[2 * p] = (re * _postCos[p]) + (im * _postSin[p]);
            _folded[half - 1 - (2 * p)] = (re * _postSin[p]) - (im * _postCos[p]);
        }

        // Unfolded: the transform's output, mirrored and negated, makes the whole block.
        var (first, second) = (half / 2, 3 * half / 2);
        for (var n = 0; n < first; n++)
        {
            samples[n] = _folded[n + first];
        }

        for (var n = first; n < second; n++)
        {
            samples[n] = -_folded[second - 1 - n];
        }

        for (var n = second; n < _size; n++)
        {
            samples[n] = -_folded[n - second];
        }
    }

    /// <summary>A forward complex transform in place, of inputs already in bit-reversed order.</summary>
    private void Transform(int length)
    {
        for (var span = 1; span < length; span *= 2)
        {
            var stride = length / (2 * span);
            for (var start = 0; start < length; start += 2 * span)
            {
                for (var k = 0; k < span; k++)
                {
                    var (wr, wi) = (_rootCos[k * stride], -_rootSin[k * stride]);
                    var (a, b) = (start + k, start + k + span);
                    var tr = (_real[b] * wr) - (_imaginary[b] * wi);
                    var ti = (_real[b] * wi) + (_imaginary[b] * wr);
                    (_real[b], _imaginary[b]) = (_real[a] - tr, _imaginary[a] - ti);
                    (_real[a], _imaginary[a]) = (_real[a] + tr, _imaginary[a] + ti);
                }
            }
        }
    }
}
