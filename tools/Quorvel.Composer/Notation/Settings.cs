/*
 * Sets properties through reflection, so renaming a property also renames the setting that scores
 * and presets use. Words apply in order, and those before a faulty one stay applied.
 */
using System.ComponentModel;
using System.Reflection;

namespace Quorvel.Composer.Notation;

/// <summary>Applies words of the form <c>name=value</c> to the properties of those names.</summary>
public static class Settings
{
    private const BindingFlags ByName = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    public static void Apply(IEnumerable<string> words, params object[] targets)
    {
        foreach (var word in words)
        {
            if (word.Split('=') is not [var name, var value])
            {
                throw new ScoreException($"\"{word}\" is not of the form name=value.");
            }

            // The first target with a writable property of that name wins; a read-only one, such
            // as Score.IsRecord, is passed over.
            var target = targets.FirstOrDefault(candidate => candidate.GetType().GetProperty(name, ByName) is { CanWrite: true })
                ?? throw new ScoreException($"There is no setting \"{name}\".");
            var property = target.GetType().GetProperty(name, ByName)!;
            try
            {
                // The invariant culture reads "1.8" alike on every machine. A value that does not
                // parse becomes a ScoreException, to which Line.ReadEach adds the file and line.
                property.SetValue(target, TypeDescriptor.GetConverter(property.PropertyType).ConvertFromInvariantString(value));
            }
            catch (Exception fault) when (fault is ArgumentException or FormatException)
            {
                throw new ScoreException($"\"{value}\" is no value for \"{name}\".");
            }
        }
    }
}
