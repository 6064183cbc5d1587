namespace Quorvel.Engine.UI;

/// <summary>What an element inherits while it is drawn. The matrix and the clip are in pixels.</summary>
internal readonly record struct PaintState(Matrix3x2 Matrix, Rect Clip, float Alpha = 1, bool IsGrey = false, bool IsLit = false);
