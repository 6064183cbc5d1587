namespace Quorvel.Game.Menus;

/// <summary>Swallows every press on the scene's screens while it is on. Dialogs and the tutorial's text box lie above it.</summary>
public sealed class ClickBlockerController : Singleton<ClickBlockerController>
{
    private readonly Canvas _clickBlocker = new(new Element().Blocking()) { SortingOrder = SortingOrders.ClickBlocker, Active = false };

    public void EnableClickBlock() => _clickBlocker.Active = true;

    public void DisableClickBlock() => _clickBlocker.Active = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.AddChild(_clickBlocker);
    }
}
