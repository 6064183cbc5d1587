/*
 * Builds the instruction box and holds the parts that the showing code changes later. Build fills
 * the fields, so nothing here can be used before OnCreate has called it. Visibility has two
 * switches: the canvas for setting the box aside, and the parent element for showing and hiding a
 * text. A box that pops in while its canvas is off therefore stays unseen until the canvas is back
 * on.
 */
namespace Quorvel.Game.Tutorial;

public sealed partial class TextBoxController
{
    private Canvas _canvas = null!;
    private Element _parentObject = null!;
    private Label _contentText = null!;
    private Image _relatedImage = null!;
    private LipButton _continueButton = null!;

    /// <summary>Puts the middle of the box at a height, clear of what the next text speaks of.</summary>
    public void MoveTo(float y) => _parentObject.At(Stage.Width / 2, y);

    private Canvas Build()
    {
        var portrait = new Image("portraits/manager").Size(190, 240).At(66, 116);
        var manager = new Box(Palette.Accent, 70, new Element(portrait).Margin(8, 0, 8, 10).Masked())
            .Outlined(Palette.Amber, 6)
            .Size(148);
        var speech = new Row(
            manager,
            Kit.Body(size: 40).AlignLeft().Grow().As(out _contentText),
            new Image().Size(140).As(out _relatedImage));
        _continueButton = Kit.MainButton("Terms/Continue", OnContinuePressed).Size(400, 108).Named("TutorialContinue");
        _parentObject = new Box(Palette.Panel, 40, new Column(speech.Gap(28), _continueButton).Gap(20))
            .Shaded(Palette.Ground)
            .Outlined(Palette.Amber, 5)
            .Glowing(Palette.Shadow, 30)
            .Padding(28)
            .Width(1010)
            .Hidden();
        // MoveTo works on the parent element, so it has to come after the assignment above.
        MoveTo(Stage.Height / 2);
        return new Canvas(_parentObject) { SortingOrder = SortingOrders.TutorialTextBox };
    }

    private void PopIn()
    {
        _parentObject.Active = true;
        // Ends a pop that is still running, so that two tweens do not scale the box at once.
        Tween.KillAll(_parentObject);
        _parentObject.Scaled(0.9f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }
}
