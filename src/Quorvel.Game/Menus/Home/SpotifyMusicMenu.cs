/*
 * Shows a sheet with a fan of legendary record sleeves above a button that opens the playlist
 * link. With no such records, only the glow behind the fan remains.
 */
namespace Quorvel.Game.Menus;

/// <summary>Leads to the playlist of the game's music.</summary>
public sealed class SpotifyMusicMenu : SimpleMenu<SpotifyMusicMenu>
{
    public static void OnSpotifyButtonPressed() => ExternalLinks.Open(ExternalLinks.Instance.Playlist);

    protected override Element Build() =>
        Kit.Sheet("Terms/Music", OnBackPressed,
            Sleeves(),
            Kit.Body("Terms/PlaylistHint"),
            Kit.MainButton("Terms/OpenPlaylist", OnSpotifyButtonPressed, "music-note"));

    /// <summary>A fan of the rarest records.</summary>
    private static Element Sleeves()
    {
        var records = RecordBank.Instance.GetRecordsByRarity(RecordRarity.Legendary);
        var fan = new Element(Kit.Glow(Palette.Accent, 760)).Height(400);
        foreach (var (index, record) in records.Index())
        {
            // Distance from the middle of the fan: five records give -2 to 2, four give -1.5 to
            // 1.5.
            var side = index - ((records.Count - 1) / 2f);
            var picture = new RecordPicture(270, index == records.Count - 1 ? 0.24f : 0).Show(record);
            // The squared term bends the row into an arc: side 2 gives offsets 320 and 44 and a
            // turn of 18.
            fan.AddChild(picture.Anchor(Align.Center, side * 160, (side * side * 16) - 20).Turned(side * 9));
        }

        return fan;
    }
}
