namespace Quorvel.Game.Tests.Gig;

/// <summary>A game past its tutorial, with ears for the sound effects that it asks for and the analytics events that it sends.</summary>
public abstract class GigRig : CityRig, IEventSink
{
    protected GigRig()
    {
        Start();
        SoundEffectsHandler.OnPlaySound += Hear;
    }

    protected List<SoundEffects> Sounds { get; } = [];

    protected List<string> Reported { get; } = [];

    protected override DriverOptions Options => new() { Services = services => services with { AppAnalytics = this } };

    public void LogEvent(AnalyticsEvent reported) => Reported.Add(reported.Name);

    public override void Dispose()
    {
        SoundEffectsHandler.OnPlaySound -= Hear;
        base.Dispose();
    }

    /// <summary>Whether a label holds just this text, apart from its tags.</summary>
    protected bool Shows(string text) =>
        Game.Shown<Label>().Any(label => string.Concat(label.Text.Split('<', '>').Where((_, index) => index % 2 == 0)) == text);

    /// <summary>Enters a gig with bags at its stated power.</summary>
    protected GigBot Enter(int level, DifficultyLevel difficulty, ChallengeType? challenge = null)
    {
        Loadouts.PackFor(Gigs.WithLevel(level), difficulty);
        return Game.EnterGig(Gigs.WithLevel(level), difficulty, challenge);
    }

    protected static void Reach(float score)
    {
        ScoreSystem.Instance.Score = score;
        ScoreSystem.Instance.ReportScore();
    }

    private void Hear(SoundEffectsHandler.SoundMode mode, bool stopOtherEffects, ReadOnlySpan<SoundEffects> effects) =>
        Sounds.AddRange(mode == SoundEffectsHandler.SoundMode.StopLoop ? [] : effects);
}
