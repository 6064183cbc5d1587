namespace Quorvel.Engine.Localization;

/// <summary>Supplies the values of the parameters that a translation writes as <c>$(NAME)</c>.</summary>
public interface ITextParameterSource
{
    /// <summary>The parameter's value, or null when this source does not know it.</summary>
    string? GetParameterValue(string name);
}
