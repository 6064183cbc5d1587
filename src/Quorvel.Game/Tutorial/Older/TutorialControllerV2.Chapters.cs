/*
 * Holds the chapters of the older tutorial and the small vocabulary of steps they are written in.
 * Play runs the one step that StepIndex names and hands it an action that cleans up, raises
 * StepIndex and calls the chapter again, so a chapter is entered anew for every step. Most helpers
 * build on Until, which goes on at an event, or Pause, which goes on after a time. HandOver leaves
 * the chapter by way of Begin, which starts the next one at step 0. Intro alone is a plain switch
 * over the same index.
 */
using static Quorvel.Game.Core.Speech;
using static Quorvel.Game.Tutorial.BuildingHighlightController;
using static Quorvel.Game.Tutorial.HelperFingerScript.HighlightableUiObjects;

namespace Quorvel.Game.Tutorial;

// A chapter is a list of steps. Each does its work and is handed the action that goes on to the next.
public sealed partial class TutorialControllerV2
{
    /// <summary>
    /// The index in Chapter01 of the comment "dialog16", which waits for the gig to end. Counting
    /// starts at 0 with the loading of the city, so a step added or removed before that comment
    /// must change this number too.
    /// </summary>
    private const int LastStepOfTheGig = 18;

    private delegate void Step(Action goOn);

    public void Intro()
    {
        switch (Report(CurrentChapter))
        {
            case 0:
                Load(Scenes.IntroScene);
                StartListening(Events.IntroFinished, NextStep);
                break;
            case 1:
                Load(Scenes.LatencyAdjust);
                StartListening(Events.LoadingUiFadedOut, NextStep);
                break;
            case 2:
                Say(Manager("Tutorial/action1"));
                StartListening(Events.DialogFinished, NextStep);
                break;
            case 3:
                Begin(Chapter01);
                break;
        }
    }

    /// <summary>
    /// A step's place in the list is also the number stored as the save point, so a reordered list
    /// gives existing saves another step to resume at.
    /// </summary>
    public void Chapter01() => Play(Chapter01,
        Until(Events.LoadingUiFadedOut, () => Load(Scenes.City)),
        Title("I", "Chapter01"),
        Talk(Manager("Tutorial/Chapter01/dialog1")),
        Talk(Dj("Tutorial/Chapter01/dialog2"), Manager("Tutorial/Chapter01/dialog3")),
        Assign(quest01PlayGig),
        Visit(CityViewBuildings.LocalPub, MapClub01, Events.ClubViewOpened),
        Point(Flyer01Club01, Events.PlayClicked, LockClubView),
        Point(PregigPlayButton, Events.PregigStartClicked),
        Until(Events.LoadingUiFadedOut, () => LoadGig(Level(1), DifficultyLevel.Tutorial)),
        Talk(Dj("Tutorial/Chapter01/dialog4"), Manager("Tutorial/Chapter01/dialog5")),
        Lesson("dialog6", Events.RecordPlacedToDeck),
        Point(GigUiScore, Events.DialogFinished, () =>
            Say(Manager("Tutorial/Chapter01/dialog7"), Manager("Tutorial/Chapter01/dialog8"), Manager("Tutorial/Chapter01/dialog9"))),
        Lesson("dialog10", Events.RecordPlacedToDeck),
        Lesson("dialog11", Events.MarkerHit),
        Lesson("dialog12", Events.MixingSuccessfulPrimary),
        Lesson("dialog13", Events.CrossMarkerHit),
        Lesson("dialog14", Events.MixingSuccessfulSecondary),
        Lesson("dialog15", Events.MixingModeComplete),
        Comment("dialog16", Events.GigEnded),
        Until(Events.LoadingUiFadedOut, () => Say(Manager("Tutorial/Chapter01/dialog17"), Dj("Tutorial/Chapter01/dialog18"))),
        _ =>
        {
            // The action that goes on is dropped here, so the step does not advance by itself;
            // what follows the claim is left to FirstQuestClaimed.
            Say(Manager("Tutorial/Chapter01/dialog19"), Manager("Tutorial/Chapter01/dialog20"));
            LeadToTheClaim();
            StartListening(Events.QuestClaimed, FirstQuestClaimed);
        },
        HandOver(Chapter02));

    public void Chapter02() => Play(Chapter02,
        Until(Events.RewardAcquired, () => { }),
        Title("II", "Chapter02"),
        Point(CloudUnlock01, Events.CloudUnlocked, ShowFirstCloudMeter),
        Talk(Manager("Tutorial/Chapter02/dialog2")),
        Assign(quest03BuyYellowRecord),
        Visit(CityViewBuildings.RecordStore, MapStore, Events.StoreOpened),
        Talk(Bror("Tutorial/Chapter02/dialog3"), Bror("Tutorial/Chapter02/dialog4")),
        Point(OneOffYellowRecord, Events.StoreBuyOpened),
        Point(StoreBuyDialogPurchaseButton, Events.YellowRecordBought),
        Talk(Manager("Tutorial/Chapter02/dialog6"), Bror("Tutorial/Chapter02/dialog10")),
        Point(StoreExitButton, Events.StoreClosed),
        Until(Events.RewardAcquired, () =>
        {
            LeadToTheClaim();
            // Claiming only hides the menu. The step itself goes on when the reward is acquired,
            // and its clean-up then removes this listener as well.
            StartListening(Events.QuestClaimed, QuestsMenu.Hide);
        }),
        Talk(Manager("Tutorial/Chapter02/dialog11")),
        Assign(quest04UpgradeRecord),
        Visit(CityViewBuildings.Home, MapHome, Events.HomeOpened),
        Talk(Manager("Tutorial/Chapter02/dialog12")),
        Point(HomeRecordCollection, Events.HomeRecordCollectionOpened),
        Talk(Manager("Tutorial/Chapter02/dialog13")),
        Point(HomeYellowRecord, Events.HomeInsightsViewOpened),
        Talk(Manager("Tutorial/Chapter02/dialog15"), Manager("Tutorial/Chapter02/dialog14")),
        Point(InsightsUpgrade, Events.HomeYellowRecordUpgraded),
        Talk(Manager("Tutorial/Chapter02/dialog17")),
        Until(Events.InsightsViewClosed, () => { }),
        Point(HomeExit, Events.HomeClosed),
        HandOver(Chapter03));

