namespace Quorvel.Game.Menus;

/// <summary>Deactivates its object as it joins the scene.</summary>
public sealed class DisableOnCreate : Component
{
    protected override void OnCreate() => Owner.Active = false;
}
