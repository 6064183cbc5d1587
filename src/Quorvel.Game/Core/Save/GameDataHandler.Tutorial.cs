/*
 * Keeps the tutorial's finished stages as a list and its resume point as a chapter and step, both
 * in the shared state. A change updates the state first and then calls a save method, and a stage
 * that is already listed is not written again.
 */
namespace Quorvel.Game.Core;

// The tutorial's progress.
public sealed partial class GameDataHandler
{
    public TutorialChapterAndStep TutorialSavePoint => _state.TutorialSavePoint;

    /// <summary>
    /// Looks for Complete alone: the earlier stages do not add up to it, and ClearTutorialStages
    /// makes it false again.
    /// </summary>
    public bool IsPastTutorial => IsTutorialStageCompleted(TutorialStages.Complete);

    public bool IsTutorialStageCompleted(TutorialStages stage) => _state.TutorialStagesDone.Contains(stage);

    public void SetTutorialStageCompleted(TutorialStages stageCompleted)
    {
        if (AddOnce(_state.TutorialStagesDone, stageCompleted))
        {
            SaveTutorialData();
        }
    }

    public void ClearTutorialStages()
    {
        _state.TutorialStagesDone.Clear();
        SaveTutorialData();
    }

    /// <summary>Stores the step of the tutorial that is being entered.</summary>
    public void SaveTutorialPoint(TutorialChapters chapter, int step)
    {
        _state.TutorialSavePoint = new TutorialChapterAndStep { Chapter = chapter, Step = step };
        SaveTutorialSavePoint();
    }

    /// <summary>Where an interrupted tutorial resumes.</summary>
    public sealed record TutorialChapterAndStep
    {
        public TutorialChapters Chapter { get; init; }

        public int Step { get; init; }
    }
}
