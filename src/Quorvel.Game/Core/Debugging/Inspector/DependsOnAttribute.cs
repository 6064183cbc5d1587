namespace Quorvel.Game.Core;

/// <summary>Tells an editor to show a field only while another one compares to a value in the given way.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DependsOnAttribute(string propertyToCompare, object valueToCompare, DependsOnAttribute.ComparisonType comparisonType)
    : Attribute
{
    public readonly string propertyToCompare = propertyToCompare;
    public readonly object valueToCompare = valueToCompare;
    public readonly ComparisonType comparisonType = comparisonType;

    public enum ComparisonType
    {
        Equality,
        GreaterThan,
        SmallerThan,
        NonEquality,
    }
}
