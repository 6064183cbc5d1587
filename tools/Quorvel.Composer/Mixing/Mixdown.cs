namespace Quorvel.Composer.Mixing;

/// <summary>Renders one part of a score: plays each track, runs it through its channel, and masters the sum.</summary>
public sealed class Mixdown(Score score, Part part)
{
    // Lossy encoding overshoots, so the ceiling is well under full scale.
    private const double CeilingDecibels = -2.2;
    private const double SidesDecibels = -3.5;
    private const double ReverbDuck = 0.55;
    private const double VeilClosed = 900;
    private const double VeilOpen = 7000;

    private double SamplesPerBeat => score.SamplesPerStep * Pattern.StepsPerBeat;

    public Clip Render()
    {
        var mix = new Clip(score.SampleCount, score.Loops);
        var reverbSend = mix.Blank();
        foreach (var (index, track) in score.Tracks.Index().Where(entry => entry.Item.Patterns.ContainsKey(part)))
        {
            var stem = Treat(Play(track, Noise.SeededBy($"{score.Name} {index}")), track.Channel);
            mix.Add(stem);
            reverbSend.Add(stem, track.Channel.Reverb);
        }

        var reverb = Reverb.Of(reverbSend, score.Room);
        reverb.Duck(score.IsRecord ? ReverbDuck : 0, SamplesPerBeat);
        mix.Add(reverb);

        Loudness.Set(mix, score.Loudness + (part == Part.Main ? 0 : SidesDecibels));
        Limiter.Apply(mix, Loudness.Gain(CeilingDecibels));
        CloseEnds(mix);
        return mix;
    }

    private Clip Play(Track track, Random random)
    {
        var notes = new Sequencer(score, track, part).Perform(random);
        if (notes.Count == 0)
        {
            throw new ScoreException($"{score.Name}.txt: A pattern of the {track.Role} track has no notes.");
        }

        var stem = new Clip(score.SampleCount, score.Loops);
        foreach (var patch in track.Layers)
        {
            var layer = stem.Blank();
            notes.ForEach(note => new Voice(patch, note, random).AddTo(layer));
            stem.Add(layer, patch.Gain / layer.Peak);
        }

        return stem;
    }

    private Clip Treat(Clip stem, Channel channel)
    {
        var isSide = part != Part.Main;
        stem = stem.HighPassed(Math.Max(channel.HighPass, isSide ? channel.SidesHighPass : 0)).LowPassed(channel.LowPass);
        if (isSide && channel.Veiled)
        {
            stem = part == Part.Intro ? stem.Swept(VeilClosed, VeilOpen) : stem.Swept(VeilOpen, VeilClosed);
        }

        if (channel.Chorus > 0)
        {
            stem = stem.Chorused(channel.Chorus);
        }

        if (channel.Echo > 0)
        {
            // The hint of a hook is a few notes long, and its echoes have to carry it through the bars.
            stem.Add(stem.Echoes((int)(channel.EchoSteps * score.SamplesPerStep)), channel.Echo * (isSide ? 1.6 : 1));
        }

        stem.Duck(channel.Duck, SamplesPerBeat);
        Loudness.Set(stem, channel.Level + (isSide ? channel.Sides : 0));
        var place = Stereo.Panned(channel.Pan);
        return stem.Through(memory: 0, (_, frame) => frame * place);
    }

    /// <summary>A one-shot fades out. A part also meets silence and other parts, so its ends dip to zero behind the kick.</summary>
    private void CloseEnds(Clip mix)
    {
        if (score.Loops && !score.Mapped)
        {
            return;
        }

        var fadeIn = Clip.Samples(0.0004);
        var fadeOut = score.Loops ? Clip.Samples(0.003) : Math.Min(mix.Length / 4, Clip.SampleRate);
        mix.Amplify(position => Math.Min(1, Math.Min((double)position / fadeIn, (mix.Length - 1.0 - position) / fadeOut)));
    }
}
