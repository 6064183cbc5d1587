namespace Quorvel.Game.Core;

/// <summary>Tells an editor that a field only matters while another one is set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalHideAttribute(string conditionalSourceField, bool hideInInspector) : Attribute
{
    public ConditionalHideAttribute(string conditionalSourceField)
        : this(conditionalSourceField, hideInInspector: false)
    {
    }

    /// <summary>The name of the field that decides.</summary>
    public string ConditionalSourceField { get; } = conditionalSourceField;

    /// <summary>Whether the field is hidden rather than greyed.</summary>
    public bool HideInInspector { get; } = hideInInspector;
}
