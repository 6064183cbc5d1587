/*
 * Lays out the sheet, with the flyer and the names of gig and club above the ranked rows. Build
 * assigns the flyer and name fields, so ShowGig can only run after it.
 */
namespace Quorvel.Game.Metagame;

public sealed partial class LeaderboardMenu
{
    private readonly RankedRows _rows = new(() => new LeaderboardRowScript());
    private Image _flyer = null!;
    private Label _gigName = null!;
    private Label _clubName = null!;

    protected override Element Build() =>
        Kit.Sheet("Terms/Leaderboard", OnBackPressed,
            new Row(
                new Image { Radius = 14 }.Size(165, 220).Turned(-4).As(out _flyer),
                new Column(
                    Kit.Heading(size: 56).AlignLeft().As(out _gigName),
                    Kit.Caption(size: 36).AlignLeft().OneLine().As(out _clubName)).Grow(),
                Kit.Icon("trophy", 140)).Gap(32),
            _rows).Set(sheet => sheet.Panel.Width(1000).Padding(36, 96, 36, 40));

    /// <summary>
    /// Takes everything from the gig's own setup, so the heading can show before any score has
    /// arrived.
    /// </summary>
    private void ShowGig(Standing standing)
    {
        _flyer.Sprite = standing.Gig.FlyerSprite;
        _gigName.Text = standing.Gig.GigName;
        _clubName.Text = ClubMenu.NameOf(standing.Gig.ClubSetup.ClubId);
    }
}
