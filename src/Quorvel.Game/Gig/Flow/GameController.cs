/*
 * Builds the club for the chosen gig behind the loading screen, then opens the record bags and
 * leaves the rest to the players' first record. OnStart launches InitializeEvent without waiting
 * for it, so setup runs on over several frames. All parts of this class read the gig through the
 * Gig property.
 */
namespace Quorvel.Game.Gig;

/// <summary>Runs one gig, from setting the club up to the hand-over to the end screens.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    private const float SecondsBeforeBagsOpen = 0.5f;
    private const int SettlingFrames = 3;

    private static GigSetupDefinition Gig => GigInitials.Instance.GigSetup;

    /// <summary>Sets the club up behind the loading screen. The gig then waits for its first record.</summary>
    public async Task InitializeEvent()
    {
        MenuManager.Instance.Initialize();
        SoundEffectsHandler.LoopSound(stopOtherEffects: true, SoundEffects.Ambience_club);
        // Has to come before the first use of Gig, which looks up GigInitials anew each time; the
        // club template and the gig's length below already depend on it.
        GigInitials.Instance.LoadGigSetup();
        Owner.AddChild(ClubTemplates.Build(Gig.ClubSetup.clubTemplate));
        _gigDurationTimeSpan = TimeSpan.FromSeconds(Gig.GigTime);
        TableHandler.Instance.MainPostProcess.Bloom = GraphicSettingsHandler.Instance.BloomEnabled;
        DancerController.Instance.SpawnDancers();
        MixingModeController.Instance.InitializeMixingMode();
        DiscoBaseHandler.Instance.SetupEventDecorations(Gig);
        SpawnRecords();
        // Only started here and awaited further down, so the records load while the scene settles.
        // Bag entries that are not a RecordDefinition are left out.
        var music = MusicController.Instance.LoadRecordsAsync(RecordBagSetup.Instance.GetRecordsInBags().OfType<RecordDefinition>());

        await After(Wait.EndOfFrames(SettlingFrames));
        Stage.Current.ReleaseUnusedAssets();
        await After(Wait.EndOfFrames(SettlingFrames));
        await After(Wait.Until(() => music.IsCompleted));
        LoadingUiHandler.Instance.Hide();
        await After(Wait.Seconds(SecondsBeforeBagsOpen));
        OpenRecordBags();
    }

    public void SpawnRecords() => RecordBagHandler.Instance.SpawnRecords();

    public void OpenRecordBags() => RecordBagHandler.Instance.InitRecordsBags();

    protected override void OnStart() => InitializeEvent().Forget();

    protected override void OnDestroy()
    {
        // A gig that reached EndGig has set GigEnded, so only one broken off earlier is reported.
        if (!GigEnded)
        {
            AnalyticsHandler.Instance.PrematureGigExit(Gig);
        }
    }
}
