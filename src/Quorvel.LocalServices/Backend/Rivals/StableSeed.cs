namespace Quorvel.LocalServices.Backend;

/// <summary>A seed from a text that is the same in every run and on every machine, unlike a string's hash code.</summary>
internal static class StableSeed
{
    public static int Of(string text)
    {
        // FNV-1a.
        var hash = 2166136261;
        foreach (var character in text)
        {
            hash = (hash ^ character) * 16777619;
        }

        return unchecked((int)hash);
    }
}
