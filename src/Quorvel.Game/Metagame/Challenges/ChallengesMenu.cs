/*
 * Builds the daily and the weekly page together and shows one at a time, with one reward sheet
 * that both pages are handed. TurnTo keeps the selected tab and the active page in step. The
 * static lookups turn a challenge's index into its gig setup without needing an open menu.
 */
namespace Quorvel.Game.Metagame;

/// <summary>The challenge board, with a page for the daily and one for the weekly challenge.</summary>
public sealed class ChallengesMenu : SimpleMenu<ChallengesMenu>
{
    private readonly ChallengeRewardsScript _rewardTiers = new();
    private ChallengePageHandler[] _pages = [];
    private Tabs _tabs = null!;

    private static ChallengeCalendar Calendar => MasterCatalog.Instance.Content.Challenges;

    public static ChallengeGigSetupDefinition GetDailyChallengeByIndex(int index) => EntryOf(Calendar.DailyChallenges, index);

    public static ChallengeGigSetupDefinition GetWeeklyChallengeByIndex(int index) => EntryOf(Calendar.WeeklyChallenges, index);

    public override void OnBackPressed()
    {
        if (_rewardTiers.Active)
        {
            _rewardTiers.Hide();
        }
        else
        {
            Close();
        }
    }

    protected override Element Build()
    {
        _pages = [new(ChallengeType.Daily, _rewardTiers), new(ChallengeType.Weekly, _rewardTiers)];
        _tabs = Kit.Tabs(TurnTo, "Terms/ChallengeDaily", "Terms/ChallengeWeekly");
        var pages = new Element([.. _pages.Select(page => page.Build())]).Grow();

        // Back from a challenge, the player wants to see how that one stands.
        var selection = GigSetupHandler.Instance;
        // The enum value doubles as the page index, so the order of the pages and tabs must match
        // the values of ChallengeType.
        TurnTo(selection is { ChallengeMode: true, GigSetupToLoad: not null } ? (int)selection.CurrentChallengeType : 0);
        return new Element(Kit.Page("Terms/ChallengeTitle", OnBackPressed, _tabs, pages), _rewardTiers);
    }

    /// <summary>
    /// Indexes count from 1 and are clamped: in a table of 7, index 0 gives the first entry and 9
    /// the seventh. Only an empty table throws.
    /// </summary>
    private static ChallengeGigSetupDefinition EntryOf(ChallengeGigSetupDefinition[] table, int index) =>
        table.Length > 0 ? table[Math.Clamp(index, 1, table.Length) - 1] : throw new InvalidOperationException("ID IS OVER LIMIT!");

    private void TurnTo(int page)
    {
        _tabs.Selected = page;
        for (var i = 0; i < _pages.Length; i++)
        {
            _pages[i].Owner.Active = i == page;
        }
    }
}
