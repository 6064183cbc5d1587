using Quorvel.Desktop;
using Quorvel.Engine.Audio;

namespace Quorvel.Playtest;

/// <summary>The gig that asks the most of the machine: the largest crowd, on Hard, with full bags.</summary>
internal static class FullestGig
{
    private const DifficultyLevel Difficulty = DifficultyLevel.Hard;

    private static GigSetupDefinition Gig =>
        GigSetupHandler.Instance.Gigs.MaxBy(gig => (gig.CrowdSize, gig.LevelId))!;

    /// <summary>Starts on the map, on the given level. As in the real program, it has warmed up, and all sound is mixed.</summary>
    public static GameDriver Prepare(DriverOptions options, GraphicsSettingsStates graphics = GraphicsSettingsStates.Mid)
    {
        var game = new GameDriver(options with { Window = WindowUse.Screenshots, Loudspeaker = () => new VirtualOutput(_ => { }) });
        game.From(Saves.MidGame, _ => Loadouts.PackFor(Gig, Difficulty), save => save.SetGraphicSettings(graphics));
        WarmUp.Run(game.Stage, game.Window!);
        return game;
    }

    public static GigBot Enter(GameDriver game) => game.EnterGig(Gig, Difficulty);

    public static void Leave(GameDriver game)
    {
        SceneLoader.Instance.LoadScene(Scenes.City);
        game.WaitForScene(Scenes.City);
    }

    /// <summary>Brings the whole crowd in once more, each newcomer to where another already stands.</summary>
    public static void AddCrowd()
    {
        var points = DiscoBaseHandler.Instance.DancerSpawnPointParent;
        var taken = points.Parent!.AddChild(new SceneObject("Taken spawn points"));
        foreach (var point in points.Children.ToList())
        {
            points.AddChild(new SceneObject { LocalPosition = point.LocalPosition, LocalScale = point.LocalScale });
            taken.AddChild(point);
        }

        DancerController.Instance.SpawnDancers();
    }
}
