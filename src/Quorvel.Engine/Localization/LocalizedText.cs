namespace Quorvel.Engine.Localization;

/// <summary>A term that reads as its translation in whichever language is current when it is read.</summary>
public readonly record struct LocalizedText(string Term)
{
    public override string ToString() => Localizer.Translate(Term) ?? Term;
}
