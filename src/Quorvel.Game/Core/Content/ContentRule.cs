using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Quorvel.Game.Core;

/// <summary>States the rules of a content entry, inside a check handed to <see cref="ContentReader"/>, which adds file and entry.</summary>
public static class ContentRule
{
    public static void Require([DoesNotReturnIf(false)] bool holds, string problem)
    {
        if (!holds)
        {
            throw new JsonException(problem);
        }
    }

    /// <summary>Checks every item of a list, so that a fault names the item as <c>key[index]</c>.</summary>
    public static void Each<T>(string key, IEnumerable<T> items, Action<T> check)
    {
        foreach (var (index, item) in items.Index())
        {
            Within($"{key}[{index}]", () =>
            {
                Require(item is not null, "the entry is empty.");
                check(item);
            });
        }
    }

    /// <summary>Checks a list that has no rule but that none of its items is null.</summary>
    public static void NoGaps<T>(string key, IEnumerable<T> items) => Each(key, items, _ => { });

    /// <summary>Runs a check whose faults are reported under the given key.</summary>
    public static void Within(string key, Action check)
    {
        try
        {
            check();
        }
        catch (JsonException fault)
        {
            throw new JsonException(fault.Message, $".{key}{fault.Path}", null, null);
        }
    }
}
