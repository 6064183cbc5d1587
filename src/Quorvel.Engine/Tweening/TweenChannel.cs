namespace Quorvel.Engine.Tweening;

/// <summary>What a tween changes, so that one kind can be stopped while the others on the same target go on.</summary>
[Flags]
public enum TweenChannel
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
    Color = 8,
    Other = 16,
    All = Position | Rotation | Scale | Color | Other,
}
