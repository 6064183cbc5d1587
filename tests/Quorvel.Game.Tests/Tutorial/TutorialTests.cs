/*
 * Plays the tutorial in a driven game and checks that it can be finished after interruptions,
 * refusals and poor play. Most tests start from a save made by the actions given to From, advance
 * it with PlayTo or a Pupil, cause one disturbance and then check what the player meets. Progress
 * is read from Save.TutorialSavePoint, a pair of chapter and step that changes as the game is
 * played. The tests reach the running game through static state such as Save and the Instance
 * properties, so a driver has to exist before these are read.
 */
using static Quorvel.Game.Tutorial.TutorialChapters;

namespace Quorvel.Game.Tests.Tutorial;

public sealed class TutorialTests
{
    /// <summary>
    /// Looked up on each use, not held in a static field, so the catalogue is read only once a test
    /// has created its game.
    /// </summary>
    private static RecordDefinition Cyan => MasterCatalog.Instance.Content.Tutorial.CyanRecordToGive;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void ANewPlayerWhoDoesAsToldEndsOnAnOpenMap(bool isClumsy, int seed)
    {
        using var game = new GameDriver(new DriverOptions { Seed = seed });
        new Pupil(game) { IsClumsy = isClumsy }.PlayToTheEnd();
        game.Run(1);

        Assert.Equal((Done, false), (TutorialControllerV3.Instance.CurrentChapter, TutorialControllerV3.Instance.TutorialOnGoing));
        Assert.Equal(1, Save.GetUnlockedStep());
        Assert.Null(HelperFingerScript.Instance.Fingertip);
        // A building has to replace the map as the top menu, and is then left again so that the
        // next press starts from the map. IsNotType compares exact types.
        Assert.All(["Club2", "Club1", "Home", "Store"], building =>
        {
            game.Press(building);
            game.Run(1);
            Assert.IsNotType<MapMenu>(MenuManager.Instance.TopMenu);
            game.FinishDialog();
            game.Back();
        });
    }

    [Fact]
    public void ItCanBeFinishedFromEverySavePoint()
    {
        // Declared outside the using block because the saves must outlive the game that they were
        // collected from.
        List<(string Point, string Save)> saves;
        using (var game = new GameDriver())
        {
            saves = TutorialCommand.CollectSaves(game);
        }

        // Assert.All tries the remaining saves after one fails and reports the failures together.
        Assert.All(saves, saved => TutorialCommand.FinishFrom(saved, new DriverOptions()));
    }

    [Fact]
    public void AGameLeftBeforeTheFirstCloudOpenedOpensItOnItsReturn()
    {
        // UnlockStep(0) is left out here, unlike in the saves for later chapters below, so this is
        // a player who left before step 0 was unlocked. The 0 asserted at the end shows that it is
        // unlocked by step 20.
        using var game = new GameDriver().From(save => save.SaveTutorialPoint(Chapter_City02, 0), save => save.AcquireCash(100));

        PlayTo(game, Chapter_City02, 20);

        Assert.Equal(0, Save.GetUnlockedStep());
    }

    [Fact]
    public void AGameLeftWhileTheSecondFlyerBreaksItsSealAsksForTheTapAgain()
    {
        using var game = new GameDriver().From(save => save.SaveTutorialPoint(Chapter_City02, 0), save => save.AcquireCash(100));
        PlayTo(game, Chapter_City02, 100);
        // Stops at the first move after which flyer 2 counts as tapped open, before the tutorial
        // has gone on to its next save point.
        for (var pupil = new Pupil(game); !Save.QueryTappedOpen(2);)
        {
            pupil.Move();
        }

        // Confirms the awkward state before the restart: the tap is already saved while the save
        // point is still at step 100. Without this the test could pass without meeting its case.
        Assert.Equal((Chapter_City02, 100, true), (Save.TutorialSavePoint.Chapter, Save.TutorialSavePoint.Step, Save.QueryTappedOpen(2)));

        game.Restart();
        game.WaitForScene();
        PlayTo(game, Chapter_City02, 100);
        game.Run(1);

        // Finds the highlightable object under whatever the finger points at. If it points at
        // nothing the value is null, which fails the comparison.
        Assert.Equal(HighlightableUiObjects.Flyer02Club01, HelperFingerScript.Instance.PointedAt?.Find<HighlightableUiObjectScript>()?.MyUiObject);
        PlayTo(game, Chapter_Gig03, 0);
    }

    [Fact]
    public void AGameLeftWithTheCyanGiftPackedFindsItInTheCollectionAgain()
    {
        // The save stands at step 150 with the cyan record already in the bags, a state in which
        // the lesson on packing it has nothing left to pack.
        using var game = new GameDriver().From(
            save => save.SaveTutorialPoint(Chapter_City03, 150),
            save => save.UnlockStep(0),
            save => save.AcquireRecord(MasterCatalog.Instance.Content.Store.TutorialOneOffYellowRecord.RecordData.RecordID, 1, true),
            save => save.AcquireRecord(Cyan.RecordID, 1, addToBags: true));

        // Step 140 lies before the saved 150, so this is reached only if the game steps back on
        // loading. If it did not, PlayTo would play on to the end of the tutorial and fail.
        PlayTo(game, Chapter_City03, 140);
        game.Run(1);

        // The cyan record must be the only one outside the bags: it has been taken out again, and
        // the yellow one has not.
        Assert.Equal([Cyan], RecordBank.Instance.GetRecordsNotInBags());
        Assert.NotNull(HelperFingerScript.Instance.PointedAt);
        PlayTo(game, Chapter_Gig04, 0);
    }

