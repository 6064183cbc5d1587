namespace Quorvel.Game.Gig;

/// <summary>One club: what is always in it, how it is lit, and the decoration of each of its gigs.</summary>
internal abstract class Room
{
    /// <summary>The z of the wall behind the crowd.</summary>
    protected const float Back = -15.5f;

    /// <summary>The z of the front edge of the raised part before that wall, which lifts the furniture above the crowd's heads.</summary>
    protected const float Riser = -13f;

    /// <summary>The height of the raised part.</summary>
    protected const float Deck = 0.7f;

    protected const float Side = ClubLayout.SideWall;

    /// <summary>The colour of the room's own light.</summary>
    protected abstract Color Mood { get; }

    /// <summary>In the order of the club's gigs.</summary>
    protected abstract Action<Scenery, LightRig>[] Decorations { get; }

    public SceneObject Build(string name)
    {
        var room = new Scenery(name);
        Furnish(room);
        var gig = GigInitials.Instance.GigSetup;
        var plan = new FloorPlan(gig.CrowdSize);
        var (spawnPoints, danceSpots) = (plan.SpawnPoints(), plan.DanceSpots());
        var disco = new DiscoBaseHandler([.. Decorations.Select(decorate => (Func<SceneObject>)(() => Decoration(decorate)))], spawnPoints)
        {
            BlueColor = new(0.2f, 0.36f, 1, 0.25f),
            CyanColor = new(0.05f, 0.7f, 0.62f, 0.25f),
            PinkColor = new(0.95f, 0.16f, 0.5f, 0.25f),
            YellowColor = new(0.8f, 0.66f, 0.16f, 0.25f),
        };
        var floor = new DancefloorHandler(DancefloorHandler.DancerPositionTypes.Individual, danceSpots);
        return room.Finish()
            .With(new Atmosphere(Mood), new Groove(), disco, floor, new DancerController(CrowdTuning.Load()))
            .Holding(spawnPoints, danceSpots);
    }

    protected abstract void Furnish(Scenery room);

    /// <summary>Hangs the lights that every gig of the club has.</summary>
    protected abstract void Rig(LightRig lights);

    protected static Color Rgb(uint rgb) => Color.FromRgb(rgb);

    /// <summary>Lays the floor, from under the table to the riser.</summary>
    protected static void Floor(Scenery room, string art) => room.Surface(art, 1024, 1024, mesh =>
        mesh.Tile(new(0, 0, (Riser - 1.8f) / 2), new((2 * Side) + 1.6f, -1.8f - Riser)));

    /// <summary>Puts up the back wall and the two side walls, which share a picture.</summary>
    protected static void Walls(Scenery room, string back, string side)
    {
        const float height = 7f;
        room.Surface(back, 896, 560, mesh => mesh.Card(new(0, height / 2, Back), new(2 * Side, height)));
        room.Surface(side, 256, 384, mesh => mesh.Mirrored(wall =>
            wall.Quad(new(Side, 0, Back), new(Side, 0, -9.5f), new(Side, height, -9.5f), new(Side, height, Back))));
    }

    protected static void Platform(Scenery room, uint top, uint front)
    {
        room.Solid.Paint(top).Tile(new(0, Deck, (Back + Riser) / 2), new(2 * Side, Riser - Back));
        room.Solid.Gradient(Vector3.Zero, Rgb(front).Scaled(0.5f), new(0, Deck, 0), Rgb(front))
            .Card(new(0, Deck / 2, Riser), new(2 * Side, Deck));
        room.Solid.Block(top, new(0, 0, Riser + 0.18f), new(2.4f, Deck / 2, 0.36f));
    }

    private SceneObject Decoration(Action<Scenery, LightRig> decorate)
    {
        var scenery = new Scenery("Decoration");
        var lights = new LightRig(scenery);
        Rig(lights);
        decorate(scenery, lights);
        return scenery.Finish().With(lights.Animate());
    }
}
