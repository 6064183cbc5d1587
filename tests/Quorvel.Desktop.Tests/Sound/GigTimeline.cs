namespace Quorvel.Desktop.Tests.Sound;

/// <summary>What each deck played, on the music clock: from which sample on, which file, from which of its samples.</summary>
internal sealed record GigTimeline(List<GigTimeline.Stretch> Stretches)
{
    /// <param name="Side">"Left" or "Right".</param>
    /// <param name="From">The first sample of the music clock that the stretch holds.</param>
    /// <param name="Anchor">The sample of the music clock at which the file's first sample plays, or would have.</param>
    /// <param name="IsNewPart">Whether the stretch starts a part, rather than moves one that plays.</param>
    public sealed record Stretch(string Side, long From, long Anchor, string File, bool IsNewPart);
}
