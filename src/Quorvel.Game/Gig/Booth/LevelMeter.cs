namespace Quorvel.Game.Gig;

/// <summary>One of the mixer's two columns of lamps. It jumps on every beat of its deck and sinks until the next.</summary>
/// <param name="side">The deck.</param>
/// <param name="levels">The column with no lamp lit, with one, and so on.</param>
public sealed class LevelMeter(LeftRight side, Mesh[] levels) : Component
{
    private const float LowestShare = 0.35f;

    protected override void OnUpdate() => Owner.Get<MeshView>().Mesh = levels[(int)MathF.Round(Level() * (levels.Length - 1))];

    private float Level()
    {
        var deck = MusicController.Instance.GetDeck(side);
        return deck is { Record: not null, BeatMap: { } beats } && !GameController.Instance.GigEnded
            ? float.Lerp(1f, LowestShare, (float)(beats.BeatTimeAt(deck.DelayedSampleTime) % 1))
            : 0f;
    }
}
