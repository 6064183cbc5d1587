/*
 * Sets a button's look from the player's fame when it is enabled, and again at each FameAcquired
 * event until it is disabled. The same check decides whether to tell the story, by comparing the
 * threshold with the startup fame in the save.
 */
namespace Quorvel.Game.Metagame;

/// <summary>Keeps a button grey and locked below a fame threshold, and has it announced once when that is reached.</summary>
public sealed class UiFameUnlockScript(int fameNeededToUnlock, Button myButton) : Component
{
    public required Image[] MyImages { get; init; }

    public required Element TextParent { get; init; }

    public required Element RequirementsParent { get; init; }

    public required Label RequirementsText { get; init; }

    public required Element LockImage { get; init; }

    protected override void OnEnable()
    {
        RequirementsText.Text = $"{fameNeededToUnlock}";
        CheckFame();
        EventManager.StartListening(Events.FameAcquired, CheckFame);
    }

    protected override void OnDisable() => EventManager.StopListening(Events.FameAcquired, CheckFame);

    private void CheckFame()
    {
        var isOpen = Save.PlayerData.Fame >= fameNeededToUnlock;
        foreach (var image in MyImages)
        {
            image.IsGrey = !isOpen;
        }

        TextParent.Active = myButton.Interactable = isOpen;
        RequirementsParent.Active = LockImage.Active = !isOpen;
        // With a threshold of 100 and fame of 120, a startup fame of 80 leads to the story, and
        // one of 100 or more does not.
        if (isOpen && Save.StartupFame < fameNeededToUnlock)
        {
            Save.SetStartupFame();
            CityStory.TellOfChallenges();
        }
    }
}
