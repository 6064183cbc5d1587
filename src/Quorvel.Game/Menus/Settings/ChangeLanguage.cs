namespace Quorvel.Game.Menus;

/// <summary>A button of the language list.</summary>
public sealed class ChangeLanguage(Language language) : Component
{
    public static LipButton Create(Language language)
    {
        var choice = new ChangeLanguage(language);
        var isCurrent = Localizer.CurrentLanguage == language.ToString();
        var button = Kit.SecondaryButton(OwnName(language), choice.OnButtonPressed, isCurrent ? "check" : null);
        button.Color = isCurrent ? Palette.Action : Palette.Accent;
        button.Icon.Color = Palette.Ink;
        return button.Named(language.ToString()).With(choice);
    }

    /// <summary>Reloads the scene as well, because a screen translates its texts as it is built.</summary>
    public void OnButtonPressed()
    {
        LocalizationHelper.ChangeLanguage(language);
        Save.SaveCurrentLanguage();
        TutorialControllerV3.Instance.ReloadScene();
    }

    /// <summary>Never translated, so that players find their own language from within any other.</summary>
    private static string OwnName(Language language) => language switch
    {
        Language.Spanish => "Español",
        Language.German => "Deutsch",
        Language.French => "Français",
        Language.Russian => "Русский",
        Language.Portuguese => "Português",
        _ => "English",
    };
}
