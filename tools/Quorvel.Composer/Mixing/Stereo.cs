namespace Quorvel.Composer.Mixing;

/// <summary>A sample for each ear, or a gain for each.</summary>
public readonly record struct Stereo(double Left, double Right)
{
    public double Mid => (Left + Right) / 2;

    public double Peak => Math.Max(Math.Abs(Left), Math.Abs(Right));

    /// <summary>The gains that place a sound between -1 (left) and 1 (right) at constant power.</summary>
    public static Stereo Panned(double pan) => new(Math.Sqrt(1 - pan), Math.Sqrt(1 + pan));

    public static Stereo operator +(Stereo a, Stereo b) => new(a.Left + b.Left, a.Right + b.Right);

    public static Stereo operator *(Stereo a, Stereo b) => new(a.Left * b.Left, a.Right * b.Right);

    public static Stereo operator *(Stereo a, double gain) => new(a.Left * gain, a.Right * gain);
}
