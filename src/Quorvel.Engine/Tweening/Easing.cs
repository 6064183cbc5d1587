namespace Quorvel.Engine.Tweening;

/// <summary>Maps a tween's progress, from 0 to 1, to how far its value has come.</summary>
public delegate float Easing(float progress);
