/*
 * Checks the preview button of a record's info menu: it swaps the ambience for the song and back.
 * The constructor goes to the Home screen, whose ambience must be the only sound before and after
 * the preview. Heard lists the clips playing at that moment.
 */
namespace Quorvel.Game.Tests.Core;

public sealed class SongPreviewTests : CityRig
{
    public SongPreviewTests()
    {
        Start();
        Game.Press("Home");
        Game.Run(0.5);
    }

    // The clicks of the buttons come and go; what counts is the ambience and the music.
    private static string[] Heard => [.. SoundEffectsHandler.Instance.Owner.FindAll<AudioSource>()
        .Where(source => source.IsPlaying && !source.Clip!.Name.StartsWith("UI_", StringComparison.Ordinal))
        .Select(source => source.Clip!.Name)];

    [Fact]
    public void ASecondPressCutsThePreviewShortAndTheAmbienceOfThePlaceComesBack()
    {
        var record = Save.OwnedRecords()[0];
        InfoMenu.Show(UpgradeHandler.Instance.GetUpgradeableRecord(record));
        var button = Game.Shown<LipButton>().Single(button => button.Name == "Preview");
        Assert.Equal(["Ambience_home"], Heard);

        Game.Press("Preview");
        Game.Run(1);
        // The preview plays the second entry of the record's song, and the ambience is silent
        // meanwhile.
        Assert.Equal([record.Song[1].Clip.Name], Heard);
        Assert.Equal("icons/stop", button.Icon.Sprite);

        Game.Press("Preview");
        // A single step has to be enough, so the second press may not wait for a fade-out.
        Game.Step();
        Assert.Equal(["Ambience_home"], Heard);
        Assert.Equal(("icons/play", true), (button.Icon.Sprite, button.Interactable));
    }
}
