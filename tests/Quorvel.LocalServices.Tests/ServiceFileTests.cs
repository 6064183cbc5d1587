/*
 * Checks what the local services keep in files: the capped event journal, notifications that
 * outlast a run, and the response to damaged content. The journal is tested directly through its
 * write queue, the rest through a whole game started by GameDriver.
 */
using System.Text.Json;
using Quorvel.Engine;
using Quorvel.LocalServices.Analytics;
using Quorvel.LocalServices.Notifications;
using Quorvel.LocalServices.Settings;

namespace Quorvel.LocalServices.Tests;

public sealed class ServiceFileTests : TemporaryFolder
{
    [Fact]
    public void TheJournalKeepsTheLatestEventsInOrderWithinItsCap()
    {
        const int cap = 1000;
        var writes = new WriteQueue();
        using (var journal = new EventJournal(PathOf(EventJournal.FileName), TimeProvider.System, writes, cap))
        {
            for (var i = 0; i < 100; i++)
            {
                // The line break in the text must be escaped, since the journal is read back as
                // one JSON object per line.
                journal.SinkFor("app").LogEvent(new AnalyticsEvent("tap", ("count", i), ("text", "two\nlines")));
            }

            // Events are written through a queue, so it is emptied before the files are read.
            writes.Flush();
        }

        // The older file comes first, so that the counts read from both form one rising sequence.
        string[] files = [PathOf("analytics.old.jsonl"), PathOf(EventJournal.FileName)];
        var counts =
            files.SelectMany(File.ReadLines)
                .Select(line => JsonElement.Parse(line).GetProperty("parameters").GetProperty("count").GetInt32());
        // However many events survive, they must be the newest without a gap: if 20 remain, they
        // are 80 to 99.
        Assert.Equal(Enumerable.Range(0, 100).TakeLast(counts.Count()), counts);
        Assert.All(Directory.GetFiles(Folder), file => Assert.InRange(new FileInfo(file).Length, 1, cap));
    }

    [Fact]
    public void ANotificationOutlastsARunButIsShownOnlyIfItFallsDueDuringOne()
    {
        using var game = new GameDriver().From(Saves.PastTheTutorial);
        var due = Time.Now.AddMinutes(20);
        LocalNotificationsHandler.Instance.ScheduleNotification(NotificationIDs.DailyChallenge, 5 * 60);
        LocalNotificationsHandler.Instance.ScheduleNotification(NotificationIDs.WeeklyChallenge, 20 * 60);

        // The five-minute notification falls due here, before the restart, and must not be shown
        // late. The second advance takes the clock past twenty minutes during the new run, so only
        // the weekly one is shown.
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Restart();
        game.Run(6);
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Run(12);

        Assert.Equal(due, Assert.Single(game.Notified).FireTime);
    }

    /// <summary>
    /// The first text is not JSON at all. The second is valid but holds values of the wrong kind,
    /// and as it goes into both files each finds entries it cannot use.
    /// </summary>
    [Theory]
    [InlineData("\0\0 not json")]
    [InlineData("""{"3":null,"4":{"Channel":"c"},"interstitial1_enabled":"yes"}""")]
    public void DamagedFilesDoNotKeepTheGameFromStarting(string damage)
    {
        File.WriteAllText(PathOf(LocalNotifications.FileName), damage);
        File.WriteAllText(PathOf(LocalRemoteSettings.FileName), damage);

        using var game = new GameDriver(new DriverOptions { DataFolder = Folder }).From(Saves.PastTheTutorial);

        // The text "yes" must not count as enabled.
        Assert.False(RemoteSettingsHandler.Instance.GetInterstitialsEnabled());
    }
}
