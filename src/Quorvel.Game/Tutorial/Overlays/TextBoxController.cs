namespace Quorvel.Game.Tutorial;

/// <summary>The tutorial's instruction box: a text that types itself, and perhaps a picture and a button to go on.</summary>
public sealed partial class TextBoxController : Singleton<TextBoxController>
{
    private const float TextAnimationDuration = 1;

    private static readonly Easing ContinueButtonAnimationCurve = Ease.Curve((0, 0), (0.15f, 1), (0.3f, 0), (0.45f, 1), (0.6f, 0));

    private Action? _buttonAction;

    /// <summary>Keeps the box out of sight and reach without ending its text.</summary>
    public bool IsSetAside
    {
        get => !_canvas.Active;
        set => _canvas.Active = !value;
    }

    public void InitializeTextBox() => HideText();

    public void ShowText(string content, bool showButton = false, Action? buttonAction = null, string? relatedSprite = null)
    {
        PopIn();
        Tween.KillAll(_contentText);
        _contentText.TypeOut(content, TextAnimationDuration);
        _relatedImage.Sprite = relatedSprite;
        _relatedImage.Active = relatedSprite is not null;

        Tween.KillAll(_continueButton);
        _continueButton.Active = showButton;
        if (showButton)
        {
            // The box outlives the scenes, so the language may have changed since it was built.
            _continueButton.Label.Text = Localize("Terms/Continue");
            _buttonAction = buttonAction;
            _continueButton.Scaled(1).ScaleTo(1.1f, 2).Eased(ContinueButtonAnimationCurve).Looped();
        }
    }

    public void ShowText(string content, float hideAfterSeconds)
    {
        ShowText(content);
        HideAfterSeconds(hideAfterSeconds);
    }

    public void HideAfterSeconds(float seconds) => Tween.After(this, seconds, HideText);

    public void HideText() => _parentObject.Active = false;

    public void OnContinuePressed()
    {
        Stage.Current.Interface.GuardAgainstDoubleClick();
        Tween.KillAll(_continueButton);
        HideText();
        _buttonAction?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _canvas = Owner.AddChild(Build());
    }
}
