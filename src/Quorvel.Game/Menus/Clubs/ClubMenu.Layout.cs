namespace Quorvel.Game.Menus;

public sealed partial class ClubMenu
{
    /// <summary>Where in the view the latest flyer stops, from 0 at the top to 1 at the bottom.</summary>
    private const float FlyerRestingPlace = 0.42f;

    private Page _page = null!;
    private ScrollView _contentScrollRect = null!;
    private Slider _progressBar = null!;
    private Label _fillamentText = null!;

    protected override Element Build()
    {
        _progressBar = Kit.ProgressBar(Palette.Amber, 64).Holding(Kit.Poster(size: 38).As(out _fillamentText));
        var smileys = new Element(_progressBar.Margin(left: 40), Kit.Icon("smiley", 92).Anchor(Align.Left)).Size(250, 92);

        // The flyers run from under the header to the screen's edge, and leave the roof and the queue in view at their two ends.
        _contentScrollRect = Kit.Scroll(new Column().Gap(64)).Margin(0);
        _contentScrollRect.Content.Padding(40, 300, 40, 250);
        _page = Kit.Page("", OnBackPressed, _contentScrollRect).WithHeader(smileys, HelpMenu.Button(HelpScreenTextHandler.HelpScreen.Gig));
        _page.Body.Padding(0);
        _page.BackButton.Add(new HighlightableUiObjectScript(HighlightableUiObjects.ClubViewExit));
        return _page;
    }
}
