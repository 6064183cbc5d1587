namespace Quorvel.Engine.World;

/// <summary>Writes the pose at a time into the motion. The joints come at rest, in the order that the animator was given them.</summary>
public delegate void Poser(Span<JointPose> joints, float seconds);
