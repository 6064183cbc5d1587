namespace Quorvel.Game.Tutorial;

/// <summary>Marks the object of the older tutorial.</summary>
public sealed class TutorialChecker : Singleton<TutorialChecker>;
