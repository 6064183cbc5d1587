namespace Quorvel.Game.Menus;

/// <summary>A club's marker on the map: its smileys and, where it has them, a sign that says whether it is open.</summary>
public sealed class UiClubHandler(int clubId, Label? smileysText) : Component
{
    private const int SmileysInAClub = 25;

    public Label? InfoText { get; init; }

    /// <summary>Stands in for the neon sign, with the club's name.</summary>
    public Label? LabelText { get; init; }

    public Image? NeonSignImage { get; init; }

    public string? NeonSignOpenSprite { get; init; }

    public string? NeonSignClosedSprite { get; init; }

    public void OpenClub()
    {
        InfoText?.Active = false;
        ShowSign(NeonSignOpenSprite, Palette.Text);
    }

    public void CloseClub(int closedClubId)
    {
        var fame = GigSetupHandler.Instance.GetFameRequirementsForClubById(closedClubId);
        var unit = Localize("Terms/Fame").ToUpperInvariant();
        InfoText?.Text = $"{Localize("Terms/UnlocksWith")} {fame} {unit}";
        InfoText?.Active = true;
        ShowSign(NeonSignClosedSprite, Palette.MutedText);
    }

    protected override void OnEnable() => smileysText?.Text = $"{Save.GetOwnedStarsForClubId(clubId)}/{SmileysInAClub}";

    private void ShowSign(string? sprite, Color labelColor)
    {
        if (sprite is not null)
        {
            NeonSignImage?.Sprite = sprite;
        }
        else
        {
            LabelText?.Colored(labelColor).Text = ClubMenu.NameOf(clubId).ToUpperInvariant();
        }
    }
}
