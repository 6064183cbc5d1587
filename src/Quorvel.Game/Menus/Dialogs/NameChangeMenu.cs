namespace Quorvel.Game.Menus;

/// <summary>Asks for the player's name: once in the tutorial, where it cannot be left, and later from the settings.</summary>
public sealed partial class NameChangeMenu : SimpleMenu<NameChangeMenu>
{
    public const int MaxNameLength = 20;

    public override void OnBackPressed()
    {
        if (Save.IsPastTutorial)
        {
            Close();
        }
    }

    public void ConfirmButtonClicked()
    {
        var name = _inputField.Text.Trim();

        // The field keeps the keys under a message that opens over it, and a covered screen cannot close.
        if (name.Length == 0 || MenuManager.Instance.TopMenu != this)
        {
            return;
        }

        Save.SavePlayerName(name, useNameChanges: true);
        EventManager.TriggerEvent(Events.NameChanged);
        ExitMenu();
    }

    public void ExitMenu()
    {
        if (SettingsMenu.Exists)
        {
            SettingsMenu.Instance.CheckNameChangesLeft();
        }

        Close();
    }

    protected override void OnStart()
    {
        _topicText.Text = Save.IsPastTutorial ? $"{Localize("Phrases/phrase15")} {Save.NameChangesLeft}" : Localize("Phrases/phrase1");
        _exitButton.Active = Save.IsPastTutorial;
    }

    // Typing works at once, and again after a tap through the manager's lines has taken the keys away.
    protected override void OnUpdate()
    {
        if (Stage.Current.Interface.Focus is null)
        {
            _inputField.Focus();
        }
    }
}
