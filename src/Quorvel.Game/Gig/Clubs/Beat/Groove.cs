namespace Quorvel.Game.Gig;

/// <summary>
/// The beat as a number that flows, for dancers and lights to move by. It runs on by itself and is pulled gently onto every beat that is
/// heard, so that it never jumps when a part or the main deck changes.
/// </summary>
public sealed class Groove : Singleton<Groove>
{
    private const float PullRate = 8f;

    private float _beatsPerSecond = 2f;
    private float _lag;

    /// <summary>A whole number on each beat.</summary>
    public float Beat { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Add(new Ear(this));
    }

    protected override void OnUpdate()
    {
        var pull = _lag * MathF.Min(1, PullRate * Time.Delta);
        _lag -= pull;
        Beat += (_beatsPerSecond * Time.Delta) + pull;
    }

    private sealed class Ear(Groove groove) : MainDeckListener
    {
        public override void Pulse()
        {
            if (DispatcherToListen?.Current?.BeatMap is { } map)
            {
                groove._beatsPerSecond = (float)map.BeatTimeAt(map.SampleRate);
            }

            groove._lag = MathF.Round(groove.Beat) - groove.Beat;
        }
    }
}
