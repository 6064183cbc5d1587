namespace Quorvel.Game.Gig;

/// <summary>Builds the room that a club's definition names, with the handlers of its crowd, floor and decorations on it.</summary>
public static class ClubTemplates
{
    public static SceneObject Build(string clubTemplate) => RoomNamed(clubTemplate).Build(clubTemplate);

    private static Room RoomNamed(string clubTemplate) => clubTemplate switch
    {
        nameof(TrainwreckInn) => new TrainwreckInn(),
        nameof(ClubBlackout) => new ClubBlackout(),
        nameof(Wherehaus) => new Wherehaus(),
        nameof(Rooftop) => new Rooftop(),
        _ => throw new ArgumentException($"There is no room named \"{clubTemplate}\".", nameof(clubTemplate)),
    };
}
