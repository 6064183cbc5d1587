using static Quorvel.Game.Core.Speech;
using static Quorvel.Game.Tutorial.HelperFingerScript.HighlightableUiObjects;

namespace Quorvel.Game.Tutorial;

/// <summary>
/// Directs a new player's first evening. A chapter is a method that is entered once for every step: the step does its work and then
/// names the one thing that leads to the next.
/// </summary>
public sealed partial class TutorialControllerV3(TutorialSetup setup) : TutorialDirector<TutorialControllerV3>
{
    // The heights at which the text box stands. Each step takes one that leaves free what it speaks of.
    private const float Top = 140;
    private const float High = 400;
    private const float Middle = 760;
    private const float Low = 1700;

    private readonly ReadingPace _pace = new();

    private static TextBoxController TextBox => TextBoxController.Instance;

    private static ReadingPace Pace => Instance._pace;

    public override void NextStep()
    {
        StopWaiting(NextStep);
        Chapter(CurrentChapter)();
    }

    public void Intro()
    {
        switch (Enter(TutorialChapters.Intro))
        {
            case 0:
                Load(Scenes.IntroScene);
                On(Events.IntroFinished, goTo: 1);
                break;
            case 1:
                Load(Scenes.LatencyAdjust);
                On(Events.LoadingUiFadedOut, goTo: 2);
                break;
            case 2:
                Say(Manager("Tutorial/action1"));
                On(Events.CalibrationExit, goTo: 10);
                break;
            case 10:
                JumpTo(TutorialChapters.Chapter_Gig01, 0);
                break;
        }
    }

    public void CompleteTutorial()
    {
        // The save point "done" without the completed stage would leave the map locked for good.
        using var write = Save.AsOneWrite();
        if (Enter(TutorialChapters.Done) != 0)
        {
            return;
        }

        ClearText();
        Hand.DisableClickOnDeckAnimation();
        Unlock(MapClub02, MapHome, MapStore, MapClub01);
        QuestUIHandler.Instance.SetQuestButton(false);
        MapMenu.Instance.EnableMapScroll();
        Save.SetIapPromoTutorialFinished();
        StopListeningAll();
        Save.SetTutorialStageCompleted(TutorialStages.Complete);
        MapMenu.Instance.SetupMapUi();
        TutorialOnGoing = false;
    }

    // The settings hide the map, and a step taken meanwhile would find nothing to point at or to unlock.
    // Nor does the box talk over a character, such as the host who greets the player as a club's cloud opens.
    protected override void OnUpdate()
    {
        TextBox.IsSetAside = SettingsMenu.Exists || DialogHandler.Instance.IsWaitingForTap;
        _pace.Advance(Time.Delta, isInView: !TextBox.IsSetAside);
    }

    protected override void OnStoppedListening(Events listenedTo) => Log.Info(listenedTo.ToString());

    /// <summary>Shows an instruction with its middle at a height of the screen.</summary>
    private static void Tell(float y, string term) => Pace.Show(() =>
    {
        TextBox.MoveTo(y);
        TextBox.ShowText(Localize(term));
    });

    private static void HideText() => Pace.Hide(TextBox.HideText);

    /// <summary>Takes the text down at once, with any that still wait to be read.</summary>
    private static void ClearText()
    {
        Pace.Clear();
        TextBox.HideText();
    }

    private static void Lock(params ReadOnlySpan<HighlightableUiObjects> targets)
    {
        foreach (var target in targets)
        {
            Hand.ClickingOnUiObject(target, false);
        }
    }

    private static void Unlock(params ReadOnlySpan<HighlightableUiObjects> targets)
    {
        foreach (var target in targets)
        {
            Hand.ClickingOnUiObject(target, true);
        }
    }

    private static void Explain(float y, string[] terms, Action onContinue, string? picture = null) => Pace.Show(() =>
    {
        TextBox.MoveTo(y);
        TextBox.ShowText(string.Join(' ', terms.Select(Localize)), true, () => Continue(onContinue), picture);
    });

    private static void Continue(Action onContinue)
    {
        Pace.Dismiss();
        onContinue();
    }

    private void Explain(float y, string[] terms, int goTo, string? picture = null)
    {
        Explain(y, terms, NextStep, picture);
        StepIndex = goTo;
    }

    private void Say(int goTo, params DialogContentStep[] lines)
    {
        DialogHandler.Instance.ShowDialog(lines, NextStep);
        StepIndex = goTo;
    }

    private void Say(Action nextChapter, DialogContentStep line)
    {
        DialogHandler.Instance.ShowDialog(line, nextChapter);
        StepIndex = 0;
    }

    private void On(Events awaited, int goTo)
    {
        StepIndex = goTo;
        StartListening(awaited, NextStep);
    }

    private void On(Events awaited, Action nextChapter)
    {
        StepIndex = 0;
        StartListening(awaited, nextChapter);
    }

    private int Enter(TutorialChapters chapter) => Report(CurrentChapter = chapter);

    private void JumpTo(TutorialChapters chapter, int step)
    {
        StepIndex = step;
        Chapter(chapter)();
    }

    private Action Chapter(TutorialChapters chapter) => chapter switch
    {
        TutorialChapters.Intro => Intro,
        TutorialChapters.Chapter_Gig01 => Chapter_Gig01,
        TutorialChapters.Chapter_City01 => Chapter_City01,
        TutorialChapters.Chapter_Gig02 => Chapter_Gig02,
        TutorialChapters.Chapter_City02 => Chapter_City02,
        TutorialChapters.Chapter_Gig03 => Chapter_Gig03,
        TutorialChapters.Chapter_City03 => Chapter_City03,
        TutorialChapters.Chapter_Gig04 => Chapter_Gig04,
        TutorialChapters.Chapter_City04 => Chapter_City04,
        TutorialChapters.Done => CompleteTutorial,
        _ => throw new ArgumentOutOfRangeException(nameof(chapter), chapter, null),
    };
}
