/*
 * Builds the pause page and the quit question as two sheets in one tree, with the question hidden
 * at first. ShowConfirmation swaps them, so both fields must be assigned before any button is
 * used. On each sheet the action handed to the sheet itself matches its harmless button: continue
 * on the first, no on the second.
 */
namespace Quorvel.Game.Gig;

public sealed partial class GigPauseMenu
{
    private Sheet _pausePage = null!;
    private Sheet _confirmationDialog = null!;
    private Label _fameLossText = null!;

    protected override Element Build() => new(PausePage().As(out _pausePage), Confirmation().Hidden().As(out _confirmationDialog));

    private Sheet PausePage() => Kit.Sheet("Terms/Paused", ContinueButtonClicked,
        new Element(
            Kit.Glow(Palette.Accent, 820),
            new Image(GigInitials.Instance.GigSetup.FlyerSprite) { Radius = 16 }.Size(420, 560).Turned(-3)).Height(600),
        Kit.MainButton("Terms/Continue", ContinueButtonClicked, icon: "play"),
        Kit.WarningButton("Terms/QuitGig", QuitGigButtonClicked).Set(LockDuringLesson));

    // A lesson that is walked out of would wait in the city for a gig that never ends.
    private static void LockDuringLesson(Button quit) => quit.Interactable = !TutorialControllerV3.Instance.TutorialOnGoing;

    /// <summary>
    /// The fame label has no figure yet; OpenConfirmationDialog writes the signed amount for no
    /// smileys before this sheet is shown.
    /// </summary>
    private Sheet Confirmation() => Kit.Sheet("Terms/QuitGigTitle", DialogNoButtonClicked,
        Kit.Well(new Row(
            new Column(
                Kit.Body("Terms/QuitGigWarning"),
                Kit.Amount("fame", out _fameLossText, 72).Anchor(Align.Center)).Gap(20).Padding(28).Grow(),
            new Image("portraits/manager").Size(330, 418).Anchor(Align.Bottom, y: -3))).Padding(top: 16),
        new Row(
            Kit.WarningButton("Terms/Yes", DialogYesButtonClicked).Grow(),
            Kit.SecondaryButton("Terms/No", DialogNoButtonClicked).Grow()).Gap(24));
}