    [Fact]
    public void TheFirstMixCanBeFinishedLongAfterItsRecordHasRunOut()
    {
        using var game = new GameDriver().From(save => save.SaveTutorialPoint(Chapter_Gig01, 0));
        PlayTo(game, Chapter_Gig01, 70);

        // Time passes with no move from the pupil, so the record runs out while the lesson is
        // still waiting.
        game.Run(90);

        PlayTo(game, Chapter_City01, 0);
    }

    [Fact]
    public void TheBackKeyPausesALessonGigThatCannotBeQuitAndMovesOnWithoutASmiley()
    {
        using var game = new GameDriver().From(save => save.SaveTutorialPoint(Chapter_City01, 0));
        PlayTo(game, Chapter_Gig02, 30);
        List<SoundEffects> heard = [];
        // Held in a variable so that the same delegate can be removed from the static event later.
        // Only one-shot sounds are collected.
        SoundEffectsHandler.SoundRequest hear = (mode, _, effects) => heard.AddRange(mode == SoundEffectsHandler.SoundMode.OneShot ? effects : []);
        SoundEffectsHandler.OnPlaySound += hear;

        game.Back();
        game.Run(0.5);
        Assert.True(GameController.Instance.GamePaused && GigPauseMenu.Exists && GigPauseMenu.Instance.Owner.Active);
        var quit = game.Shown<LipButton>().Single(button => button.Name == "Terms/QuitGig");
        game.Click(quit.VisibleRect.Center);
        game.Run(0.5);
        // A refused quit is heard as a failed tap and must not bring up the quit warning.
        Assert.Contains(SoundEffects.Club_Tap_Failed, heard);
        Assert.False(game.Reads("Terms/QuitGigWarning"));

        // The second Back closes the pause menu, after which time must run at its normal scale
        // again.
        game.Back();
        game.Run(0.5);
        SoundEffectsHandler.OnPlaySound -= hear;
        Assert.False(GameController.Instance.GamePaused);
        Assert.Equal(1, Time.Scale);

        while (!GameController.Instance.GigEnded)
        {
            // The score is cleared before each step, so points gained in one step are gone before
            // the next and the gig ends without a smiley.
            ScoreSystem.Instance.Score = 0;
            game.Step();
        }

        // The save point has moved from 30 to 50 despite the empty score; playing to the end then
        // shows that nothing later depends on it.
        Assert.Equal(50, Save.TutorialSavePoint.Step);
        new Pupil(game).PlayToTheEnd();
    }

    [Theory]
    [InlineData(Chapter_City01, 30, typeof(ClubMenu))]
    [InlineData(Chapter_City02, 40, typeof(StoreMenu))]
    public void ALockedScreenAnswersTheBackKeyAndItsBackButtonWithARefusal(TutorialChapters chapter, int step, Type screen)
    {
        using var game = new GameDriver().From(save => save.SaveTutorialPoint(chapter, 0), save => save.AcquireCash(100));
        PlayTo(game, chapter, step);
        game.Run(1);
        List<SoundEffects> heard = [];
        SoundEffectsHandler.SoundRequest hear = (mode, _, effects) => heard.AddRange(mode == SoundEffectsHandler.SoundMode.OneShot ? effects : []);
        SoundEffectsHandler.OnPlaySound += hear;

        game.Back();
        var back = game.Shown<LipButton>().First(button => button.Name == "back");
        game.Click(back.VisibleRect.Center);
        game.Run(0.5);
        SoundEffectsHandler.OnPlaySound -= hear;

        Assert.IsType(screen, MenuManager.Instance.TopMenu);
        // One refusal for the Back key and one for the click on the button. An exact count also
        // catches an input that is refused twice.
        Assert.Equal(2, heard.Count(sound => sound == SoundEffects.Club_Tap_Failed));
    }

    [Fact]
    public void EveryTextOfTheFirstMixStaysToBeReadWhenOneLateCrossEndsTheMixAtOnce()
    {
        using var game = new GameDriver(new DriverOptions { Seed = 3 }).From(save => save.SaveTutorialPoint(Chapter_Gig01, 0));
        var watch = new LessonWatch(game);
        var pupil = new Pupil(game) { IsClumsy = true };
        // PlayTo would not do here: the watch has to look after each move, and the pupil must be
        // kept to tell whether it missed the cross.
        while (Save.TutorialSavePoint.Chapter != Chapter_City01)
        {
            pupil.Move();
            watch.Look();
        }

        // Guards the premise. If a change in play made this seed hit the first cross, the timings
        // below would no longer test the late one.
        Assert.True(pupil.MissedTheFirstCross);
        Assert.All(watch.Check().Values, seconds => Assert.InRange(seconds, LessonWatch.ReadableSeconds, double.MaxValue));
    }

