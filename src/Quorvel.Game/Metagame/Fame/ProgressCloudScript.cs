/*
 * Ties the puffs, the meter and whatever lies beneath one cloud to a fame requirement.
 * InitializeCloud has to come first, as it supplies the requirement and the step that Open saves.
 * A press on the meter runs OnUnlockClicked, which checks the fame and calls Open;
 * ProgressCloudsHandler calls Open directly and so skips that check and the story.
 */
namespace Quorvel.Game.Metagame;

/// <summary>A cloud that keeps a part of the city shut until the player has the fame for it and presses its meter.</summary>
public sealed class ProgressCloudScript(
    CloudPiece[] pieces,
    UnlockMeterScript myMeterScript,
    Element[] buttonsToActivate,
    Element[] dancersToActivate) : Component
{
    /// <summary>
    /// One percent longer than the puffs need, 1.616 seconds against 1.6, so they have finished
    /// sliding before they are switched off.
    /// </summary>
    private const float ClearingSeconds = CloudPiece.OpeningSeconds * 1.01f;

    private int _myUnlockStep = -1;

    public int FameReq { get; private set; }

    public bool Opened { get; private set; }

    public UnlockMeterScript MyMeterScript => myMeterScript;

    public void InitializeCloud(int fameAmount, int unlockStep, bool opened)
    {
        (FameReq, _myUnlockStep, Opened) = (fameAmount, unlockStep, opened);
        if (opened)
        {
            DeactivateClouds();
        }
        else
        {
            ShowWhatLiesBeneath(false);
            myMeterScript.UpdateMeter(fameAmount);
        }
    }

    public void OnUnlockClicked()
    {
        if (Save.PlayerData.Fame < FameReq)
        {
            TextDataUpdater.Instance.RedShake(TextFieldType.Fame);
            CityStory.TellOfMissingFame();
            return;
        }

        Open(playAnimation: true);
        CityStory.TellOfCloud(_myUnlockStep);
    }

    public void Open(bool playAnimation)
    {
        // Set before the animation, so GetNextFameUnlock already passes over this cloud while its
        // puffs are still moving.
        Opened = true;
        // Without the animation only the look changes: no step is saved and no event is raised.
        if (!playAnimation)
        {
            DeactivateClouds();
            return;
        }

        Array.ForEach(pieces, piece => piece.Open());
        SoundEffectsHandler.PlaySound(SoundEffects.UI_Unlock_Clouds);
        myMeterScript.PlayParticles();
        StartClearing();
        // Saved as the animation starts, so the unlock does not depend on its finishing.
        Save.UnlockStep(_myUnlockStep);
        AnalyticsHandler.Instance.ClubUnlocked(_myUnlockStep);
    }

    public void DeactivateClouds()
    {
        myMeterScript.Owner.Active = false;
        Array.ForEach(pieces, piece => piece.Active = false);
        ShowWhatLiesBeneath(true);
    }

    protected override void OnCreate() => myMeterScript.MyButton.Clicked = OnUnlockClicked;

    private void StartClearing()
    {
        EventManager.TriggerEvent(Events.CloudStartedOpen);

        // A routine would stop if another screen covered the map meanwhile, and leave the buildings switched off.
        Tween.After(this, ClearingSeconds, () =>
        {
            DeactivateClouds();
            EventManager.TriggerEvent(Events.CloudUnlocked);
        });
    }

    /// <summary>
    /// Buttons stay in place and merely stop reacting, while dancers are switched off altogether.
    /// </summary>
    private void ShowWhatLiesBeneath(bool isOpen)
    {
        Array.ForEach(buttonsToActivate, button => button.Interactable = isOpen);
        Array.ForEach(dancersToActivate, dancer => dancer.Active = isOpen);
    }
}
