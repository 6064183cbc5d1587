/*
 * Starts from the settings screen and takes a picture after each step, closing the language list
 * and the credits before it presses the next control.
 */
namespace Quorvel.Playtest;

/// <summary>The settings, and everything that opens over them.</summary>
public sealed class SettingsTour : Tour
{
    public override void Walk(GameDriver game, Album album)
    {
        game.Press("Settings");
        album.Take(game, "settings");
        game.Press("ChangeName");
        album.Take(game, "settings-name");
        // Wide letters from two alphabets, to strain the layout; once confirmed, the name is
        // pictured again in settings-long-name.
        game.Type("Wwwwwwwwww Жжжжжжжжж");
        album.Take(game, "settings-name-typed");
        game.Press("Terms/NameConfirm");
        game.Press("SoundEffects");
        album.Take(game, "settings-long-name");

        game.Press("Terms/Language");
        album.Take(game, "settings-language");
        game.Press("close");
        game.Press("Terms/Credits");
        album.Take(game, "settings-credits");
        game.Wheel(Rect.Screen.Center, -100);
        album.Take(game, "settings-credits-end");
        game.Press("close");

        // The number of presses is not fixed here: they go on until the menu exists.
        while (!GraphicsDebugMenu.Exists)
        {
            game.Press("Signature");
        }

        album.Take(game, "settings-graphics-debug");
    }
}
