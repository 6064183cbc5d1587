/*
 * Builds the dialog's canvas and handles the portraits that stand on it. Build fills the element
 * fields, so it has to run, as it does in OnCreate, before a line is shown or cleared. After that
 * the same elements are changed from line to line: ShowPortrait swaps the character on one side,
 * and PutInSpotlight tints both sides to show whose turn it is.
 */
namespace Quorvel.Game.Core;

public sealed partial class DialogHandler
{
    private const float PortraitHeight = 600;

    private static readonly Vector3 Mirrored = new(0, 180, 0);
    private static readonly Color Listening = Palette.MutedText.Darker(0.3f);

    private Canvas _canvas = null!;
    private Element _backdrop = null!;
    private Image _dialogBackgroundImage = null!;
    private Button _dialogForwardButton = null!;
    private Image _leftPortrait = null!;
    private Image _rightPortrait = null!;
    private Image _topPortrait = null!;
    private Column _speechBubblesParent = null!;
    private Column _speechBubblesParentTop = null!;

    private Canvas Build()
    {
        var dusk = new Box(Palette.Scrim.WithAlpha(0)).Shaded(Palette.Scrim).Height(900).Anchor(Align.Bottom).FillWidth();
        _backdrop = new Element(Kit.Backdrop().Faded(0.85f).As(out _dialogBackgroundImage), dusk).Hidden();
        _dialogForwardButton = new Button(OnClickDialogForward) { Name = "DialogForward", Squeeze = 0 }.Hidden();

        // The portraits are drawn facing left.
        _leftPortrait = new Image { LocalEuler = Mirrored }.Height(PortraitHeight).Anchor(Align.BottomLeft);
        _rightPortrait = new Image().Height(PortraitHeight).Anchor(Align.BottomRight);
        // The padding of 600 + 20 = 620 keeps the bubbles clear of the portraits, so it follows
        // PortraitHeight.
        _speechBubblesParent = new Column().Gap(44).Justify(Justify.End).Padding(40, 40, 40, PortraitHeight + 20);
        _topPortrait = new Image { Radius = 30 }.Height(280);
        _speechBubblesParentTop = new Column().Padding(40, 200, 40, 0);

        _canvas = new Canvas(
            _backdrop, _dialogForwardButton, _leftPortrait, _rightPortrait, _speechBubblesParent, _topPortrait, _speechBubblesParentTop);
        return _canvas.Named("Dialog").Set(canvas => canvas.SortingOrder = SortingOrders.Dialog);
    }

    private void ShowPortrait(LeftRight side, string? sprite)
    {
        var portrait = side == LeftRight.Left ? _leftPortrait : _rightPortrait;
        // A character who speaks twice in a row from the same side stays put instead of sliding in
        // again.
        if (portrait.Sprite == sprite)
        {
            return;
        }

        // A slide that is still running would go on moving the portrait, so it ends before the new
        // start position is set.
        Tween.KillAll(portrait);
        portrait.Sprite = sprite;
        portrait.LocalPosition = new Vector3(side == LeftRight.Left ? -260 : 260, 0, 0);
        portrait.SlideTo(0, 0, 0.25f).Eased(Ease.OutCubic).OnRealTime();
    }

    private void PutInSpotlight(LeftRight side)
    {
        // Both sides are tinted on each call, so the previous speaker dims as the new one lights
        // up.
        _leftPortrait.Color = side == LeftRight.Left ? Color.White : Listening;
        _rightPortrait.Color = side == LeftRight.Right ? Color.White : Listening;
    }

    private void ShowTopPortrait(LeftRight side, string? sprite)
    {
        var isLeft = side == LeftRight.Left;
        _topPortrait.Anchor(isLeft ? Align.TopLeft : Align.TopRight, isLeft ? 130 : -130, 400).Sprite = sprite;
        _topPortrait.LocalEuler = isLeft ? Mirrored : Vector3.Zero;
    }
}
