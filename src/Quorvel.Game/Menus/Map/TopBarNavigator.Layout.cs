/*
 * Builds the bar of balances and attaches the navigator to it as a component. Create makes the
 * navigator first, because the fame pill needs its handler and the other two its plus icons, and
 * hands it back through the out parameter. The icons are kept in fields so that RefreshPlusIcons
 * can switch them later.
 */
namespace Quorvel.Game.Menus;

public sealed partial class TopBarNavigator
{
    public const float Height = 140;

    private readonly Box _cashPlusIcon = PlusIcon();
    private readonly Box _gemPlusIcon = PlusIcon();

    /// <summary>The bar along the top of its parent, with one more button at its right end.</summary>
    public static Element Create(Element button, out TopBarNavigator navigator)
    {
        var self = navigator = new TopBarNavigator();
        var fame = Kit.ValuePill(TextFieldType.Fame).FillWidth();
        fame.Icon!.Add(new FameStarBouncer());

        var row = new Row(
            Kit.Tappable(self.SnapMapToNextUnlock, fame).Named("FameBalance").Grow(0.85f),
            Balance(TextFieldType.Cash, self._cashPlusIcon).Named("CashBalance").Grow(1.1f),
            Balance(TextFieldType.Gems, self._gemPlusIcon).Named("GemBalance").Grow(),
            button);
        var edge = Kit.LitEdge().Anchor(Align.Bottom);
        return new Box(Palette.Ground, 0, row.Gap(38).Padding(left: 36, right: 24), edge)
            .Shaded(Palette.Panel)
            .Height(Height)
            .Anchor(Align.Top)
            .FillWidth()
            .Blocking()
            .With(self);
    }

    /// <summary>
    /// Cash and gems both open the store's gems page; the value only picks what the pill displays.
    /// </summary>
    private static Button Balance(TextFieldType value, Box plus)
    {
        var pill = Kit.ValuePill(value).FillWidth();
        // Keeps the number clear of the plus icon, which is 60 wide and lies at the pill's right
        // end.
        pill.Label.Margin(right: 62);
        return Kit.Tappable(() => GoToStore(StoreMenu.GemsPage), pill, plus);
    }

    private static Box PlusIcon() => new Box(Palette.Action.Lighter(0.15f), 20, Kit.Icon("plus", 38).Colored(Palette.Ink))
        .Shaded(Palette.Action.Darker(0.2f))
        .Size(60)
        .Anchor(Align.Right, 4);
}
