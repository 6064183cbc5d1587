/*
 * Builds the hand and draws its gestures for the rest of the class. The constructor puts a ripple
 * and a finger picture into one element without size, and gives it an animator whose motions all
 * run through Touch. Reveal places and shows that element with one motion or none. Conceal only
 * sets its alpha to 0, so a tween or routine that moves the hand runs on until it is stopped.
 */
namespace Quorvel.Game.Tutorial;

public sealed partial class HelperFingerScript
{
    public const string FingerTapAnimString = "FingerTapAnim";
    public const string FingerDragAnimString = "FingerDragAnim";
    public const string FingerTapOnDeckAnimString = "FingerTapOnDeckAnim";

    private const string DefaultFinger = "tutorial/hand";
    private const string PressedFinger = "tutorial/hand-pressed";
    private const float RippleSeconds = 0.45f;

    private static readonly Vector2 PictureSize = new Vector2(260, 310) * 0.8f;
    private static readonly Vector2 TipInPicture = new Vector2(100, 14) * 0.8f;
    private static readonly Vector3 Lift = new(22, 44, 0);

    private readonly Canvas _myCanvas;
    private readonly Element _hand;
    private readonly Image _fingerImage;
    private readonly Image _ripple;
    private readonly Animator _fingerAnimator;

    public HelperFingerScript()
    {
        // The hand has no size of its own: its place is the fingertip, about which it turns and mirrors.
        _ripple = new Image("fx/ring").Size(200).At(0, 0).Faded(0);
        // The tip lies at 80 by 11.2 in a picture of 208 by 248. Shifting the picture back by that
        // much puts the tip on the hand's origin, and the pivot holds it there while the finger
        // swells.
        _fingerImage = new Image(DefaultFinger) { Pivot = TipInPicture / PictureSize }
            .Size(PictureSize.X, PictureSize.Y)
            .Anchor(Align.TopLeft, -TipInPicture.X, -TipInPicture.Y);
        _hand = new Element(_ripple, _fingerImage).Size(0).At(0, 0).Faded(0);
        _myCanvas = new Canvas(_hand) { IgnoresPointer = true };
        _fingerAnimator = _hand.Add(new Animator(
            [_fingerImage],
            new Motion(FingerTapAnimString, 1.1f, (joints, seconds) => Touch(ref joints[0], seconds, down: 0.4f, up: 0.6f)),
            new Motion(FingerDragAnimString, 2, (joints, seconds) => Touch(ref joints[0], seconds, down: 0.6f, up: 1.9f)) { Loops = false },
            new Motion(FingerTapOnDeckAnimString, 0.55f, (joints, seconds) => Touch(ref joints[0], seconds, down: 0.15f, up: 0.3f))
            {
                Loops = false,
                Ended = Conceal,
            })
        {
            Enabled = false,
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.AddChild(_myCanvas);
    }

    /// <summary>
    /// Clears what the last showing left behind, such as a ripple cut short: a deck tap ends at
    /// 0.55 s, when its ripple still has an alpha of about 0.11. The turn is reset too, so a caller
    /// that wants one calls Flip afterwards.
    /// </summary>
    private void Reveal(Vector2 screenPoint, string? animation)
    {
        Flip(horizontal: false, vertical: false);
        _hand.ScreenPosition = screenPoint;
        _hand.Alpha = 1;
        _ripple.Alpha = 0;
        _fingerImage.Sprite = DefaultFinger;
        _fingerAnimator.Enabled = animation is not null;
        if (animation is not null)
        {
            _fingerAnimator.Play(animation);
        }
    }

    private void Conceal() => _hand.Alpha = 0;

    // Turned on its side it comes from the left, and mirrored as well it comes from the right.
    private void Flip(bool horizontal, bool vertical) =>
        _hand.LocalEuler = new Vector3(0, horizontal ? 180 : 0, !vertical ? 0 : horizontal ? -90 : 90);

    /// <summary>The finger hovers, comes down at one moment, sends out a ripple, and lifts at another.</summary>
    private void Touch(ref JointPose finger, float seconds, float down, float up)
    {
        // 1 is raised and 0 is touching, with 0.3 s for each change. With down 0.4 and up 0.6 it
        // is 1 until 0.1 s, 0.5 at 0.25 s, 0 from 0.4 to 0.6 s, and 1 again from 0.9 s.
        var height = Ease.InOutSine(Math.Clamp(Math.Max(down - seconds, seconds - up) / 0.3f, 0, 1));
        finger.Shift = Lift * height;
        finger.Swell = new Vector3((0.1f * height) - 0.05f);
        _fingerImage.Sprite = height > 0 ? DefaultFinger : PressedFinger;

        var spread = (seconds - down) / RippleSeconds;
        _ripple.Alpha = spread is > 0 and < 1 ? 1 - spread : 0;
        _ripple.LocalScale = new Vector3(Ease.OutCubic(Math.Clamp(spread, 0.05f, 1)));
    }
}
