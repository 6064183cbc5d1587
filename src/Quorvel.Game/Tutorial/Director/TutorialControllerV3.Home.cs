/*
 * Leads the player from a quest reward to the record upgrade at home, then to the club and through
 * packing a bag for Chapter_Gig04. Chapter_City03 opens one target at a time: it locks the
 * buildings or menu buttons, points at the one wanted and waits for its event. Steps 0, 40 and 100
 * are also entry points for resumed games, so what follows them can't count on menus left open by
 * earlier steps. LeadOnlyTo and LeaveHome restore the map to a known state for that reason.
 */
using static Quorvel.Game.Core.Speech;
using static Quorvel.Game.Tutorial.HelperFingerScript.HighlightableUiObjects;

namespace Quorvel.Game.Tutorial;

// The third visit to the city: claiming a quest, upgrading a record at home and packing the bags.
public sealed partial class TutorialControllerV3
{
    public void Chapter_City03()
    {
        switch (Enter(TutorialChapters.Chapter_City03))
        {
            case 0:
                BeginCityChapter();
                break;
            case 10:
                Map.DisableMapScroll();
                Lock(MapHome, MapStore, MapClub01);
                Hand.PointOnUiObject(QuestClaim, flippedHorizontal: true, withClickAnim: true, flippedVertical: true);
                Tell(High, "Tutorial/Chapter01/dialog20");
                On(Events.QuestMenuOpened, goTo: 20);
                break;
            case 20:
                QuestsMenu.Instance.SetTutorial();
                // Only moves the text of step 10, which stays up while the hand goes on to the
                // claim button.
                TextBox.MoveTo(Low);
                Hand.PointOnUiObject(StoryQuestClaimButton);
                On(Events.QuestClaimed, goTo: 30);
                break;
            case 30:
                StopGuiding();
                QuestsMenu.Hide();
                On(Events.RewardAcquired, goTo: 40);
                break;
            // Saves from after step 20 up to step 90 resume here: the quest is claimed, but the
            // upgrade that leads to step 100 has not been made.
            case 40:
                Say(goTo: 50, Manager("Tutorial/Chapter02/dialog11"));
                break;
            case 50:
                LockQuestButton();
                LeadOnlyTo(MapHome, High, "Tutorial/ChapterCity03Step50");
                On(Events.HomeOpened, goTo: 60);
                break;
            case 60:
                HomeMenu.Instance.DisableForTutorial();
                StopGuiding();
                Say(goTo: 70, Manager("Tutorial/Chapter02/dialog12"));
                break;
            case 70:
                // Opens the bag view from code, as though the button had been pressed, so that the
                // yellow record can be pointed at.
                HomeMenu.Instance.RecordBagButtonClicked();
                Guide(HomeYellowRecord, Low, "Tutorial/Chapter02/dialog13");
                On(Events.HomeInsightsViewOpened, goTo: 80);
                break;
            case 80:
                Hand.StopPointOnUiObject();
                InfoMenu.Instance.DisableBack();
                InfoMenu.Instance.DisableHelp();
                InfoMenu.Instance.ShowTutorialHighlight();
                Explain(Low, ["Tutorial/Chapter02/dialog15"], goTo: 90);
                break;
            case 90:
                InfoMenu.Instance.HideTutorialHighlight();
                Guide(InsightsUpgrade, Top, "Tutorial/Chapter02/dialog14");
                On(Events.HomeYellowRecordUpgraded, goTo: 100);
                break;
            // Saves from after step 90 resume here, so the upgrade isn't asked for twice.
            case 100:
                StopGuiding();
                Say(goTo: 110, Manager("Tutorial/Chapter02/dialog17"));
                break;
            case 110:
                // After a resume at step 100 neither home menu need exist, which is why LeaveHome
                // checks both.
                LeaveHome();
                LockQuestButton();
                LeadOnlyTo(MapClub01, High, "Tutorial/ChapterCity03Step110");
                On(Events.ClubViewOpened, goTo: 120);
                break;
            case 120:
                LockClubView();
                Guide(Flyer03Club01, Low, "Tutorial/ChapterCity03Step120");
                On(Events.FlyerTappedOpen, goTo: 125);
                break;
            case 125:
                // Kept out of the bags because steps 140 to 150 have the player move a record
                // there. Resume takes this record away and makes the flyer sealed again before it
                // replays from step 100, so the replay doesn't give a second copy.
                Save.AcquireRecord(setup.CyanRecordToGive.RecordID, 1, addToBags: false);
                Hand.PointOnUiObject(Flyer03Club01Play);
                On(Events.PlayClicked, goTo: 130);
                break;
            case 130:
                Hand.StopPointOnUiObject();
                PreGigMenu.Instance.ShowTutorialInfo();
                Explain(Low, ["Tutorial/Chapter02/dialog16"], goTo: 140);
                break;
            case 140:
                PreGigMenu.Instance.HideTutorialInfo();
                Guide(PregigCollectionButton, Top, "Tutorial/ChapterCity03Step140");
                PreGigMenu.Instance.EnableCollectionButtons();
                On(Events.PregigRecordSelected, goTo: 145);
                break;
            case 145:
                // Disables everything first and then enables the bag buttons; the other way round,
                // the bag button pointed at below would be disabled too.
                PreGigMenu.Instance.DisableAllRecordButtons();
                PreGigMenu.Instance.EnableBagButtons();
                Hand.PointOnUiObject(PregigBagButton);
                On(Events.PregigRecordMovedToBag, goTo: 150);
                break;
            case 150:
                PreGigMenu.Instance.DisableAllRecordButtons();
                Tell(Top, "Tutorial/ChapterCity03Step150");
                Hand.PointOnUiObject(PregigPlayButton, flippedVertical: true);
                On(Events.PregigStartClicked, Chapter_Gig04);
                break;
        }
    }

    /// <summary>
    /// Locks the three buildings and then unlocks the target, so the result doesn't depend on
    /// earlier locks. With MapClub01, home and store stay locked. The order matters, since the
    /// target is one of the three.
    /// </summary>
    private static void LeadOnlyTo(HighlightableUiObjects building, float textY, string term)
    {
        Map.DisableMapScroll();
        Lock(MapHome, MapStore, MapClub01);
        Unlock(building);
        Guide(building, textY, term);
    }

    private static void LeaveHome()
    {
        if (InfoMenu.Exists)
        {
            InfoMenu.Close();
        }

        if (HomeMenu.Exists)
        {
            HomeMenu.Hide();
        }
    }
}
