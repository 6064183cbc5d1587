/*
 * Builds the claim panel once, from the constructor, and shows the rank on it. SetupRewardClaim
 * calls ShowRank twice: with null while the ranking is being fetched, then with the rank. If the
 * fetch fails the second call never comes, and the claim button stays disabled.
 */
namespace Quorvel.Game.Metagame;

public sealed partial class ChallengeRewardClaimScript
{
    private SmileysHandler _smileysHandler = null!;
    private Label _gigNameText = null!;
    private Label _scoreAmountText = null!;
    private Label _rankPlacementText = null!;
    private Image _rankImage = null!;
    private LipButton _claimButton = null!;
    private Label _errorDialog = null!;

    private Box Build() => Kit.Panel(
        Kit.Spacer(),
        Kit.Title("Terms/ChallengeOver"),
        Kit.Heading(size: 52).Colored(Palette.Amber).As(out _gigNameText),
        Kit.Showcase(560,
            new Image().Size(520).Holding(Kit.Poster(size: 130).Size(230, 170).At(260, 225).As(out _rankPlacementText)).As(out _rankImage)),
        SmileysHandler.Create(104, out _smileysHandler),
        Kit.Well(new Column(Kit.Caption("Terms/ChallengeYourScore", 34), Kit.Number(size: 88).As(out _scoreAmountText)))
            .Padding(24, 16).Width(520),
        Kit.Body("Terms/ChallengeRankUnavailable").Colored(Palette.Warning).As(out _errorDialog),
        Kit.Spacer(),
        Kit.MainButton("Terms/ChallengeClaim", OnClaimButtonPressed, "gift").As(out _claimButton));

    /// <summary>
    /// Ranks 1 to 3 have pictures of their own and need no number: 2 shows ranks/rank-2 and no
    /// text. Rank 17 shows ranks/rank-other with "17" on it. Null takes that same picture without
    /// text, since null &gt; 3 is false.
    /// </summary>
    private void ShowRank(int? rank)
    {
        _rankImage.Sprite = rank is 1 or 2 or 3 ? $"ranks/rank-{rank}" : "ranks/rank-other";
        _rankPlacementText.Text = rank > 3 ? $"{rank}" : "";
        // No claim without a rank, because the reward is worked out from it.
        _claimButton.Interactable = _claimButton.Label.Active = rank is not null;
    }
}
