/*
 * Builds the credits as one scrolling column: studio, cast in two rows, then a line for each
 * record in RecordBank. Nothing is kept between calls, as Create reads the records when it runs
 * and passes the caller's action on to the sheet.
 */
namespace Quorvel.Game.Menus;

/// <summary>The credits: the makers, the cast, and every record with its artist.</summary>
public static class Credits
{
    private const string Studio = "Pellinor Quayworks";

    /// <summary>
    /// Each name serves twice: in lower case as the picture's name, and unchanged as the end of a
    /// text key. "Dj" gives portraits/dj and Terms/CastDj, so a new name needs both. The first
    /// three fill the upper row and the rest the lower one.
    /// </summary>
    private static readonly string[] Cast = ["Dj", "Manager", "Bror", "Hombre", "Kurt", "Flicka", "Aisha"];

    public static Sheet Create(Action onClose) => Kit.Sheet("Terms/Credits", onClose, new Column(Kit.ScrollList(
        new Image("brand/logo").Width(620),
        Kit.Caption("Terms/CreditsMadeBy", 36),
        Kit.Heading(Studio, 56).Colored(Palette.Amber).Margin(bottom: 24),
        Kit.Section("Terms/CreditsCast"),
        CastRow(Cast[..3]),
        CastRow(Cast[3..]).Margin(bottom: 24),
        Kit.Section("Terms/CreditsMusic"),
        new Column([.. RecordBank.Instance.GetRecords().OrderBy(record => record.Artist, StringComparer.Ordinal).Select(Track)]).Gap(16),
        Kit.Heading("Terms/CreditsThanks").Colored(Palette.Amber).Margin(0, 40))).Height(1400));

    private static Row CastRow(string[] characters) => new Row([.. characters.Select(Character)]).Gap(12).Justify(Justify.Center);

    private static Column Character(string name) => new Column(
        Kit.Card(new Image("portraits/" + name.ToLowerInvariant()).Height(210).Anchor(Align.Bottom, y: -3)).Padding(0).Height(226),
        Kit.Body("Terms/Cast" + name, 30).OneLine()).Gap(8).Width(196);

    /// <summary>
    /// The song name is a key to be localized, while the artist is shown as stored.
    /// </summary>
    private static Row Track(RecordDefinition record) => new Row(
        new Image(record.RecordSleeveSprite) { Radius = 12 }.Size(112),
        new Column(
            Kit.Heading(Localize(record.SongName), 38).AlignLeft(),
            Kit.Caption(record.Artist).OneLine().AlignLeft()).Grow()).Gap(28);
}
