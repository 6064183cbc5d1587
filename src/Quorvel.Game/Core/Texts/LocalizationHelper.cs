namespace Quorvel.Game.Core;

/// <summary>The game's way to its translations.</summary>
public static class LocalizationHelper
{
    /// <summary>The term's text in the current language. A term without one is logged and shown as it is.</summary>
    public static string Localize(string term)
    {
        if (Localizer.Translate(term) is { } text)
        {
            return text;
        }

        Log.Info(term);
        Log.Info("is not added in the language asset");
        return term;
    }

    /// <summary>The term's text, with a value in the place of its <c>{0}</c>.</summary>
    public static string LocalizeWith(string term, object value) => string.Format(CultureInfo.InvariantCulture, Localize(term), value);

    public static LocalizedText LocalizeTerm(string term) => new(term);

    public static void ChangeLanguage(Language language) => Localizer.SetLanguage(language.ToString());

    public static Language GetCurrentLanguage()
    {
        Log.Info(Localizer.CurrentLanguage);
        if (!Enum.TryParse(Localizer.CurrentLanguage, out Language language))
        {
            return Language.English;
        }

        Log.Info(language.ToString());
        return language;
    }
}
