/*
 * Flashes a label towards LerpToColor and slides an image to and fro, for AnimDuration or until
 * stopped. Both ways to start go through StartShake, which runs one routine at a time. The routine
 * works out colour and place from its timer on each frame, and at the end restores what
 * _startingColor and _imageStartingX remember.
 */
namespace Quorvel.Game.Menus;

/// <summary>Says "not enough": the value's text flashes red while its icon shakes.</summary>
public sealed class RedShakeScript(Element? imageToUseTransform, Label? textToUse) : Component
{
    /// <summary>
    /// Doubles as the stop signal: once it is cleared, ShakeFor leaves its loop when it next
    /// resumes, and only then restores the colour and place.
    /// </summary>
    private bool _animating;
    private Color _startingColor;
    private float _imageStartingX;
    private Routine? _shake;

    public Element? ImageToUseTransform { get; } = imageToUseTransform;

    public Label? TextToUse { get; } = textToUse;

    public Color LerpToColor { get; set; } = Color.Red;

    public float AnimDuration { get; set; } = 2;

    public void RedShake() => StartShake(AnimDuration);

    public void RedShakeUntilStopped() => StartShake(float.PositiveInfinity);

    public void StopRedShake() => _animating = false;

    public void ResetAnimComponents()
    {
        _animating = false;
        TextToUse?.Color = _startingColor;
        MoveImage(_imageStartingX);
    }

    protected override void OnEnable()
    {
        _startingColor = TextToUse?.Color ?? default;
        _imageStartingX = ImageToUseTransform?.LocalPosition.X ?? 0;
    }

    protected override void OnDisable() => ResetAnimComponents();

    private void StartShake(float duration)
    {
        // Both elements must exist from here on; TextAnim relies on it and uses the label without
        // a check.
        if (_animating || !IsRunning || TextToUse is null || ImageToUseTransform is null)
        {
            return;
        }

        // A shake that was stopped in this frame has not put the image back yet.
        if (_shake is { IsRunning: true })
        {
            _shake.Stop();
            ResetAnimComponents();
        }

        // Read afresh, as the image may have moved since enabling, and only after the reset above,
        // or a shaken position would become the resting one.
        _imageStartingX = ImageToUseTransform.LocalPosition.X;
        _shake = StartRoutine(ShakeFor(duration));
    }

    private IEnumerator<Wait> ShakeFor(float duration)
    {
        _animating = true;
        for (var timer = 0f; timer < duration && _animating;)
        {
            timer += Time.Delta;
            TextAnim(timer);
            ImageAnim(timer);
            yield return Wait.NextFrame;
        }

        ResetAnimComponents();
    }

    /// <summary>
    /// Out and back takes 0.4 seconds: the blend is 0.5 at 0.1 seconds, 1 at 0.2 and 0 again at
    /// 0.4.
    /// </summary>
    private void TextAnim(float timer) => TextToUse!.Color = Color.Lerp(_startingColor, LerpToColor, Maths.PingPong(timer * 5, 1));

    /// <summary>
    /// Swings 5 units to either side every 0.2 seconds: at 0.05 seconds PingPong gives 5, which
    /// puts the image right on its starting x.
    /// </summary>
    private void ImageAnim(float timer) => MoveImage(_imageStartingX - 5 + Maths.PingPong(timer * 100, 10));

    private void MoveImage(float x) => ImageToUseTransform?.LocalPosition = ImageToUseTransform.LocalPosition with { X = x };
}
