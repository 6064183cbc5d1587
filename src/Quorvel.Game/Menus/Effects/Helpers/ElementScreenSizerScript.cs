namespace Quorvel.Game.Menus;

/// <summary>Makes its element as wide as the screen.</summary>
public sealed class ElementScreenSizerScript : ElementEffect
{
    protected override void OnStart() => Target.Width(Stage.Width);
}
