namespace Quorvel.Composer.Notation;

/// <summary>The three loops of a record. A sound has only a main part.</summary>
public enum Part
{
    Intro,
    Main,
    Outro,
}
