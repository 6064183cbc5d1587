/*
 * Adds ready-made pieces to a Scenery and beat-driven motion to its props. Still pieces are
 * painted into the shared Solid mesh, which Finish bakes, so they must be added before it;
 * whatever moves gets its own object through Prop. Garlands and bunting both start from Wire,
 * which draws the cord and returns the points to hang things on. The motion helpers attach either
 * a BeatMover, which poses the prop from the flowing beat of Groove, or a BeatPulserScript, which
 * thumps on each heard beat.
 */
namespace Quorvel.Game.Gig;

/// <summary>What rooms and decorations are dressed with: loudspeakers, garlands, balloons, posters.</summary>
internal static class Dressing
{
    extension(Scenery scenery)
    {
        /// <summary>A cabinet, a metre square at size 1, that thumps on the beat.</summary>
        public SceneObject Speaker(Vector3 foot, float size, uint trim, float turn = 0)
        {
            var speaker = scenery.Prop(foot, mesh =>
            {
                mesh.Block(0x37304F, Vector3.Zero, new(1, 1, 0.7f));
                // The cabinet's front lies at z 0.35, half its depth. The discs sit at 0.36, 0.37
                // and 0.38, so that none shares a plane with what it covers.
                mesh.Paint(trim, glow: 0.55f).Dot(new(0, 0.5f, 0.36f), 0.41f, 12);
                mesh.Paint(0x120E22).Dot(new(0, 0.5f, 0.37f), 0.34f, 12).Paint(0x6A6590).Dot(new(0, 0.5f, 0.38f), 0.13f, 6);
            });
            (speaker.LocalScale, speaker.LocalEuler) = (new(size), new(0, turn, 0));
            return BeatPulserScript.Attach(speaker, new(0.1f, 0.08f, 0.1f));
        }

        // Colours repeat along the wire: with three, the fourth bulb takes the first again. At
        // least one is needed, since the index is taken modulo their number.
        public void StringLights(Vector3 from, Vector3 to, float sag, params ReadOnlySpan<uint> colors)
        {
            foreach (var (i, place) in scenery.Wire(from, to, sag).Index())
            {
                var (bulb, color) = (place - new Vector3(0, 0.08f, 0), Color.FromRgb(colors[i % colors.Length]));
                scenery.Solid.Paint(color, glow: 1).Dot(bulb, 0.07f, sides: 6);
                scenery.Glow(bulb, 0.55f, color.WithAlpha(0.55f));
            }
        }

        public void Bunting(Vector3 from, Vector3 to, float sag, params ReadOnlySpan<uint> colors)
        {
            var wire = scenery.Wire(from, to, sag);
            for (var i = 1; i < wire.Length; i++)
            {
                // The tip hangs 0.42 below the middle of its stretch and leans 0.15 towards the
                // DJ. The flag's top ends at 0.9 of the stretch, which leaves a gap before the
                // next.
                var tip = ((wire[i - 1] + wire[i]) / 2) - new Vector3(0, 0.42f, -0.15f);
                scenery.Solid.Paint(colors[i % colors.Length], glow: 0.2f)
                    .Polygon(wire[i - 1], tip, Vector3.Lerp(wire[i - 1], wire[i], 0.9f));
            }
        }

        /// <summary>A bunch on strings, which sways.</summary>
        public void Balloons(Vector3 knot, uint first, uint second) => scenery.Prop(knot, mesh =>
        {
            foreach (var (i, top) in new Vector3[] { new(-0.3f, 1.2f, 0), new(0.3f, 1.3f, 0.05f), new(0, 1.7f, -0.1f) }.Index())
            {
                mesh.Paint(Furniture.Steel).Rod(Vector3.Zero, top, 0.012f, sides: 3);
                mesh.Paint(i == 1 ? second : first, glow: 0.2f).Egg(top, new(0.27f, 0.33f, 0.27f));
            }
        }, detail: ClubDetail.MidAndUp).Swaying(degrees: 6, beats: 8);

        /// <summary>The poster of the gig that is being played.</summary>
        public void Poster(Vector3 center)
        {
            var size = new Vector2(0.96f, 1.28f);
            var paper = Texture.FromArt(GigInitials.Instance.GigSetup.FlyerSprite, 120, 160);
            // The backing is 0.12 larger each way, so a border of 0.06 shows all round.
            scenery.Solid.Paint(Furniture.Soot).Card(center - new Vector3(0, 0, 0.01f), size + new Vector2(0.12f));
            scenery.Prop(center, mesh => mesh.Card(Vector3.Zero, size), Material.Unlit(Color.White.Scaled(0.8f), paper));
        }

        /// <summary>Scraps that flutter down over the crowd.</summary>
        public void Confetti(params Color[] colors) => scenery.Fountain(
            new(0, 5.5f, -9),
            new()
            {
                Rate = 14,
                Radius = 4,
                Lifetime = (4, 5),
                Speed = (0, 0.5f),
                Size = (0.07f, 0.11f),
                Gravity = new(0, -2, 0),
                Drag = 2,
                Spin = 300
            },
            Material.Transparent(order: 1),
            colors);

        /// <summary>Strings a sagging wire, and tells where things may hang from it.</summary>
        private Vector3[] Wire(Vector3 from, Vector3 to, float sag)
        {
            // The factor 4t(1 - t) is 0 at both ends and 1 halfway, where the drop equals sag. A
            // span of 5 gives (int)(5 / 0.48) = 10 points; Spread needs two, so a span of at least
            // 0.96.
            Vector3[] wire =
            [
                .. Modelling.Spread(0, 1, (int)(Vector3.Distance(from, to) / 0.48f))
                    .Select(along => Vector3.Lerp(from, to, along) - new Vector3(0, 4 * sag * along * (1 - along), 0)),
            ];
            var thickness = new Vector3(0, 0.025f, 0);
            for (var i = 1; i < wire.Length; i++)
            {
                scenery.Solid.Paint(Furniture.Soot).Polygon(wire[i - 1], wire[i], wire[i] + thickness, wire[i - 1] + thickness);
            }

            return wire;
        }
    }

    /// <summary>
    /// Swaying writes only the Z angle: 6 degrees over 8 beats gives 6 on beat 0, 0 on beat 2 and
    /// -6 on beat 4. Spinning replaces all three angles, so a turn set earlier is lost.
    /// </summary>
    extension(SceneObject prop)
    {
        /// <summary>Rocks from side to side, there and back in so many beats.</summary>
        public SceneObject Swaying(float degrees, float beats) =>
            prop.With(
                new BeatMover((self, beat) => self.LocalEuler = self.LocalEuler with { Z = degrees * float.CosPi(2 * beat / beats) }));

        /// <summary>Turns by so many degrees a beat.</summary>
        public SceneObject Spinning(Vector3 degrees) => prop.With(new BeatMover((self, beat) => self.LocalEuler = degrees * beat));

        /// <summary>Floats to and fro about its place.</summary>
        public SceneObject Drifting(Vector3 reach, float beats)
        {
            // Read once, here, so the prop must be in place before this call; the mover overwrites
            // later moves.
            var home = prop.LocalPosition;
            return prop.With(new BeatMover((self, beat) => self.LocalPosition = home + (reach * float.SinPi(2 * beat / beats))));
        }

        public SceneObject Pulsing(float swell = 0.07f) => BeatPulserScript.Attach(prop, new(swell));
    }
}
