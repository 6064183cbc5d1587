namespace Quorvel.Game.Menus;

/// <summary>Turns its element's mask on when it starts.</summary>
public sealed class MaskEnablerScript : ElementEffect
{
    protected override void OnStart() => Target.IsMask = true;
}