    [Fact]
    public void TheTextBoxWaitsWhileTheSettingsAreOpen()
    {
        using var game = new GameDriver().From(save => save.SaveTutorialPoint(Chapter_City02, 0), save => save.AcquireCash(100));
        PlayTo(game, Chapter_City02, 80);

        game.Press("Settings");
        game.Run(1);
        // Checked only while the settings are open; reaching the next gig after Back shows that
        // the box can be continued again.
        Assert.False(game.CanPress("TutorialContinue"));

        game.Back();
        PlayTo(game, Chapter_Gig03, 0);
    }

    [Fact]
    public void TheTextBoxFollowsAChangeOfLanguage()
    {
        using var game = new GameDriver().From(save => save.SaveTutorialPoint(Chapter_City02, 0), save => save.AcquireCash(100));
        // Changed in the running game before the pupil moves, so the box at step 80 has to appear
        // in the new language.
        LocalizationHelper.ChangeLanguage(Language.French);
        PlayTo(game, Chapter_City02, 80);
        game.Run(1);

        Assert.True(game.Reads("Terms/Continue"));
    }

    [Fact]
    public void AnotherLanguageLeavesTheMapLockedAndTheHandPointing()
    {
        using var game = new GameDriver().From(save => save.SaveTutorialPoint(Chapter_City01, 0));
        PlayTo(game, Chapter_City01, 20);

        // Pressed in order, as a player would go through the settings. The change brings a new
        // scene, so the test waits for it and finishes its dialog before checking.
        Array.ForEach(["Settings", "Terms/Language", "German"], game.Press);
        game.WaitForScene();
        game.FinishDialog();
        game.Run(1);

        Assert.Equal((false, "Club1"), (game.CanPress("Home"), HelperFingerScript.Instance.PointedAt?.FindInParents<Control>()?.Name));
    }

    [Fact]
    public void APlayerWhoNeverMixesAgainAndScoresNothingGetsThrough()
    {
        using var game = new GameDriver().From(save => save.SaveTutorialPoint(Chapter_City01, 0));
        var pupil = new Pupil(game);
        while (!Pupil.IsDone)
        {
            pupil.Move();
            // The pupil acts only between gigs or while the main player is idle. Once a gig is
            // under way it runs to its end without a move and with its score held at zero.
            while (GameController.Exists && GameController.Instance is { MainPlayer: not MainPlayer.Idle, GigEnded: false })
            {
                ScoreSystem.Instance.Score = 0;
                game.Step();
            }
        }

        // No stars at all, yet the same unlocked step 1 as after a normal run.
        Assert.Equal((0, 1), (Save.GigDatas.Sum(gig => gig.Stars), Save.GetUnlockedStep()));
    }

    [Fact]
    public void AReloadInTheMiddleOfADialogStartsItAgain()
    {
        using var game = new GameDriver().From(save => save.SaveTutorialPoint(Chapter_City01, 0));
        // The reload has to come while a line waits for its tap; the next gig can then be reached
        // only if the dialog can be gone through again.
        game.RunUntil(() => DialogHandler.Instance.IsWaitingForTap);

        TutorialControllerV3.Instance.ReloadScene();

        PlayTo(game, Chapter_Gig02, 0);
    }

    [Fact]
    public void TheTextBoxWaitsForTheLastLineOfKurtsGreeting()
    {
        using var game = new GameDriver().From(save => save.SaveTutorialPoint(Chapter_Gig04, 20), save => save.UnlockStep(0));
        PlayTo(game, Chapter_City04, 15);
        game.Run(4);

        // Each pass finds Continue blocked, advances one line and gives the next line time to
        // appear. Should a line take longer than that, the loop ends early and the final check
        // fails.
        while (DialogHandler.Instance.IsWaitingForTap)
        {
            Assert.False(game.CanPress("TutorialContinue"));
            game.Press("DialogForward");
            game.Run(1.2);
        }

        Assert.True(game.Reads("Tutorial/ChapterCity04Step20") && game.CanPress("TutorialContinue"));
    }

    /// <summary>
    /// Lets a new, careful pupil move until the save point equals the given chapter and step, and
    /// returns at once if it already does. Only an exact match stops it, so a point that is already
    /// behind, or that one move jumps over, is missed; the tutorial then runs to its end and the
    /// assertion names the point.
    /// </summary>
    private static void PlayTo(GameDriver game, TutorialChapters chapter, int step)
    {
        var pupil = new Pupil(game);
        while ((Save.TutorialSavePoint.Chapter, Save.TutorialSavePoint.Step) != (chapter, step))
        {
            Assert.False(Pupil.IsDone, $"The tutorial ended without passing {chapter} {step}.");
            pupil.Move();
        }
    }
}
