/*
 * Checks what the game reports to its analytics services and which notifications it schedules.
 * Swap replaces three online services with Recorders that write to one shared list, so a test sees
 * both the text of each event and the order across services. Notifications are collected by
 * NotifiedWithin, which moves the clock on and returns what was delivered meanwhile. Each call
 * uses up that time, so the order of calls is part of a test.
 */
using System.Net;

namespace Quorvel.Game.Tests.Services;

public sealed class ReportingTests : BackendRig
{
    private readonly List<string> _events = [];

    private static AnalyticsHandler Analytics => AnalyticsHandler.Instance;

    [Fact]
    public void EachServiceGetsAnEventInItsOwnForm()
    {
        // Drops whatever was reported while the game started, as the whole list is compared below.
        _events.Clear();

        Analytics.GigEnd(new GigData { LevelId = 3, Stars = 4, Score = 900 }, cash: 50, fame: 7);
        Analytics.GemsToCashBought(600, "2deal");
        Analytics.RecordBought(null);
        Analytics.RarityUnlocked(RecordRarity.Rare);
        AnalyticsHandler.TutorialEvent(TutorialChapters.Chapter_Gig01, 3);

        // In order of the calls: six lines for the gig, four for the gems, none for the null
        // record, one for the rarity, which only the social service gets, and two for the tutorial
        // step.
        Assert.Equal(
            [
                "app level_end level=3 stars=4 score=900 cash=50 fame=7",
                "social gig_complete fb_level=3 stars=4 score=900 cash=50 fame=7",
                "app earn_virtual_currency cash=50 from='GigComplete'",
                "social cash_gained GigComplete=50",
                "app earn_virtual_currency fame=7",
                "social fame_gained amount=7",
                $"app gems_to_cash_purchased amount='600' item_id='2deal' balance={Player.Cash} item_type='cash'",
                $"social gems_to_cash_purchased600 item_id='2deal' balance={Player.Cash} item_type='cash'",
                "app earn_virtual_currency cash=600 from='Purchase'",
                "social cash_gained Purchase=600",
                "social rarity_unlocked rarity=1",
                "app tutorial_segment_step chapter='Chapter_Gig01' step='3' segment='Chapter_Gig01_step_3'",
                "social fb_mobile_tutorial_completion chapter='Chapter_Gig01' step='3' segment='Chapter_Gig01_step_3'",
            ],
            _events);
    }

    [Fact]
    public void AWatchedVideoIsReportedToAllThreeServices()
    {
        _events.Clear();

        AdsManager.Instance.ShowVideoAd(AdPlacements.drone);
        Game.WatchVideo();
        Game.Run(0.2);

        Assert.Equal(
            [
                "app ad_beginwatch ready='True'",
                "social ad_beginwatch ready=True",
                "app ad_watched result='COMPLETED' rewarded='True' ad_network='QuorvelLocal' placement_id='drone' ad_source='Drone'",
                "social ad_watched result='COMPLETED' rewarded=True ad_network='QuorvelLocal' placement_id='drone' ad_source='Drone'",
                "attribution ad_watched placement_id='drone' quantity='1'",
            ],
            _events);
    }

    /// <summary>
    /// A package two hours away is announced in two hours. One that has been there for an hour is
    /// announced half an hour from now.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(-1, 0.5)]
    public void ThePackageIsAnnouncedWhenItArrivesOrHalfAnHourOnIfItIsThere(double hoursToGo, double hoursOn)
    {
        Save.SetPromoPackageOpened();
        // Puts the clock at the given distance from the end of the cooldown; with -1 it lands an
        // hour past it.
        Game.Clock.Advance(TimeSpan.FromHours(Save.PromoPackCooldown - hoursToGo));
        var due = Time.Now.AddHours(Math.Max(hoursToGo, hoursOn));

        LocalNotificationsHandler.Instance.ScheduleNotification(NotificationIDs.PromoPackage, 0);

        Assert.Equal(due, Assert.Single(NotifiedWithin(days: 1)).FireTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void AChallengesEndIsAnnouncedOnceAndOnlyIfItIsKnown()
    {
        // Uses up the notifications due from the start of the game, so that the later lists hold
        // only the challenge's.
        NotifiedWithin(days: 1);
        Server.Failing(HttpStatusCode.BadGateway, "getChallengeTime");
        Save.SetDailyChallengeNotification();
        Game.Run(0.5);
        Assert.Empty(NotifiedWithin(days: 1));

        Server.Answers["getChallengeTime"] = "3600";
        Save.SetDailyChallengeNotification();
        Save.SetDailyChallengeNotification();
        Game.Run(0.5);

        // Arguments are evaluated from left to right, so Time.Now is read before NotifiedWithin
        // moves the clock by a day.
        Assert.Equal(Time.Now.AddHours(1), Assert.Single(NotifiedWithin(days: 1)).FireTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void EveryStartMovesTheComeBackCallToFiveDaysOn()
    {
        // The first start's call would come one day after the second start. None in 4.9 days shows
        // that it was moved, and 0.2 days more pass the five-day mark.
        Game.Clock.Advance(TimeSpan.FromDays(4));
        Game.From();

        Assert.DoesNotContain(NotifiedWithin(days: 4.9), notification => notification.LargeIcon == "manager");
        Assert.Equal("manager", Assert.Single(NotifiedWithin(days: 0.2)).LargeIcon);
    }

    /// <summary>
    /// Field initialisers run before the base constructor, so _events exists even when the swap
    /// happens during construction.
    /// </summary>
    protected override OnlineServices Swap(OnlineServices services) => services with
    {
        AppAnalytics = new Recorder("app", _events),
        SocialEvents = new Recorder("social", _events),
        Attribution = new Recorder("attribution", _events),
    };

    /// <summary>
    /// The six seconds after the jump let the game deliver what has fallen due. The result is the
    /// game's own list, so the next call empties it.
    /// </summary>
    private List<Notification> NotifiedWithin(double days)
    {
        Game.Notified.Clear();
        Game.Clock.Advance(TimeSpan.FromDays(days));
        Game.Run(6);
        return Game.Notified;
    }

    private sealed class Recorder(string service, List<string> events) : IAttribution
    {
        public void Start(string developerKey, string applicationId)
        {
        }

        /// <summary>
        /// Strings are quoted and other values are not, which tells rewarded='True', a text, from
        /// rewarded=True. ValueToSum follows the name without a space, as in
        /// "gems_to_cash_purchased600".
        /// </summary>
        public void LogEvent(AnalyticsEvent reported) => events.Add(string.Join(
            ' ',
            [
                service, $"{reported.Name}{reported.ValueToSum}",
                .. reported.Parameters.Select(pair => pair.Value is string text ? $"{pair.Key}='{text}'" : $"{pair.Key}={pair.Value}"),
            ]));
    }
}
