namespace Quorvel.Playtest;

/// <summary>When a playtest draws.</summary>
public enum WindowUse
{
    None,

    /// <summary>A real window that is drawn only for screenshots, so that the run stays quick.</summary>
    Screenshots,
    EveryFrame,
}
