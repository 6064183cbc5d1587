/*
 * Lays out the gig-end offer: the gig's cash beside the doubled amount, a countdown and two
 * buttons. Build fills the four fields through its out arguments, so ShowAmounts and the countdown
 * must not run before the menu has been built.
 */
namespace Quorvel.Game.Services;

public sealed partial class HombreAdMenu
{
    private Label _timerText = null!;
    private Slider _timerBar = null!;
    private Label _cashText = null!;
    private Label _rewardAmountText = null!;

    /// <summary>
    /// The sheet gets no close action, in keeping with the empty OnBackPressed: the player has to
    /// use one of the buttons or let the time run out.
    /// </summary>
    protected override Element Build() =>
        Kit.Sheet("Terms/OfferDoubleTitle", onClose: null,
            new Column(
                Kit.Showcase(470, new Image("portraits/hombre").Size(371, 470)),
                Kit.Card(new Row(
                    Kit.Amount("cash", out _cashText, 56).Faded(0.6f),
                    Kit.Icon("next", 64).Colored(Palette.Action),
                    Kit.Amount("cash-boosted", out _rewardAmountText, 96)).Gap(24)).Outlined(Palette.Amber)),
            Kit.Body("Terms/OfferDoubleText"),
            new Row(
                Kit.Icon("clock"),
                Kit.ProgressBar(Palette.Amber).Grow().As(out _timerBar),
                Kit.Number().Width(100).As(out _timerText)).Gap(16),
            Kit.MainButton("Terms/OfferWatch", OnConfirmationPressed, "video"),
            Kit.SecondaryButton("Terms/OfferSkip", OnSkipAdPressed));

    private void ShowAmounts(int cash)
    {
        _cashText.Text = $"{cash}";
        _rewardAmountText.Text = $"{2 * cash}";
    }
}
