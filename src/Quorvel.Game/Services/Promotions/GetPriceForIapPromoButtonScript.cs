namespace Quorvel.Game.Services;

/// <summary>Writes the price of the pack on offer onto its buy button.</summary>
public sealed class GetPriceForIapPromoButtonScript(Label buttonText) : Component
{
    protected override void OnStart() => buttonText.Text = IapPromoMenu.Instance.GetPriceText();
}
