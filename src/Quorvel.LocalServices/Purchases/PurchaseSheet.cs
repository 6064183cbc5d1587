/*
 * Lays out the confirmation for one item, with its picture, name, price and contents. LocalBilling
 * hands on the task of Ask, which shows what Build returns. The confirm button answers true;
 * cancelling or the back key gives the default of bool, false, so only an explicit confirmation
 * counts as a purchase.
 */
namespace Quorvel.LocalServices.Purchases;

/// <summary>Shows an item and its price, and asks the player to confirm.</summary>
internal sealed class PurchaseSheet(StoreItemIapDefinition item, string price) : ServiceScreen<bool>
{
    protected override Element Build() =>
        Kit.Sheet("Terms/LocalPurchaseTitle", Cancel,
            new Row(
                new Image(item.Sprite).Size(240),
                new Column(
                    Kit.Heading(LocalizationHelper.Localize(item.ItemName), 52).AlignLeft(),
                    Kit.Number(price, 88).AlignLeft().Colored(Palette.Amber)).Grow()).Gap(32),
            Kit.Rule(),
            new PackContents(item, tileSize: 160),
            LocalNotice("Terms/LocalPurchaseNotice"),
            new Row(
                Kit.SecondaryButton("Terms/LocalCancel", Cancel).Height(148).Grow(),
                Kit.MainButton("Terms/LocalPurchaseConfirm", () => Answer(true)).Grow()).Gap(24));
}
