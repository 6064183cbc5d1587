/*
 * Walks the player through a practice gig: two records onto the decks, a marker, then both halves
 * of a mix. Chapter_Gig01 moves on when the game reports the awaited action, and ends by handing
 * over to Chapter_City01. The one way back is Gig01SecondPartMissed, which returns to step 40 when
 * the mix completes before the cross marker is hit. A game left anywhere in this chapter resumes
 * at step 0.
 */
using static Quorvel.Game.Core.Speech;

namespace Quorvel.Game.Tutorial;

// The sound check: placing records, hitting markers, one whole mix.
public sealed partial class TutorialControllerV3
{
    public void Chapter_Gig01()
    {
        switch (Enter(TutorialChapters.Chapter_Gig01))
        {
            case 0:
                BeginGigChapter(setup.TutorialGigSetup, DifficultyLevel.Tutorial);
                break;
            case 10:
                Display.HideSmileys();
                Display.HidePause();
                Display.HideScore();
                Display.HideTimer();
                Display.HideHypeMeter();
                Display.HideSmileyAnimation();
                Bags.DisableClickOnBags();
                Say(Dj("Tutorial/ChapterGig01Step10a"), Manager("Tutorial/ChapterGig01Step10b"), Manager("Tutorial/ChapterGig01Step10c"));
                On(Events.DialogFinished, goTo: 20);
                break;
            case 20:
                Bags.EnableClickOnBags();
                Bags.HideRecordStats();
                Overlays.ShowDecksArrow();
                Overlays.ShowRecordsArrow();
                Explain(Middle, ["Tutorial/ChapterGig01Step20"], goTo: 30);
                break;
            case 30:
                Bags.EnableClickOnBags();
                Overlays.HideAllElements();
                Hand.PlayRecordToDeckAnimation(random: true);
                Tell(Top, "Tutorial/Chapter01/dialog6");
                On(Events.RecordPlacedToDeck, goTo: 40);
                break;
            // Reached from step 30 for the second record, and again after a missed second half, so
            // running hand animations are stopped before the record animation starts anew.
            case 40:
                Hand.StopAnimations();
                Hand.PlayRecordToDeckAnimation(random: true);
                Tell(Top, "Tutorial/ChapterGig01Step40");
                On(Events.RecordPlacedToDeck, goTo: 50);
                break;
            case 50:
                Hand.EnableClickOnDeckAnimation();
                Tell(Top, "Tutorial/Chapter01/dialog11");
                On(Events.MarkerHit, goTo: 60);
                break;
            case 60:
                Tell(Top, "Tutorial/Chapter01/dialog12");
                On(Events.MixingSuccessfulPrimary, goTo: 70);
                break;
            case 70:
                Tell(Top, "Tutorial/Chapter01/dialog13");
                // Two listeners race here. If CrossMarkerHit comes first, step 80 follows; if
                // MixingModeComplete comes first, the second half was missed and the player goes
                // back to step 40.
                StartListening(Events.MixingModeComplete, Gig01SecondPartMissed);
                On(Events.CrossMarkerHit, goTo: 80);
                break;
            case 80:
                // Drops the listener for a missed second half. Were it left in place, the
                // MixingModeComplete awaited in step 90 would also throw the player back to step
                // 40 after a successful mix.
                StopListeningAll();
                Tell(Top, "Tutorial/Chapter01/dialog14");
                On(Events.MixingSuccessfulSecondary, goTo: 90);
                break;
            case 90:
                Tell(Top, "Tutorial/ChapterGig01Step90");
                On(Events.MixingModeComplete, goTo: 100);
                break;
            case 100:
                MusicController.Instance.EndGig();
                DiscoBaseHandler.Instance.PlayIdleLightsAnimation();
                Bags.DisableClickOnBags();
                Explain(Middle, ["Tutorial/Chapter01/dialog16"], goTo: 110);
                break;
            case 110:
                HideText();
                // Chapter_City01 is passed to Say as the continuation, so the chapter changes by
                // way of the dialogue and not through an event.
                Say(Chapter_City01, Manager("Tutorial/ChapterGig01Step110"));
                break;
        }
    }

    public void Gig01SecondPartMissed()
    {
        // Removes the pending CrossMarkerHit listener before the jump, so a late hit can't lead to
        // step 80 while step 40 is being played again.
        StopListeningAll();
        JumpTo(TutorialChapters.Chapter_Gig01, 40);
    }
}
