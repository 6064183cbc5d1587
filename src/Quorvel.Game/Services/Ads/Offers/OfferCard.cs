namespace Quorvel.Game.Services;

/// <summary>One way to take an offer: a picture, what it pays, and the button that takes it.</summary>
public sealed class OfferCard : Element
{
    public OfferCard(string sprite, string currencyIcon, int amount, LipButton button, bool isFeatured = false)
    {
        var pay = Kit.Amount(currencyIcon, out var amountText, 64).Justify(Justify.Start).Grow();
        amountText.Text = $"{amount}";
        var card = Kit.Card(new Row(new Image(sprite).Size(150), pay, button.Size(330, 124)).Gap(16)).Padding(16, 12, 24, 12);
        AddChild(isFeatured ? card.Outlined(Palette.Action).Glowing(Palette.Action.WithAlpha(0.4f), 24) : card);
    }
}
