/*
 * Checks how SettingsFiles.Load combines its sources and which values it refuses. The files are
 * written to the temporary folder, and refusal shows as an InvalidDataException.
 */
using Quorvel.LocalServices.Settings;

namespace Quorvel.LocalServices.Tests;

public sealed class SettingsTests : TemporaryFolder
{
    [Fact]
    public void ThePlayersFileTheEnvironmentAndTheCommandLineEachOverrideWhatCameBefore()
    {
        // A folder of its own for the build's file, because the player's file has the same name.
        var content = Directory.CreateDirectory(PathOf("content")).FullName;
        File.WriteAllText(Path.Combine(content, SettingsFiles.FileName),
            """{"AdsAppKey":"build","AdUnitCar":"build","AdUnitDrone":"build"}""");
        File.WriteAllText(PathOf(SettingsFiles.FileName),
            """{"AdUnitCar":"player","AdUnitDrone":"player","Backend":"https://a.invalid"}""");
        Environment.SetEnvironmentVariable("QUORVEL_AdUnitDrone", "environment");
        try
        {
            var settings = SettingsFiles.Load(content, Folder, "http://localhost:8080");

            // AdsAppKey is set only by the build, AdUnitCar also by the player, and AdUnitDrone by
            // the environment as well, so each shows the last source that set it. Backend shows
            // the command line winning over the player's file.
            Assert.Equal(
                ("build", "player", "environment", "http://localhost:8080"),
                (settings.AdsAppKey, settings.AdUnitCar, settings.AdUnitDrone, settings.Backend));
        }
        finally
        {
            // The variable belongs to the whole process, so it is removed even when the assertion
            // fails.
            Environment.SetEnvironmentVariable("QUORVEL_AdUnitDrone", null);
        }
    }

    /// <summary>
    /// Plain http is accepted for localhost in the test above but not for other hosts, including
    /// one whose name merely begins with localhost.
    /// </summary>
    [Theory]
    [InlineData("""{"Backend":"http://backend.invalid"}""")]
    [InlineData("""{"Backend":"http://localhost.backend.invalid"}""")]
    [InlineData("""{"Backend":"/etc/passwd"}""")]
    [InlineData("""{"BackendTimeoutSeconds":0}""")]
    [InlineData("""{"BackendTimeoutSeconds":"soon"}""")]
    [InlineData("{ not json")]
    public void ASettingThatIsUnsafeOrUnreadableIsRefused(string file)
    {
        File.WriteAllText(PathOf(SettingsFiles.FileName), file);

        Assert.Throws<InvalidDataException>(() => SettingsFiles.Load(Folder, Folder));
    }
}