    public void Chapter03() => Play(Chapter03,
        Title("III", "Chapter03"),
        Talk(Manager("Tutorial/ChapterCity01Step30")),
        Until(Events.NameChanged, NameChangeMenu.Show),
        Talk(Manager("Tutorial/Chapter03/dialog2")),
        Pause(ChapterTitleShowDuration, () => PlayChapterTitle(Text("Terms/Tutorial"), Text("Terms/Completed") + "!")),
        Pause(QuestWaitDuration, StopListeningAll),
        _ =>
        {
            // Report set TutorialOnGoing to true again on entering this last step, so the flag can
            // only be cleared here, in the step's own work.
            Save.SetTutorialStageCompleted(TutorialStages.Complete);
            TutorialOnGoing = false;
        });

    private static string Text(string term) => Localize(term);

    // The map holds this meter back while a tutorial runs.
    private static void ShowFirstCloudMeter() =>
        ProgressCloudsHandler.Instance.GetNextFameUnlock()?.MyMeterScript.Owner.Parent?.Active = true;

    private void Begin(Action chapter)
    {
        StepIndex = 0;
        chapter();
    }

    /// <summary>
    /// The whole list is built on every entry, though one step runs. Arguments such as the dialog
    /// lines are therefore evaluated each time, and anything with an effect belongs inside a step's
    /// lambda.
    /// </summary>
    private void Play(Action chapter, params Step[] steps)
    {
        steps[Report(CurrentChapter)](() =>
        {
            // Listeners go first, so that nothing the finished step waited for can fire during the
            // next one. The index must rise before the chapter is called, because the new entry
            // reads it to choose its step.
            StopListeningAll();
            Hand.StopPointOnUiObject();
            if (BuildingHighlightController.Exists)
            {
                BuildingHighlightController.Instance.StopAllHighLights();
            }

            StepIndex++;
            chapter();
        });
        // Going on removes every listener, this one included, so each entry has to add it again.
        StartListening(Events.GigExitBeforeEnd, GigExitBeforeEnd);
    }

    private void LeadToTheClaim()
    {
        Hand.PointOnUiObject(QuestClaim);
        StartListening(Events.QuestMenuOpened, Hand.StopPointOnUiObject);
    }

    /// <summary>
    /// The work runs before the listening starts, so an event raised during the work itself does
    /// not end the step.
    /// </summary>
    private Step Until(Events awaited, Action work) => goOn =>
    {
        work();
        StartListening(awaited, goOn);
    };

    private Step Pause(float seconds, Action work) => goOn =>
    {
        work();
        WaitAndStartMethod(seconds, goOn, stopIntented: true);
    };

    /// <summary>
    /// Ignores the usual action, which would raise the index and enter the same chapter again:
    /// after step 21 of Chapter01 that would be 22, past the end of its list.
    /// </summary>
    private Step HandOver(Action nextChapter) => _ => WaitAndStartMethod(QuestWaitDuration, () => Begin(nextChapter));

    private Step Title(string numeral, string chapter) => Pause(ChapterTitleShowDuration, () =>
        PlayChapterTitle($"{Text("Terms/Chapter")} {numeral}", $"- {Text($"Tutorial/{chapter}/Title")}"));

    private Step Assign(Quest quest) => Pause(QuestWaitDuration, () => EnableQuest(quest));

    private Step Talk(params DialogContentStep[] lines) => Until(Events.DialogFinished, () => Say(lines));

    /// <summary>
    /// The path is fixed to Chapter01, so "dialog6" is looked up as "Tutorial/Chapter01/dialog6"
    /// whichever chapter uses it.
    /// </summary>
    private Step Comment(string line, Events awaited) => Until(awaited, () =>
        DialogHandler.Instance.ShowCommentAbove(SpeakingCharacters.Manager, Text($"Tutorial/Chapter01/{line}")));

    /// <summary>A comment on the mix. When the gig ends first, the lessons that are left are dropped.</summary>
    private Step Lesson(string line, Events awaited) => goOn =>
    {
        // The awaited event must not be GigEnded. One action is remembered per event, so the
        // second listener would replace the first in the record and StopListeningAll would miss
        // the first.
        Comment(line, awaited)(goOn);
        StartListening(Events.GigEnded, () =>
        {
            // Going on adds 1, so 18 leads to step 19, the talk after the gig. The comment at 18
            // is skipped, since the event it waits for has already come.
            StepIndex = LastStepOfTheGig;
            goOn();
        });
    };

    private Step Point(HighlightableUiObjects target, Events awaited, Action? work = null) => Until(awaited, () =>
    {
        work?.Invoke();
        Hand.PointOnUiObject(target);
    });

    private Step Visit(CityViewBuildings building, HighlightableUiObjects target, Events awaited) => Point(target, awaited, () =>
    {
        // Without a highlight controller the blinking is left out, and the hand still points at
        // the target.
        if (BuildingHighlightController.Exists)
        {
            BuildingHighlightController.Instance.HighlightBuilding(building);
        }
    });
}
