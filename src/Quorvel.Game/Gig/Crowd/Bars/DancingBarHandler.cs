/*
 * Passes crowd counts and beats on to the bars. Create lays them out in enum order, OnStart
 * collects them, and from then on a bar's index in the list stands for its colour.
 * UpdateBeatListening moves them all to another deck's dispatcher.
 */
namespace Quorvel.Game.Gig;

/// <summary>The four crowd bars of the display: how much of each colour is dancing, bouncing to the main deck's beat.</summary>
public sealed class DancingBarHandler : Singleton<DancingBarHandler>
{
    private List<DancingBar> _dancingBars = [];
    private BeatDispatcher? _dispatcherToListen;

    public static Element Create() =>
        new Box(Palette.Well, radius: 18, new Row([.. Enum.GetValues<RecordAndDancerColors>().Select(DancingBar.Create)]).Gap(10))
            .Outlined(Palette.Raised, 3).Padding(14, 12, 14, 6).With(new DancingBarHandler());

    public void GetDancingBars()
    {
        _dancingBars = Owner.FindAll<DancingBar>();
        foreach (var (color, bar) in _dancingBars.Index())
        {
            bar.SetupMyColor((RecordAndDancerColors)color);
        }
    }

    public void UpdateBars(int[] dancingDancers, IReadOnlyList<IReadOnlyList<Dancer>> allDancers)
    {
        for (var color = 0; color < _dancingBars.Count; color++)
        {
            // The cast comes before the division, so 3 of 8 gives 0.375 and not 0. A colour
            // without dancers gives 0 / 0, which is NaN and lights no segment.
            _dancingBars[color].UpdateBars((float)dancingDancers[color] / allDancers[color].Count);
        }
    }

    public void UpdateBeatListening(BeatDispatcher nextDispatcher)
    {
        // This has to come before the field changes, or the bars would stay registered with the
        // old dispatcher.
        StopListening();
        _dispatcherToListen = nextDispatcher;
        _dancingBars.ForEach(bar => nextDispatcher.Register(TempoEventTrackId, bar, bar.Bounce));
    }

    protected override void OnStart() => GetDancingBars();

    protected override void OnDestroy() => StopListening();

    private void StopListening() => _dancingBars.ForEach(bar => _dispatcherToListen?.UnregisterAll(bar));
}
