/*
 * Keeps one tab button lit as the store's page changes. OnCreate collects the buttons, and
 * HighlightPageButton uses the page number as an index into them, so their order must match the
 * pages.
 */
namespace Quorvel.Game.Metagame;

/// <summary>Lights the <see cref="NaviButton"/> of the store's current tab.</summary>
public sealed class NaviBarHandler : Component
{
    private List<NaviButton> _naviButtons = [];
    /// <summary>
    /// Starting at -1, which is no page, lets the first call for page 0 through.
    /// </summary>
    private int _tempPage = -1;

    public void HighlightPageButton(int forPage)
    {
        // A repeated call for the same page plays no sound and raises no event.
        if (forPage == _tempPage)
        {
            return;
        }

        SoundEffectsHandler.PlaySound(SoundEffects.UI_Swipe);
        _tempPage = forPage;
        _naviButtons.ForEach(button => button.Diminish());
        _naviButtons[forPage].Highlight();
        if (forPage == StoreMenu.GemsPage)
        {
            EventManager.TriggerEvent(Events.StoreGemsPageOpened);
        }
    }

    protected override void OnCreate() => _naviButtons = Owner.FindAll<NaviButton>();
}
