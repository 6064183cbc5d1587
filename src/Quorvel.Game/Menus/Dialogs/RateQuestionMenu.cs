/*
 * Moves the player from the star question to one follow-up sheet and then out. The follow-up's
 * buttons all end in OnBackPressed, which saves that the question was asked and closes the menu.
 */
namespace Quorvel.Game.Menus;

/// <summary>Asks once how the player likes the game, and then for a review or for a letter.</summary>
public sealed partial class RateQuestionMenu : SimpleMenu<RateQuestionMenu>
{
    public void OnButton13StarsPressed()
    {
        MoveOnTo(_emailDialog);
        AnalyticsHandler.Instance.Rating13Clicked();
    }

    public void OnButton45StarsPressed()
    {
        MoveOnTo(_rateDialog);
        AnalyticsHandler.Instance.Rating45Clicked();
    }

    public void OnRateButtonPressed()
    {
        AnalyticsHandler.Instance.RatingRateClicked();
        ExternalLinks.Open(ExternalLinks.Instance.StorePage);
        OnBackPressed();
    }

    public override void OnBackPressed()
    {
        // While the first sheet is up, going back does nothing, and nothing is saved.
        if (_firstDialog.Active)
        {
            return;
        }

        AnalyticsHandler.Instance.RatingNoThanksClicked();
        Save.SetRatingAsked();
        Close();
    }

    protected override void OnStart() => AnalyticsHandler.Instance.RatingAppeared();

    private void MoveOnTo(Sheet dialog)
    {
        (_firstDialog.Active, dialog.Active) = (false, true);
        // The new sheet appears under the player's finger, so the second tap of a double click
        // could otherwise press one of its buttons.
        Stage.Current.Interface.GuardAgainstDoubleClick();
    }
}
