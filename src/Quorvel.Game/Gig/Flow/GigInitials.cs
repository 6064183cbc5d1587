namespace Quorvel.Game.Gig;

/// <summary>The gig being played and its difficulty.</summary>
/// <param name="gigSetupTest">The gig to play when the club is entered without a choice.</param>
/// <param name="testDifficultyLevel">The difficulty of that gig.</param>
public sealed class GigInitials(GigSetupDefinition gigSetupTest, DifficultyLevel testDifficultyLevel) : Singleton<GigInitials>
{
    public GigSetupDefinition GigSetup { get; private set; } = gigSetupTest;

    public DifficultyLevel DifficultyLevel { get; private set; } = DifficultyLevel.Easy;

    public void LoadGigSetup()
    {
        var selection = GigSetupHandler.Instance;
        (GigSetup, DifficultyLevel) = selection.GigSetupToLoad is { } chosen
            ? (chosen, selection.DifficultyLevelToLoad)
            : (GigSetup, testDifficultyLevel);
    }

    // The parts of the club read the gig when they start, in no fixed order.
    protected override void OnEnable() => LoadGigSetup();
}
