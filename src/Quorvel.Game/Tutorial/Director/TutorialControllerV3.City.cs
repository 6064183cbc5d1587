/*
 * Scripts the first city visit, up to the naming of the player, and the last, up to
 * CompleteTutorial. Each chapter method is a state machine: Enter yields the step to play, and the
 * case sets the scene and names the event or dialogue that leads to the next step or chapter. The
 * helpers below the chapters are shared with the other chapters of this class. ResumePoint
 * compares saved steps with these case numbers, so renumbering a case also changes where saved
 * games resume.
 */
using static Quorvel.Game.Core.Speech;
using static Quorvel.Game.Tutorial.HelperFingerScript.HighlightableUiObjects;

namespace Quorvel.Game.Tutorial;

// The first and the last visit to the city, and what all four have in common.
public sealed partial class TutorialControllerV3
{
    private const string HelpSprite = "icons/help";

    private static MapMenu Map => MapMenu.Instance;

    public void Chapter_City01()
    {
        // There is no default case: a goTo number without a matching case would set up nothing
        // here, and the chapter would stall.
        switch (Enter(TutorialChapters.Chapter_City01))
        {
            case 0:
                BeginCityChapter();
                break;
            case 10:
                Map.DisableMapScroll();
                LockQuestButton();
                Lock(MapHome);
                Say(
                    goTo: 20,
                    Manager("Tutorial/Chapter01/dialog1"),
                    Dj("Tutorial/Chapter01/dialog2"),
                     Manager("Tutorial/Chapter01/dialog3"));
                break;
            case 20:
                Guide(MapClub01, Low, "Tutorial/ChapterCity01Step15");
                On(Events.ClubViewOpened, goTo: 30);
                break;
            case 30:
                LockClubView();
                Hand.StopPointOnUiObject();
                Guide(Flyer01Club01, Low, "Tutorial/ChapterCity01Step20");
                On(Events.PlayClicked, goTo: 40);
                break;
            case 40:
                StopGuiding();
                ClosePreGig();
                NameChangeMenu.Show();
                Say(Manager("Tutorial/ChapterCity01Step30"));
                On(Events.NameChanged, Chapter_Gig02);
                break;
        }
    }

    public void Chapter_City04()
    {
        switch (Enter(TutorialChapters.Chapter_City04))
        {
            case 0:
                // Loads no scene itself, unlike BeginCityChapter: Chapter_Gig04 enters here once
                // the loading screen has faded in, so only its fading out is left to await.
                StopListeningAll();
                ClearText();
                On(Events.LoadingUiFadedOut, goTo: 10);
                break;
            case 10:
                Lock(MapHome, MapStore, MapClub01);
                LockQuestButton();
                Map.ScrollToClub02();
                Map.DisableMapScroll();
                Guide(CloudUnlock02, High, "Tutorial/ChapterCity04Step10");
                On(Events.CloudStartedOpen, goTo: 15);
                break;
            case 15:
                StopGuiding();
                On(Events.CloudUnlocked, goTo: 20);
                break;
            // ResumePoint also sends saves from later than step 10 here, so the cloud isn't asked
            // for a second time.
            case 20:
                Lock(MapClub02);
                Hand.StopPointOnUiObject();
                Explain(High, ["Tutorial/ChapterCity04Step20"], goTo: 30, HelpSprite);
                break;
            case 30:
                Say(CompleteTutorial, Manager("Tutorial/Chapter03/dialog2"));
                break;
        }
    }

    private static void Guide(HighlightableUiObjects target, float textY, string term)
    {
        Tell(textY, term);
        Hand.PointOnUiObject(target);
    }

    private static void StopGuiding()
    {
        HideText();
        Hand.StopPointOnUiObject();
    }

    private static void LockQuestButton() => QuestUIHandler.Instance.SetQuestButton(true);

    private static void ClosePreGig()
    {
        // The menu may not be open, so its existence is checked before it is hidden.
        if (PreGigMenu.Exists)
        {
            PreGigMenu.Hide();
        }
    }

    private void BeginCityChapter()
    {
        // Must come before On, or it would remove the listener that leads to step 10.
        StopListeningAll();
        Load(Scenes.City);
        On(Events.LoadingUiFadedOut, goTo: 10);
    }
}
