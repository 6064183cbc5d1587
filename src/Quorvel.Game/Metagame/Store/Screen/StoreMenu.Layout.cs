/*
 * Lays out the store's screen: the three tabs the store supplies in a paged view, a bar of tab
 * buttons, and the buy dialog and balances over them. A tab button turns the page through
 * ChangePage, and the paged view reports each page change to OnPageScrollValueChanged, which moves
 * the highlight in the bar. Build fills the fields that the locking, page turning and back key
 * rely on, so it has to run before them.
 */
namespace Quorvel.Game.Metagame;

public sealed partial class StoreMenu
{
    private readonly NaviBarHandler _naviBarHandler = new();

    private Page _page = null!;
    private PagedScrollView _tabsPagedView = null!;

    protected override Element Build()
    {
        // The tabs stand in the order of RecordsPage, GemsPage and BundlesPage, since ChangePage
        // hands those numbers on as page indexes.
        _tabsPagedView = new PagedScrollView(_store.BuildRecordsTab(), _store.BuildGemsTab(), _store.BuildBundlesTab()).Grow();
        _tabsPagedView.PageChanged = _ => OnPageScrollValueChanged();

        var tabs = new Row(
            Tab(RecordsPage, "Terms/Records", "record"),
            Tab(GemsPage, "Terms/Gems", "gem").With(new HighlightableUiObjectScript(HighlightableUiObjects.StoreGemPageButton)),
            Tab(BundlesPage, "Terms/Bundles", "gift"));
        var edge = new Box(Palette.Neon).Height(4).Anchor(Align.Top).FillWidth();
        var bar = new Box(Palette.Panel, 0, tabs.Gap(14).Padding(20), edge).Shaded(Palette.Ground).Height(148).With(_naviBarHandler);

        _page = Kit.Page("Terms/Store", OnBackPressed, _tabsPagedView, bar).WithBackdrop("backdrops/store");
        _page.Title.Margin(right: 470);
        _page.Body.Gap(0).Padding(0);
        _page.BackButton.Add(new HighlightableUiObjectScript(HighlightableUiObjects.StoreExitButton));

        // The balances lie over the buy dialog, where they matter most.
        var balances = _store.BuildBalances().Height(Page.HeaderHeight).Anchor(Align.TopRight, -28);
        // The store's OnEnable starts a timer that writes to _headerText, which BuildRecordsTab
        // has filled by now.
        Owner.Add(_store);
        return new Element(_page, _store.BuyDialog.Build(), balances);
    }

    private Button Tab(int page, string term, string icon)
    {
        var face = new Box(Palette.Well, 28, new Row(Kit.Icon(icon, 60), Kit.Heading(term, 38)).Gap(12).Anchor(Align.Center));
        face.Outlined(Palette.Outline, 3).Padding(16, 0).Add(new NaviButton(highlightColor: Palette.Accent, dimColor: Palette.Well));
        return Kit.Tappable(() => ChangePage(page), face).Silent().Grow().FillHeight().Named($"Tab{page}");
    }
}
