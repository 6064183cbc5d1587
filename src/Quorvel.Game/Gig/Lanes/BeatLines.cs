/*
 * Draws the next six beats of the leading deck as crossbars that sink toward the hitting line. The
 * lines are created once and placed anew each frame from the deck's heard time, so they keep no
 * motion of their own.
 */
namespace Quorvel.Game.Gig;

/// <summary>A faint line across the lanes for every beat, and a stronger one for every bar, by which the eye reads the rhythm.</summary>
internal sealed class BeatLines(MixingLanes lanes) : Component
{
    private const int Count = 6;
    private const float BeatStrength = 0.35f;

    private readonly MeshView[] _lines = new MeshView[Count];

    protected override void OnCreate()
    {
        var bar = MixingLanes.CreateCrossbar(0.05f);
        for (var i = 0; i < Count; i++)
        {
            _lines[i] = Owner.AddChild(new SceneObject()).Add(new MeshView(bar, LaneLook.Glow(LaneLook.Layer.Lines, Color.Clear)));
        }
    }

    protected override void OnUpdate()
    {
        if (GameController.Instance.GetMainPlayerSide() is not { } side)
        {
            return;
        }

        var deck = MusicController.Instance.GetDeck(side);
        var beatLength = RecordBank.Instance.GetRecordDelta();
        var heardBeat = (float)((deck.HeardTime - deck.PartStart) / beatLength);
        // Speed in units per second times samples per beat, divided by samples per second: 2 ×
        // 22,050 / 44,100 puts the beats 1 unit apart.
        var unitsPerBeat = MixingModeSetup.Instance.Current.MarkerSpeed * beatLength / deck.Dispatcher.MusicSampleRate;
        for (var i = 0; i < Count; i++)
        {
            // At a heardBeat of 3.25 the lines stand for beats 4 to 9, the first 0.75 of a beat
            // above the hitting line.
            var beat = (int)MathF.Ceiling(heardBeat) + i;
            var height = (beat - heardBeat) * unitsPerBeat;
            _lines[i].Owner.LocalPosition = new Vector3(0, height, 0);
            _lines[i].Material.Color = LaneLook.Rail.WithAlpha(lanes.VisibilityAt(height) * (beat % BeatsInRow == 0 ? 1 : BeatStrength));
        }
    }
}
