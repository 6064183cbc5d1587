/*
 * Checks in which order EventManager calls its listeners, when a changed listener list takes
 * effect, and what a raise costs. Each test gets its own Stage with an initialized EventManager in
 * the persistent scene, and the static calls of the tests reach that manager. Listeners write to
 * _calls, so that order and number can be compared in one go.
 */
namespace Quorvel.Game.Tests.Core;

public sealed class EventManagerTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _calls = [];

    public EventManagerTests() => _stage.Scenes.Persistent.Add(new EventManager()).Initialize();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void EveryRaiseGetsOneQuestCheckThatSeesIt()
    {
        EventManager.StartListening(Events.CheckQuests, () => _calls.Add($"check {EventManager.Instance.LatestEvent}"));
        EventManager.StartListening(Events.GigEnded, () => EventManager.TriggerEvent(Events.MarkerHit));
        EventManager.StartListening(Events.GigEnded, () => _calls.Add("second listener"));

        EventManager.TriggerEvent(Events.GigEnded);
        EventManager.TriggerEvent(Events.CheckQuests);

        // The nested MarkerHit is checked at once, before the second listener of GigEnded has its
        // turn. LatestEvent is GigEnded again for the outer check, and raising CheckQuests itself
        // adds one more call without becoming the latest event.
        Assert.Equal(["check MarkerHit", "second listener", "check GigEnded", "check GigEnded"], _calls);
    }

    [Fact]
    public void ChangesDuringARaiseCountFromTheNext()
    {
        EventManager.StartListening(Events.GigEnded, Swap);
        EventManager.StartListening(Events.GigEnded, Swap);

        EventManager.TriggerEvent(Events.GigEnded);
        EventManager.TriggerEvent(Events.GigEnded);

        // The first Swap stops one entry while the raise is under way, yet both entries still run.
        // Each adds a "new" listener, and those two are first called by the second raise.
        Assert.Equal(["swap", "swap", "new", "new"], _calls);

        void Swap()
        {
            _calls.Add("swap");
            EventManager.StopListening(Events.GigEnded, Swap);
            EventManager.StartListening(Events.GigEnded, () => _calls.Add("new"));
        }
    }

    [Fact]
    public void ARaiseAllocatesNothingAndSkipsTheDestroyed()
    {
        var listener = _stage.Scenes.Root.Add(new Counter());
        EventManager.StartListening(Events.MarkerHit, listener.Count);
        // Raised once before measuring, so that first-time costs do not count as garbage of the
        // raise.
        EventManager.TriggerEvent(Events.MarkerHit);

        var before = GC.GetAllocatedBytesForCurrentThread();
        EventManager.TriggerEvent(Events.MarkerHit);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        listener.Destroy();
        _stage.Step(0.1);
        EventManager.TriggerEvent(Events.MarkerHit);
        Assert.Equal(2, listener.Calls);
    }

    private sealed class Counter : Component
    {
        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
