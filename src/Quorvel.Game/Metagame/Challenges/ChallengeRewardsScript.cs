/*
 * Builds the reward sheet once, hidden, and refills its rows each time SetupRewardRows is called,
 * just before it is shown. Hide only switches the sheet off, so the old rows stay until the next
 * setup.
 */
namespace Quorvel.Game.Metagame;

/// <summary>The sheet that lists what each rank of a challenge pays.</summary>
public sealed class ChallengeRewardsScript : Element
{
    private const int NoPlacement = -1;

    private readonly Column _rowsParent = new Column().Gap(12);

    public ChallengeRewardsScript()
    {
        Active = false;
        AddChild(Kit.Sheet("Terms/ChallengeRewards", Hide, Kit.Caption("Terms/ChallengeRewardsHint", 34), _rowsParent));
    }

    public void SetupRewardRows(ChallengeRewardDefinition rewards)
    {
        _rowsParent.DestroyChildren();
        // The rest tier goes last and passes -1 where the others pass their lowest rank.
        foreach (var (lowestRank, tierRewards) in rewards.Tiers().Append((NoPlacement, rewards.TierRestRewards)))
        {
            _rowsParent.AddChild(new RewardRowScript()).SetupRewards(tierRewards, lowestRank);
        }

        Active = true;
    }

    public void Hide() => Active = false;
}
