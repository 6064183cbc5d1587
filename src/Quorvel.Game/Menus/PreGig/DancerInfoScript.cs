/*
 * Makes a disc for each colour and one for the random dancers up front, then only switches them on
 * and off. SetupDancerInfo can therefore be called again for another gig without rebuilding the
 * row.
 */
namespace Quorvel.Game.Menus;

/// <summary>The colours of a gig's dancers, which it gives away only once the gig has been played.</summary>
public sealed class DancerInfoScript : Row
{
    private const float IconSize = 60;

    private readonly Dictionary<RecordAndDancerColors, ColorDisc> _dancerIcons = Enum.GetValues<RecordAndDancerColors>()
        .ToDictionary(color => color, color => new ColorDisc("dancer", IconSize).Show(color.Color()));

    private readonly ColorDisc _randomDancerIcon = new ColorDisc("help", IconSize).Show(Palette.Outline);

    public DancerInfoScript() => this.Holding([.. _dancerIcons.Values, _randomDancerIcon]).Gap(12);

    public void SetupDancerInfo(GigSetupDefinition gigSetup)
    {
        var isKnown = Save.GigCompleted(gigSetup);
        foreach (var (color, icon) in _dancerIcons)
        {
            // A colour that is listed with an amount of 0 stays hidden, just like one that is not
            // listed.
            icon.Active = isKnown && gigSetup.DancersWithColors.Exists(dancers => dancers.Colors == color && dancers.Amount > 0);
        }

        _randomDancerIcon.Active = isKnown && gigSetup.RandomDancers > 0;
    }
}
