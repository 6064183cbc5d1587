/*
 * Fills the gems and bundles tabs with cards, from the store's catalogue and from IAPHandler. Each
 * setup method clears its own shelf first, so calling it again replaces the cards instead of
 * doubling them.
 */
namespace Quorvel.Game.Metagame;

// The cards of the gems and bundles tabs.
public sealed partial class Store
{
    public void SetupGemsToCash()
    {
        ClearGemsToCash();
        Catalogue.GemsToCash.ForEach(offer => _gemsToCashShelf.Put(new StoreItem()).SetupStoreItem(offer, inStore: true));
    }

    public void SetupIAPs()
    {
        ClearIAPs();
        foreach (var pack in IAPHandler.Instance.IapProducts)
        {
            _gemPackShelf.Put(new StoreItem()).SetupStoreItem(pack, inStore: true);
        }
    }

    public void SetupBundles()
    {
        ClearBundles();
        // The cast throws at the first entry that is not a bundle definition. The index only
        // serves to mark the first card.
        foreach (var (index, bundle) in IAPHandler.Instance.IapBundles.Cast<StoreItemBundleDefinition>().Index())
        {
            _bundleContent.AddChild(new BundleStoreItem(isFirst: index == 0)).SetupBundleItem(bundle, inStore: true);
        }
    }

    public void ClearGemsToCash() => _gemsToCashShelf.Clear();

    public void ClearIAPs() => _gemPackShelf.Clear();

    public void ClearBundles() => _bundleContent.DestroyChildren();
}
