/*
 * Scripts the three gigs between the city visits, each begun through BeginGigChapter, which loads
 * the gig and goes to step 10 when the loading screen is gone. Gig 2 has two endings that meet in
 * step 50, with or without a smiley. Gig 3 is driven by events that may come at any time during
 * play, which InterruptGig03 turns into steps 30 and 40. Gig 4 explains its results and passes to
 * Chapter_City04 when the loading screen comes up again.
 */
using static Quorvel.Game.Core.Speech;

namespace Quorvel.Game.Tutorial;

// The three real gigs: colours, then reach and impact, then the dance-o-meter and the results.
public sealed partial class TutorialControllerV3
{
    /// <summary>
    /// Given once per save: by step 30 of Chapter_Gig04, or by Resume if the game was left after
    /// the gig but before that step.
    /// </summary>
    private const int FameForTheSecondClub = 100;
    /// <summary>
    /// Longer than ReadingPace.ReadingSeconds, 5 against 3.5, so a remark stays up for at least the
    /// reading time.
    /// </summary>
    private const float RemarkSeconds = 5;

    private static GigUiHandler Display => GigUiHandler.Instance;

    private static TutorialScreensHandler Overlays => TutorialScreensHandler.Instance;

    public void Chapter_Gig02()
    {
        switch (Enter(TutorialChapters.Chapter_Gig02))
        {
            case 0:
                BeginGigChapter(Level(1), DifficultyLevel.Tutorial);
                break;
            case 10:
                Overlays.ShowColorsInfo();
                Display.HideHypeMeter();
                Bags.HideRecordStats();
                ShowRecordsButHoldThem();
                Explain(High, ["Tutorial/ChapterGig02Step10"], goTo: 20);
                break;
            case 20:
                Overlays.HideAllElements();
                Bags.EnableClickOnBags();
                Hand.PlayRecordToDeckAnimation(random: true);
                Tell(High, "Tutorial/ChapterGig02Step20");
                On(Events.RecordPlacedToDeck, goTo: 30);
                break;
            case 30:
                HideText();
                // The gig can end before a smiley is reached. That path skips the remark of step
                // 40 and goes straight to step 50.
                StartListening(Events.GigEnded, Gig02EndedWithoutSmiley);
                On(Events.SmileyReached, goTo: 40);
                break;
            case 40:
                // Removes the listener for an end without a smiley, so that the GigEnded awaited
                // below is handled only by the jump to step 50.
                StopListeningAll();
                Remark("Tutorial/ChapterGig02Step40");
                On(Events.GigEnded, goTo: 50);
                break;
            case 50:
                Say(Chapter_City02, Manager("Tutorial/ChapterGig02Step50"));
                break;
        }
    }

    public void Chapter_Gig03()
    {
        switch (Enter(TutorialChapters.Chapter_Gig03))
        {
            case 0:
                // The player arrives from a click on Play in the city, so the pre-gig menu may
                // still be open.
                ClosePreGig();
                BeginGigChapter(Level(2), DifficultyLevel.Easy);
                break;
            case 10:
                Display.HideHypeMeter();
                ShowRecordsButHoldThem();
                Overlays.ShowReachInfo();
                Explain(Middle, ["Help/stats10", "Help/stats11"], goTo: 20);
                break;
            case 20:
                Overlays.HideAllElements();
                Overlays.ShowImpactInfo();
                Explain(Middle, ["Help/stats12", "Help/club6"], goTo: 25);
                break;
            case 25:
                Bags.EnableClickOnBags();
                HideText();
                Overlays.HideAllElements();
                // No goTo here: play goes on freely, and the two listeners choose the next step.
                // Step 30 sets up no listener of its own, since Gig03End from this step still
                // waits for the end of the gig.
                StartListening(Events.DancerPermanent, DancerPermanent);
                StartListening(Events.GigEnded, Gig03End);
                break;
            case 30:
                Remark("Tutorial/Chapter01/dialog9");
                break;
            case 40:
                Say(Chapter_City03, Manager("Tutorial/ChapterGig03Step40"));
                break;
        }
    }

    public void Chapter_Gig04()
    {
        // The last step's fame is saved together with its save point, so that it is neither lost nor given twice.
        using var write = Save.AsOneWrite();
        switch (Enter(TutorialChapters.Chapter_Gig04))
        {
            case 0:
                BeginGigChapter(Level(3), DifficultyLevel.Easy);
                break;
            case 10:
                ShowRecordsButHoldThem();
                Overlays.ShowDomAnimation();
                Explain(Middle, ["Tutorial/ChapterGig04Step10"], () =>
                {
                    Overlays.HideDomAnimation();
                    Bags.EnableClickOnBags();
                });
                On(Events.GigEndingStatsOpened, goTo: 20);
                break;
            case 20:
                Explain(Low, ["Tutorial/ChapterGig04Step20"], goTo: 30);
                // Stays on until step 30 lifts it; the two calls must remain paired.
                ClickBlockerController.Instance.EnableClickBlock();
                break;
            case 30:
                ClickBlockerController.Instance.DisableClickBlock();
                Tell(Top, "Tutorial/ChapterGig04Step30");
                On(Events.LoadingUiFadedIn, Chapter_City04);
                // A save left at step 20 gets this fame from Resume instead. One left at step 30
                // does not, because it already holds it.
                Save.AcquireFame(FameForTheSecondClub);
                break;
        }
    }

    public void DancerPermanent() => InterruptGig03(Events.DancerPermanent, DancerPermanent, 30);

    public void Gig03End() => InterruptGig03(Events.GigEnded, Gig03End, 40);

    private static void ShowRecordsButHoldThem()
    {
        Display.HidePause();
        Bags.DisableClickOnBags();
        Bags.EnableClickOnBags();
    }

    /// <summary>
    /// The countdown to hiding is started inside the action given to Pace. If the remark has to
    /// wait for an earlier text, its 5 seconds begin only when it appears.
    /// </summary>
    private static void Remark(string term) => Pace.Show(() =>
    {
        TextBox.MoveTo(High);
        TextBox.ShowText(Localize(term));
        TextBox.HideAfterSeconds(RemarkSeconds);
    });

    /// <summary>
    /// Clears what the previous chapter left behind before the gig loads. On comes last because
    /// StopListeningAll would remove its listener.
    /// </summary>
    private void BeginGigChapter(GigSetupDefinition gig, DifficultyLevel difficulty)
    {
        StopListeningAll();
        ClearText();
        Hand.StopPointOnUiObject();
        LoadGig(gig, difficulty);
        On(Events.LoadingUiFadedOut, goTo: 10);
    }

    private void Gig02EndedWithoutSmiley()
    {
        // Also drops the SmileyReached listener, so a late smiley can't lead back to step 40.
        StopListeningAll();
        JumpTo(TutorialChapters.Chapter_Gig02, 50);
    }

    private void InterruptGig03(Events heard, Action listener, int step)
    {
        // Each listener takes itself off when it fires, so only the first dancer won over brings
        // up the remark.
        EventManager.StopListening(heard, listener);

        // A dancer who is won over after the end must not set the save point back.
        if (CurrentChapter == TutorialChapters.Chapter_Gig03 && StepIndex > 0)
        {
            JumpTo(CurrentChapter, step);
        }
    }
}
