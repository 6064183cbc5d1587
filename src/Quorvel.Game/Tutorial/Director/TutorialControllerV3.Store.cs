/*
 * Takes the player through the first cloud, a purchase in the store, the first quests and a flyer
 * that must be tapped open, then hands over to Chapter_Gig03. Chapter_City02 waits at each step
 * for a game event, a dialogue or an explanation, and LockStore limits what can be pressed during
 * the store part. Games left midway resume at step 0, 20 or 80, depending on whether the cloud is
 * open and the record bought.
 */
using static Quorvel.Game.Core.Speech;
using static Quorvel.Game.Tutorial.HelperFingerScript.HighlightableUiObjects;

namespace Quorvel.Game.Tutorial;

// The second visit to the city: the first cloud, the record store, the first quests and a sealed flyer.
public sealed partial class TutorialControllerV3
{
    public void Chapter_City02()
    {
        switch (Enter(TutorialChapters.Chapter_City02))
        {
            case 0:
                BeginCityChapter();
                break;
            case 10:
                // Blocks clicks while the cloud opens; step 20 lifts the block.
                ClickBlockerController.Instance.EnableClickBlock();
                Map.DisableMapScroll();
                // Resume goes to step 20 rather than 0 once a cloud has been unlocked, so this
                // fame and the opening aren't repeated.
                Save.AcquireFame(1);
                ProgressCloudsHandler.Instance.OpenCloud(0);
                On(Events.CloudUnlocked, goTo: 20);
                break;
            case 20:
                ClickBlockerController.Instance.DisableClickBlock();
                // The store that she speaks of stands on the right.
                Say(goTo: 25, Manager("Tutorial/Chapter02/dialog2", LeftRight.Left));
                break;
            case 25:
                LockQuestButton();
                Map.DisableMapScroll();
                Lock(MapHome, MapClub01);
                Guide(MapStore, High, "Tutorial/ChapterCity02Step25");
                On(Events.StoreOpened, goTo: 30);
                break;
            case 30:
                LockStore();
                // The yellow record that he speaks of stands on the left of its shelf.
                Say(goTo: 40, Bror("Tutorial/Chapter02/dialog3", LeftRight.Right));
                break;
            case 40:
                Guide(OneOffYellowRecord, Top, "Tutorial/Chapter02/dialog4");
                On(Events.StoreBuyOpened, goTo: 50);
                break;
            case 50:
                Store.Instance.BuyDialog.TutorialDisable();
                Hand.PointOnUiObject(StoreBuyDialogPurchaseButton);
                On(Events.YellowRecordBought, goTo: 60);
                // The purchase is the dividing line for saves: up to step 50 the store visit is
                // played again, while from step 60 to 100 the game resumes at step 80 and no
                // second purchase is asked for.
                break;
            case 60:
                LockStore();
                Say(Manager("Tutorial/Chapter02/dialog6"));
                On(Events.DialogFinished, goTo: 70);
                break;
            case 70:
                // Clears the block on going back before the store is left from code.
                StoreMenu.Instance.BackDisabled = false;
                StoreMenu.Instance.TutorialBack();
                Map.DisableMapScroll();
                Say(goTo: 80, Bror("Tutorial/Chapter02/dialog10"));
                break;
            case 80:
                // Locks only the store, because home and the club are still locked from step 25.
                // On a resume that step is skipped, and SavepointChapterCity02Action locks those
                // two before it calls this method.
                Lock(MapStore);
                Map.DisableMapScroll();
                QuestManager.Instance.SetupQuestsFirstTime();
                LockQuestButton();
                QuestUIHandler.Instance.AnimateTutorial();
                Explain(High, ["Tutorial/ChapterCity02Step80"], goTo: 95);
                break;
            case 95:
                // Undoes the lock from step 25 or from the resume; without it the club pointed at
                // next would stay shut.
                Unlock(MapClub01);
                Guide(MapClub01, High, "Tutorial/ChapterCity02Step95");
                On(Events.ClubViewOpened, goTo: 100);
                break;
            case 100:
                LockClubView();
                Guide(Flyer02Club01, Low, "Tutorial/ChapterCity02Step100");
                // Fires only for a flyer that is still sealed, so Resume removes the opened mark
                // from flyer 2 before it replays from step 80.
                On(Events.FlyerTappedOpen, goTo: 110);
                break;
            case 110:
                Guide(Flyer02Club01Play, Low, "Tutorial/ChapterCity02Step110");
                On(Events.PlayClicked, Chapter_Gig03);
                break;
        }
    }

    /// <summary>
    /// Takes down the text and the hand as well, so a step that calls this must set up its own
    /// guidance afterwards, as step 40 does after step 30.
    /// </summary>
    private static void LockStore()
    {
        StopGuiding();
        Store.Instance.DisableOtherButFreebieButtons();
        StoreMenu.Instance.TutorialDisable();
    }
}
