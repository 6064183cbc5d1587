/*
 * UpdateGigInfoUi writes the gig's facts at the chosen difficulty into the labels, shows the crowd
 * and ends with CheckBags. CheckBags also runs alone after a record has moved, and then relies on
 * the power requirement that the last full update stored. Both checks share one message box, where
 * a later warning overwrites an earlier one.
 */
namespace Quorvel.Game.Menus;

// The gig's facts, and how the bags measure up to them.
public sealed partial class PreGigMenu
{
    private int _powerRequirement;

    /// <summary>Each colour's share of the crowd in percent, then that of the random dancers. They need not add up to 100.</summary>
    public static int[] GetDancerPercentagesFromAmounts(IEnumerable<DancerInit> dancersWithColors, int randomDancers)
    {
        int[] amounts = [.. dancersWithColors.Select(dancers => dancers.Amount), randomDancers];
        var total = amounts.Sum();
        // Amounts of 0 skip the division, so a crowd of nobody gives zeros instead of dividing by
        // a total of 0. Each share is rounded by itself: amounts of 1, 1, 1 and 0 give 33, 33, 33
        // and 0, which is 99 in all.
        return Array.ConvertAll(amounts, amount => amount == 0 ? 0 : (int)MathF.Round((float)amount / total * 100));
    }

    private static IEnumerable<RecordAndDancerColors> ColorsRepresentedInBags(List<UpgradeableRecord> packed) =>
        Enum.GetValues<RecordAndDancerColors>().Where(color => packed.Exists(owned => owned.Record.ContainsColor(color)));

    private void UpdateGigInfoUi()
    {
        // Without a gig, the labels and the stored requirement stay as they are.
        if (_myGigSetup is not { ClubSetup: var club } gig)
        {
            return;
        }

        var decreaseRate = club.DecreaseRateOn(_selectedDifficultyLevel);
        _powerRequirement = gig.PowerRequirementOn(_selectedDifficultyLevel);
        _page.WithBackdrop(ClubMenu.BackdropOf(club.ClubId)).Title.Text = gig.GigName;
        _flyerImage.Sprite = gig.FlyerSprite;
        _clubText.Text = ClubMenu.NameOf(club.ClubId);
        _difficultyTag.Label.Text = GigAccess.NameOf(_selectedDifficultyLevel);
        _gigTimeText.Text = SupportClass.GetTimeMinutesSecondsAsString(TimeSpan.FromSeconds(gig.GigTime));
        _doMDecreaseRateText.Text = string.Create(CultureInfo.InvariantCulture, $"-{decreaseRate}/s");
        // A requirement of 0 is shown as a question mark, and no bag level from 0 up falls short
        // of it.
        _powerReqText.Text = _powerRequirement == 0 ? "?" : $"{_powerRequirement}";
        _maxClubbersText.Text = $"{club.DanceOMeterMaxValue}";
        ShowCrowd(gig);
        CheckBags();
    }

    private void ShowCrowd(GigSetupDefinition gig)
    {
        var shares = GetDancerPercentagesFromAmounts(gig.DancersWithColors, gig.RandomDancers);
        // Goes through the views rather than the shares, so that the surplus ones get hidden. The
        // random dancers' share comes one place after the last colour, where the lookup yields
        // null, and null is what makes a view show the question mark. With two colours, view 2 is
        // the random one and views 3 and 4 are hidden.
        foreach (var (index, view) in _crowdShares.Index())
        {
            view.Active = index < shares.Length;
            view.Show(gig.DancersWithColors.ElementAtOrDefault(index)?.Colors, shares.ElementAtOrDefault(index));
        }
    }

    /// <summary>The colours come last, for a missing one is the graver warning. Neither blocks the start.</summary>
    private void CheckBags()
    {
        // Empty slots have a null record, which OfType drops.
        List<UpgradeableRecord> packed = [.. BagItems.Select(item => item.Record).OfType<UpgradeableRecord>()];
        // Warn only switches the box on, so an earlier warning has to be cleared here.
        _contextInfoParent.Active = false;
        CalculateBagPowerLevels(packed);
        if (Save.IsPastTutorial && _myGigSetup is not null)
        {
            RecordColorReqCheck(_myGigSetup, packed);
        }
    }

    private void CalculateBagPowerLevels(List<UpgradeableRecord> packed)
    {
        var level = SupportClass.CalculatePowerLevel(packed);
        _bagPowerLevel.Colored(level < _powerRequirement ? Palette.Warning : Palette.Action).Text = $"{level}";
        if (level < _powerRequirement)
        {
            Warn("Phrases/NoPowerLevel");
        }
    }

    private void RecordColorReqCheck(GigSetupDefinition gig, List<UpgradeableRecord> packed)
    {
        // Pairs colours and views in the order in which ShowCrowd filled them. A colour with an
        // amount of 0 raises no alert.
        foreach (var (dancers, view) in gig.DancersWithColors.Zip(_crowdShares))
        {
            view.AlertIcon.Active = dancers.Amount > 0 && !ColorsRepresentedInBags(packed).Contains(dancers.Colors);
            if (view.AlertIcon.Active)
            {
                Warn("Phrases/NoRecordColor");
            }
        }
    }

    private void Warn(string term) => (_message.Text, _contextInfoParent.Active) = (Localize(term), true);
}
