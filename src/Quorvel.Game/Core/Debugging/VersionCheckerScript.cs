namespace Quorvel.Game.Core;

/// <summary>Shows the game's version in the label that it is put on.</summary>
public sealed class VersionCheckerScript : Component
{
    protected override void OnStart() => ((Label)Owner).Text = App.Version;
}
