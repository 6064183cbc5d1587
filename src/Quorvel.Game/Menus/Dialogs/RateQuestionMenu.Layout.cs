/*
 * Builds the three sheets of the rating question on top of each other, with only the first
 * visible. A star button leads to the review request or the letter request, and MoveOnTo in the
 * other half of the class makes the switch.
 */
namespace Quorvel.Game.Menus;

public sealed partial class RateQuestionMenu
{
    private const int MostStars = 5;
    /// <summary>
    /// The line between the two answers: 1 to 3 stars lead to the letter, 4 and 5 to the review.
    /// </summary>
    private const int FewestHappyStars = 4;

    private Sheet _firstDialog = null!;
    private Sheet _rateDialog = null!;
    private Sheet _emailDialog = null!;

    protected override Element Build() => new(
        Question().As(out _firstDialog),
        ReviewRequest().Hidden().As(out _rateDialog),
        LetterRequest().Hidden().As(out _emailDialog));

    /// <summary>
    /// Has no close action, and OnBackPressed ignores the first sheet, so the player has to pick a
    /// star to go on.
    /// </summary>
    private Sheet Question() => Kit.Sheet("Terms/RateTitle", null,
        new Cameo("portraits/flicka", "Terms/RateQuestion"),
        new Row([.. Enumerable.Range(1, MostStars).Select(Star)]).Gap(16).Justify(Justify.Center));

    /// <summary>
    /// The handler is chosen while building: Star(3) gets the letter's handler because 3 is below
    /// 4.
    /// </summary>
    private Button Star(int stars) => Kit.Tappable(
        stars < FewestHappyStars ? OnButton13StarsPressed : OnButton45StarsPressed,
        new Column(Kit.Icon("fame", 148), Kit.Number($"{stars}", 44)).Gap(4)).Named($"Stars{stars}");

    private Sheet ReviewRequest() => Kit.Sheet("Terms/RateThanksTitle", OnBackPressed,
        new Cameo("portraits/flicka", "Terms/RateRequest", new Sunburst(620)),
        Kit.MainButton("Terms/RateNow", OnRateButtonPressed, icon: "star"),
        Kit.SecondaryButton("Terms/RateNoThanks", OnBackPressed));

    private Sheet LetterRequest() => Kit.Sheet("Terms/RateSorryTitle", OnBackPressed,
        new Cameo("portraits/bror", Kit.Well(new Column(
            Kit.Body("Terms/RateLetter"),
            Kit.Number(ExternalLinks.Instance.FeedbackAddress, 46).Literal().Colored(Palette.Amber)).Gap(20)).Padding(40)),
        Kit.MainButton("Terms/Ok", OnBackPressed));
}
