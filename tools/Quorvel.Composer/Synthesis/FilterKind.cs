namespace Quorvel.Composer.Synthesis;

/// <summary>The filters that can shape a voice.</summary>
public enum FilterKind
{
    None,
    Low,
    Band,
    High,
    Ladder,
    Vowel,
}
