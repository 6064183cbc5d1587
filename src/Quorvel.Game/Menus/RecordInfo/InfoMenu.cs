/*
 * Shows one record's details in two forms: a menu screen opened by Show, and a buy variant made by
 * CreateBuyVariant that lives outside the menu stack. Both fill themselves through SetupInfo, and
 * a non-null _closeBuyVariant marks the variant and decides where Back leads. An upgrade runs from
 * OnUpgradeButtonPressed through the effect to a delayed refill, while the other open views are
 * refreshed at once. DisableBack and the tutorial highlight set flags that turn a press into a
 * refusal.
 */
namespace Quorvel.Game.Menus;

/// <summary>Everything about one record, and the place to upgrade it. The store embeds a variant for a record on sale.</summary>
public sealed partial class InfoMenu : Menu<InfoMenu>
{
    /// <summary>
    /// Falls just before the refill at one second, so the level-up text starts while the old
    /// figures still show.
    /// </summary>
    private const float LevelUpDelaySeconds = 0.9f;
    /// <summary>
    /// Times both the disc's spin and the wait before the refill, so changing it moves both.
    /// </summary>
    private const float RefillSeconds = 1;

    private Action? _closeBuyVariant;
    private bool _backDisabled;
    private bool _upgradeDisabled;

    public UpgradeableRecord Record { get; private set; } = null!;

    public static void Show(UpgradeableRecord record)
    {
        Open();
        Instance.SetupInfo(record);
        EventManager.TriggerEvent(Events.HomeInsightsViewOpened);
    }

    public static void Hide() => Close();

    /// <summary>A hidden view outside the menu stack, with <paramref name="buyControls"/> in the place of the upgrade button.</summary>
    public static Element CreateBuyVariant(Element buyControls, Action onBack, out InfoMenu info)
    {
        // The callback is set before With attaches the component, because OnCreate reads it to
        // tell the variant from the menu screen.
        info = new InfoMenu { _closeBuyVariant = onBack };
        return info.Compose(buyControls).Hidden().With(info);
    }

    /// <summary>Opens with the record playing. Filling the open view again, after a purchase, leaves the preview as it is.</summary>
    public void ShowBuyVariant(UpgradeableRecord record)
    {
        // Read before Active is set; afterwards it would be false every time and the preview would
        // not start.
        var isOpening = !Owner.Active;
        Owner.Active = true;
        ShowHelp(false);
        SetupInfo(record);
        if (isOpening)
        {
            _songPreviewHandler.SongPreviewButtonPressed();
        }
    }

    public void HideBuyVariant() => Owner.Active = false;

    public void StopSongPreview() => _songPreviewHandler.StopSongPreview();

    /// <summary>
    /// Help closes first, even while Back is disabled. Only then does the flag refuse the press,
    /// and otherwise the view closes by the variant's callback or by Leave.
    /// </summary>
    public override void OnBackPressed()
    {
        if (_help.Active)
        {
            ShowHelp(false);
        }
        else if (_backDisabled)
        {
            Kit.Refuse(_sheet.CloseButton);
        }
        else
        {
            (_closeBuyVariant ?? Leave)();
        }
    }

    public void OnUpgradeButtonPressed()
    {
        if (_upgradeDisabled)
        {
            Kit.Refuse(_upgradeButton);
            return;
        }

        // On false nothing has been shown or reported yet, so the method just ends.
        if (!UpgradeHandler.Instance.UpgradeRecord(Record))
        {
            return;
        }

        _upgradeButton.Interactable = false;
        PlayUpgradeEffect();
        RefillAfterEffect().Forget();
        RefreshOtherViews();
        if (Record.Record.RecordAndDancerColor == RecordAndDancerColors.Yellow)
        {
            EventManager.TriggerEvent(Events.HomeYellowRecordUpgraded);
        }

        AnalyticsHandler.Instance.RecordUpgraded(Record.Record);
    }

    public void DisableBack() => (_backDisabled, _sheet.CloseButton.Interactable) = (true, false);

    public void DisableHelp() => _helpButton.Active = false;

    /// <summary>
    /// Highlighting the two cards also blocks the upgrade: a press is refused until
    /// HideTutorialHighlight clears the same three flags.
    /// </summary>
    public void ShowTutorialHighlight() => _upgradeDisabled = _reach.IsHighlighted = _impact.IsHighlighted = true;

    public void HideTutorialHighlight() => _upgradeDisabled = _reach.IsHighlighted = _impact.IsHighlighted = false;

    /// <summary>
    /// The base step is skipped for the buy variant, which is not opened through the menu stack.
    /// </summary>
    protected override void OnCreate()
    {
        if (_closeBuyVariant is null)
        {
            base.OnCreate();
        }
    }

    protected override void OnDisable()
    {
        if (SoundEffectsHandler.Exists)
        {
            StopSongPreview();
        }
    }

    private static void Leave()
    {
        Close();
        EventManager.TriggerEvent(Events.InsightsViewClosed);
    }

    private void ShowHelp(bool show)
    {
        (_help.Active, _sheet.Alpha) = (show, show ? 0 : 1);
        Stage.Current.Interface.GuardAgainstDoubleClick();
    }

    private void PlayUpgradeEffect()
    {
        SoundEffectsHandler.PlaySound(SoundEffects.UI_Record_Upgrade);
        _upgradeParticleSystem.Play();
        _levelBlingParticleSystem.Play();
        // 720 degrees is two full turns, so the disc ends at the angle where it began.
        _recordImage.Disc.SpinTo(_recordImage.Disc.LocalEuler + new Vector3(0, 0, 720), RefillSeconds);
        Tween.After(this, LevelUpDelaySeconds, () => _levelUpTextScript.PlayAnim(0));
    }

    private async Task RefillAfterEffect()
    {
        // Waits out the effect, then fetches the record again by its definition, so that the new
        // figures appear only at the end.
        await After(Wait.Seconds(RefillSeconds));
        SetupInfo(UpgradeHandler.Instance.GetUpgradeableRecord(Record.Record));
    }

    /// <summary>
    /// Each view is touched only if it exists, since an upgrade can be made with none of them open.
    /// </summary>
    private void RefreshOtherViews()
    {
        if (HomeMenu.Exists)
        {
            HomeMenu.Instance.PopulateCollection();
        }

        if (BagActiveRecordHandler.Exists)
        {
            BagActiveRecordHandler.Instance.Refresh();
        }

        if (Store.Exists)
        {
            Store.Instance.UpdateDataForRecord(Record.Record.RecordID);
        }
    }
}
