namespace Quorvel.Game.Menus;

// Buttons, each with the click sound, and a refusal while locked.
public static partial class Kit
{
    /// <summary>The one thing that a screen wants the player to do.</summary>
    public static LipButton MainButton(string text, Action onClick, string? icon = null) =>
        TextButton(Palette.Action, text, onClick, icon, fontSize: 56).Height(148).Set(button => button.Glows = true);

    public static LipButton SecondaryButton(string text, Action onClick, string? icon = null) =>
        TextButton(Palette.Accent, text, onClick, icon);

    public static LipButton WarningButton(string text, Action onClick) => TextButton(Palette.Warning, text, onClick, icon: null);

    /// <summary>A smaller main button, for an action within a card or a bubble.</summary>
    public static LipButton SmallButton(string text, Action onClick) => TextButton(Palette.Action, text, onClick, icon: null).Height(112);

    public static LipButton IconButton(string icon, Action onClick, float size = 120) =>
        WithClickSound(new LipButton(Palette.Accent, Heading(), Icon(icon, size * 0.56f), onClick, sidePadding: 0))
            .Size(size)
            .Named(icon)
            .Set(button => button.Label.Active = false);

    public static LipButton BackButton(Action onClick) => IconButton("back", onClick);

    public static LipButton CloseButton(Action onClick) => IconButton("close", onClick, 108).Set(button => button.Color = Palette.Warning);

    /// <summary>Makes anything a button with the click sound: a card, a building, a flyer.</summary>
    public static Button Tappable(Action onClick, params ReadOnlySpan<Element> content) => WithClickSound(new Button(onClick, content));

    /// <summary>For a button whose action plays a sound of its own.</summary>
    public static T Silent<T>(this T button)
        where T : Button => button.Set(self => self.Feedback = null);

    private static LipButton TextButton(Color color, string text, Action onClick, string? icon, float fontSize = 46)
    {
        var image = new Image(icon is null ? null : IconSprite(icon)) { Active = icon is not null }.Size(fontSize * 1.35f);
        var button = new LipButton(color, Heading(text, fontSize).Wrapping(), image, onClick, sidePadding: 32);
        return WithClickSound(button).Height(124).Named(text);
    }

    internal static T WithClickSound<T>(this T button)
        where T : Button => button.Set(self => self.Feedback = PlayClick).WithRefusal();

    private static void PlayClick() => SoundEffectsHandler.PlaySound(SoundEffects.UI_Click_Neutral);
}
