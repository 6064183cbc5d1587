/*
 * Builds the glass sheet, rails and hitting line of the lanes, and shows them as far as the lanes
 * are rolled out. The constructor calls BuildTrack once and then ShowUpTo(0); after that the tween
 * of a roll drives ShowUpTo. The meshes stay as built, so a roll shows through the track's scale,
 * the alpha of the three materials and the presence passed on to the tap zones.
 */
namespace Quorvel.Game.Gig;

// A sheet of dark glass with neon rails: dark enough to set the markers off, clear enough to watch the crowd through.
public sealed partial class MixingLanes
{
    internal const float HalfWidth = 1.5f * ClubLayout.LaneSpacing;

    private const float Apron = 0.42f;
    private const float RailWidth = 0.022f;
    private const float RailGlowWidth = 0.11f;

    private readonly Material _glass = LaneLook.Paint(LaneLook.Layer.Glass, LaneLook.Glass);
    private readonly Material _neon = LaneLook.Glow(LaneLook.Layer.Lines, LaneLook.Rail);
    private readonly Material _hittingLine = LaneLook.Glow(LaneLook.Layer.Lines, Color.White);
    private readonly SceneObject _track = new("Track");

    /// <summary>A bar across the lanes that is brightest along its middle.</summary>
    internal static Mesh CreateCrossbar(float thickness) => new MeshBuilder()
        .Paint(point => Color.White.WithAlpha(point.Y == 0 ? 1 : 0))
        .Card(Vector3.Zero, new Vector2(2 * HalfWidth, thickness), rows: 2)
        .Build();

    /// <summary>Adds a strip along the lanes that fades toward both its ends and, if soft, toward its edges.</summary>
    private static void AddStrip(MeshBuilder mesh, float x, float width, float strength, bool soft)
    {
        const float length = ClubLayout.LaneLength;
        mesh.Paint(point =>
        {
            // Alpha is full at the hitting line. Below it, it falls evenly to 0 at -Apron; above
            // it, it falls with the cube of the height, so it is still 0.875 halfway up and
            // reaches 0 at the far end.
            var along = point.Y < 0 ? 1 + (point.Y / Apron) : 1 - MathF.Pow(point.Y / length, 3);
            var across = soft ? 1 - (2 * MathF.Abs(point.X - x) / width) : 1;
            return Color.White.WithAlpha(Math.Clamp(strength * along * across, 0, 1));
        });
        // A soft strip needs its second column: across is 1 on the middle line and 0 at both
        // edges, so a single column would have nothing but transparent edges.
        mesh.Card(new Vector3(x, length / 2, 0), new Vector2(width, length), columns: soft ? 2 : 1, rows: 6);
        mesh.Card(new Vector3(x, -Apron / 2, 0), new Vector2(width, Apron), columns: soft ? 2 : 1);
    }

    private void BuildTrack()
    {
        var glass = new MeshBuilder();
        AddStrip(glass, 0, 2 * HalfWidth, strength: 0.5f, soft: false);

        var rails = new MeshBuilder();
        foreach (var side in new[] { -1, 1 })
        {
            AddStrip(rails, side * HalfWidth, 1.6f * RailWidth, strength: 1, soft: true);
            AddStrip(rails, side * HalfWidth, RailGlowWidth, strength: 0.6f, soft: true);
            // A third of HalfWidth is half a lane spacing, which puts these rails on the borders
            // between the middle lane and its neighbours.
            AddStrip(rails, side * HalfWidth / 3, RailWidth, strength: 0.7f, soft: true);
        }

        this.Holding(
            _track.With(new MeshView(glass.Build(), _glass), new MeshView(rails.Build(), _neon)),
            new SceneObject("HittingLine").With(new MeshView(CreateCrossbar(0.07f), _hittingLine)),
            new SceneObject("BeatLines").With(new BeatLines(this)));
    }

    private void ShowUpTo(float reveal)
    {
        // Reveal must be set before VisibilityAt is asked, since that computes from it. Presence
        // at height 0 is full as soon as the rolled-out length reaches FadeLength, long before the
        // track has its full length if the lanes are much longer.
        Reveal = reveal;
        var presence = VisibilityAt(0);
        // The floor of 0.01 keeps the track from being scaled to zero height when the lanes are
        // away.
        _track.LocalScale = new Vector3(1, MathF.Max(reveal, 0.01f), 1);
        _glass.Color = _glass.Color.WithAlpha(presence);
        _neon.Color = _neon.Color.WithAlpha(presence);
        _hittingLine.Color = _hittingLine.Color.WithAlpha(presence);
        foreach (var zone in _tapZones)
        {
            zone.Show(presence);
        }
    }
}
