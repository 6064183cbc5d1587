namespace Quorvel.Engine.World;

/// <summary>How far one joint is from its rest. All zero is the rest itself.</summary>
public struct JointPose
{
    /// <summary>Added to the local position.</summary>
    public Vector3 Shift;

    /// <summary>Added to the local rotation, in Euler degrees.</summary>
    public Vector3 Turn;

    /// <summary>The share by which the scale grows: 0.1 is a tenth larger.</summary>
    public Vector3 Swell;

    internal static JointPose Lerp(in JointPose from, in JointPose to, float amount) => new()
    {
        Shift = Vector3.Lerp(from.Shift, to.Shift, amount),
        Turn = Vector3.Lerp(from.Turn, to.Turn, amount),
        Swell = Vector3.Lerp(from.Swell, to.Swell, amount),
    };
}
