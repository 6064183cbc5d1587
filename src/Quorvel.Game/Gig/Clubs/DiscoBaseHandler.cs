/*
 * Builds the decoration that a gig asks for, then plays its light motions and tints its lights.
 * SetupEventDecorations comes first: it fills the clip list, the lights and the palette that the
 * other calls draw on. Until then, or if the gig has no matching decoration, those lists stay
 * empty and the play and colour calls change nothing.
 */
namespace Quorvel.Game.Gig;

/// <summary>Puts up the gig's decoration and runs its lights, in the colours of the gig's crowd.</summary>
/// <param name="eventDecorations">Builds each decoration; only the gig's own is ever built.</param>
/// <param name="dancerSpawnPointParent">Below it lie the places where dancers wait.</param>
public sealed class DiscoBaseHandler(IReadOnlyList<Func<SceneObject>> eventDecorations, SceneObject dancerSpawnPointParent)
    : Singleton<DiscoBaseHandler>
{
    /// <summary>
    /// An index into the clips left after the start clip is removed, so a decoration with any clips
    /// needs at least three others.
    /// </summary>
    private const int IdleClip = 2;

    private readonly List<Color> _colorsToRandomize = [];
    private List<MeshColorChangerScript> _myColorChangerScripts = [];
    private List<Motion> _animClipsToUse = [];
    private Animator? _animatorToUse;

    /// <summary>
    /// Room.Build replaces these four defaults with brighter ones.
    /// </summary>
    public Color BlueColor { get; init; } = new(0.05f, 0.19f, 0.61f, 0.25f);

    public Color CyanColor { get; init; } = new(0, 0.26f, 0.14f, 0.25f);

    public Color PinkColor { get; init; } = new(0.14f, 0.04f, 0.13f, 0.25f);

    public Color YellowColor { get; init; } = new(0.18f, 0.17f, 0.08f, 0.25f);

    public SceneObject DancerSpawnPointParent => dancerSpawnPointParent;

    public void SetupEventDecorations(GigSetupDefinition gigSetup)
    {
        // DecorationIndex counts from 1, so 1 picks the first builder; 0 or a number past the end
        // yields null and leaves the club undecorated.
        if (eventDecorations.ElementAtOrDefault(gigSetup.DecorationIndex - 1) is not { } build)
        {
            return;
        }

        var decoration = Owner.AddChild(build());
        _animatorToUse = decoration.Get<Animator>();
        _animClipsToUse = [.. _animatorToUse.Motions];
        // The start clip is taken out of this copied list so that neither random nor idle play can
        // choose it; the animator keeps it.
        if (_animClipsToUse.Find(clip => clip.Name.Contains("Start", StringComparison.Ordinal)) is { } start)
        {
            _animClipsToUse.Remove(start);
        }

        _myColorChangerScripts = decoration.FindAll<MeshColorChangerScript>();
        // Amount only decides whether an entry counts, not how often: one blue dancer and nine
        // pink ones give both colours the same chance.
        _colorsToRandomize.AddRange(gigSetup.DancersWithColors.Where(entry => entry.Amount > 0).Select(entry => LightColor(entry.Colors)));
        if (_colorsToRandomize.Count == 0)
        {
            _colorsToRandomize.AddRange(BlueColor, CyanColor, PinkColor, YellowColor);
        }

        SetRandomColorToLights();
    }

    /// <summary>
    /// Relies on Range leaving out its upper bound, as Count is one past the last clip.
    /// </summary>
    public void PlayRandomLightsAnimation() => PlayLights(Rng.Range(0, _animClipsToUse.Count));

    public void PlayIdleLightsAnimation() => PlayLights(IdleClip);

    public void SetRandomColorToLights()
    {
        if (_colorsToRandomize.Count > 0)
        {
            // Picked once per call, so that all the lights share one colour.
            var color = Rng.Pick(_colorsToRandomize);
            _myColorChangerScripts.ForEach(light => light.SetMeshTintColor(color));
        }
    }

    private void PlayLights(int clip)
    {
        if (_animClipsToUse.Count > 0)
        {
            _animatorToUse?.Play(_animClipsToUse[clip].Name);
            SetRandomColorToLights();
        }
    }

    private Color LightColor(RecordAndDancerColors color) => color switch
    {
        RecordAndDancerColors.Blue => BlueColor,
        RecordAndDancerColors.Cyan => CyanColor,
        RecordAndDancerColors.Pink => PinkColor,
        RecordAndDancerColors.Yellow => YellowColor,
        _ => throw new ArgumentOutOfRangeException(nameof(color)),
    };
}
