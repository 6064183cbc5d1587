/*
 * Holds a gig's result during the applause, then hands it to GigEndingMenu2. Show opens the menu
 * before it stores the result and starts the presentation, because both need the Instance.
 * OnOkPressed passes the result on, except in two tutorial chapters, where it does nothing. The
 * back button does nothing either.
 */
namespace Quorvel.Game.Menus;

/// <summary>The moment of applause, over the cheering club, before the results.</summary>
public sealed partial class GigEndedMenu : SimpleMenu<GigEndedMenu>
{
    private const float EnableButtonAfterSeconds = 1.5f;

    private (GigData GigData, int CashFromScore, int CashFromStars, int Fame, int EarlierStars) _result;

    // In these chapters the tutorial takes the player out of the club itself.
    private static bool IsLeftByTutorial =>
        TutorialControllerV3.Instance.CurrentChapter is TutorialChapters.Chapter_Gig02 or TutorialChapters.Chapter_Gig03;

    public static void Show(GigData gigData, int cashFromScore, int cashFromStars, int fame, int earlierStars)
    {
        Open();
        Instance._result = (gigData, cashFromScore, cashFromStars, fame, earlierStars);
        Instance.PresentEnding();
    }

    public void OnOkPressed()
    {
        if (IsLeftByTutorial)
        {
            return;
        }

        EventManager.TriggerEvent(Events.GigEndingStatsOpened);
        var (gigData, cashFromScore, cashFromStars, fame, earlierStars) = _result;
        GigEndingMenu2.Show(gigData, cashFromScore, cashFromStars, fame, earlierStars, GigInitials.Instance.GigSetup);
    }

    public override void OnBackPressed()
    {
    }

    private void PresentEnding()
    {
        SoundEffectsHandler.PlaySound(SoundEffects.Club_Crowd);
        // Without this lock, a tap made just as the menu opens would skip the applause.
        _continueButton.Interactable = false;
        Tween.After(this, EnableButtonAfterSeconds, () => _continueButton.Interactable = true);
        Celebrate();
    }
}
