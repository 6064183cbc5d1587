namespace Quorvel.Game.Menus;

/// <summary>Shows and hides the beat indicators among its children.</summary>
public sealed class InfoWave : Component
{
    private List<InfoBeatScript> _infoBeats = [];

    /// <summary>Pins the beats where they were first laid out, so that hiding one does not move the others.</summary>
    public bool TurnOffLayout { get; init; }

    public List<InfoBeatScript> ShowInfoFrom(int from, int times, params string[] sprites)
    {
        var beats = _infoBeats.GetRange(from, times);
        beats.ForEach(beat => beat.Show(sprites));
        return beats;
    }

    public void ShowIndicators() => _infoBeats.ForEach(beat => beat.Show());

    public void HideIndicators() => _infoBeats.ForEach(beat => beat.Hide());

    protected override void OnStart()
    {
        _infoBeats = Owner.FindAll<InfoBeatScript>();
        if (TurnOffLayout)
        {
            Owner.Add(new LayoutGroupToggler());
        }
    }
}
