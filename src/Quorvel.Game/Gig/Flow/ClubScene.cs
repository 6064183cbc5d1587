namespace Quorvel.Game.Gig;

/// <summary>Assembles the scene in which a gig is played. The room and its crowd are added once the gig is known.</summary>
public static class ClubScene
{
    public static SceneObject Build()
    {
        var camera = ClubLayout.CreateCamera();
        var mixing = MixingTuning.Load();
        var laneSpace = ClubLayout.CreateLaneSpace("MixingMode");
        laneSpace.With(new MixingModeSetup(mixing), new MixingModeController(new MixingLanes(laneSpace, camera, mixing.Zones)));

        return new SceneObject("Club").Holding(
            camera,
            new SceneObject("Menus").With(new MenuManager(SceneMenus.Club), new ClickBlockerController()),
            DjBooth.Create(),
            new SceneObject("Music").With(new MusicController(DeckTuning.Load())),
            laneSpace,
            new SceneObject("Gig").With(
                new GigInitials(GigSetupHandler.Instance.Gigs[0], DifficultyLevel.Easy),
                new ScoreSystem(ScoreTuning.Load()),
                new GameController()));
    }
}
