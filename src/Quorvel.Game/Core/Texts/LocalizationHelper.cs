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
        var name = Localizer.CurrentLanguage;
        Log.Info(name);

        // Only a name exactly as the enumeration spells it: not a number, nor one with other capitals or blanks.
        if (!Enum.TryParse(name, out Language language) || Enum.GetName(language) != name)
        {
            return Language.English;
        }

        Log.Info(language.ToString());
        return language;
    }
}
