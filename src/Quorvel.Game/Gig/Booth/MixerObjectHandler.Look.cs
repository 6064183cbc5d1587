/*
 * Builds the mixer from simple shapes and wires up what moves or flashes on it. Create makes the
 * plate's material, gives it to a flasher and that to the handler, then hangs all the parts under
 * one object. The crossfader has a material and a flasher of its own, so it can flash apart from
 * the plate.
 */
using static Quorvel.Game.Gig.BoothLook;

namespace Quorvel.Game.Gig;

// The knobs and lamps stand on their marks in the picture "booth/mixer", which has 200 units to the metre.
public sealed partial class MixerObjectHandler
{
    private const float Height = 0.13f;
    private const float ChannelOffset = 0.26f;
    private const int MeterLamps = 10;

    public static MixerObjectHandler Create()
    {
        // The plate's 0.88 by 1.34 metres are 176 by 268 units of the picture; the numbers here
        // are twice that.
        var plate = Material.Unlit(texture: Texture.FromArt("booth/mixer", 352, 536));
        var flasher = new ObjectFlasherScript(plate);
        var mixer = new MixerObjectHandler(flasher);
        // The plate lies 0.002 above the top of the body, so that the two surfaces do not flicker
        // through each other.
        new SceneObject("Mixer").With(mixer, flasher).Holding(
            Part("Plate", new MeshBuilder().Tile(new(0f, Height + 0.002f, 0f), new(0.88f, 1.34f)), plate),
            Part("Body", Body()),
            Meters(),
            CrossFader(),
            mixer.FingerPointPoint);
        return mixer;
    }

    private static MeshBuilder Body() => new MeshBuilder()
        .Paint(Raised)
        .BevelledBox(new(0f, Height / 2f, 0f), new(0.93f, Height, 1.39f), 0.025f)
        .Mirrored(channel =>
        {
            // These shapes are placed for the channel at +ChannelOffset; Mirrored makes the other.
            Knob(channel, z: -0.51f, turn: 30f, Amber);
            Knob(channel, z: -0.31f, turn: -20f, Chrome);
            Knob(channel, z: -0.11f, turn: 55f, Chrome);
            channel.Paint(Chrome).BevelledBox(new(ChannelOffset, Height + 0.03f, 0.12f), new(0.15f, 0.06f, 0.075f), 0.015f);
        });

    private static void Knob(MeshBuilder model, float z, float turn, Color cap)
    {
        using (model.At(new(ChannelOffset, Height, z), new(0f, turn, 0f)))
        {
            model.Paint(Casing).Cylinder(new(0f, 0.035f, 0f), 0.062f, 0.07f, sides: 10, topRadius: 0.05f, ends: Faces.None)
                .Paint(cap).Disc(new(0f, 0.07f, 0f), 0.05f, sides: 10)
                .Paint(Ink).Tile(new(0f, 0.073f, -0.025f), new(0.018f, 0.05f));
        }
    }

    private static SceneObject CrossFader()
    {
        var material = new Material();
        var knob = new MeshBuilder()
            .Paint(Chrome).BevelledBox(new(0f, 0.04f, 0f), new(0.12f, 0.08f, 0.19f), 0.02f)
            .Paint(Ember, glow: 1f).Tile(new(0f, 0.082f, 0f), new(0.03f, 0.15f));
        var fader = Part("CrossFader", knob, material).With(new ObjectFlasherScript(material), new CrossFaderHandler(travel: 0.27f));
        fader.LocalPosition = new Vector3(0f, Height, 0.51f);
        return fader;
    }

    private static SceneObject Meters()
    {
        // One mesh for each count from 0 to 10, hence the + 1. LevelMeter picks by index, so the
        // order matters: a beat shows mesh 10, and just before the next one 0.35 * 10 rounds to
        // mesh 4.
        var levels = Enumerable.Range(0, MeterLamps + 1).Select(LitLamps).ToArray();
        return new SceneObject("Meters").Holding(Meter(LeftRight.Left, -0.0475f), Meter(LeftRight.Right, 0.0475f));

        SceneObject Meter(LeftRight side, float x) =>
            new SceneObject($"{side}Meter") { LocalPosition = new Vector3(x, Height + 0.005f, 0.11f) }
                .With(new MeshView(levels[0]), new LevelMeter(side, levels));
    }

    private static Mesh LitLamps(int count)
    {
        var lamps = new MeshBuilder();
        for (var i = 0; i < count; i++)
        {
            // Lamps 0 to 5 are green, 6 and 7 amber, 8 and 9 ember, each 0.072 farther from the DJ
            // than the last.
            lamps.Paint(i < 6 ? Green : i < 8 ? Amber : Ember, glow: 1f).Tile(new(0f, 0f, i * -0.072f), new(0.075f, 0.05f));
        }

        return lamps.Build();
    }
}
