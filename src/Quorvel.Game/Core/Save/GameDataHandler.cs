/*
 * Exposes the player's settings and flags from one state object and pairs a change with the save
 * of its key. The setters change the state before they call a save method, which takes no argument
 * and so writes what the state holds by then. SavePlayerName changes two keys, so it joins them in
 * one write.
 */
namespace Quorvel.Game.Core;

/// <summary>The one owner of the player's saved state. Every change is written at once, under its own key.</summary>
public sealed partial class GameDataHandler(Catalogue content) : Singleton<GameDataHandler>
{
    /// <summary>
    /// The properties below read through this field on each call, so they hold nothing that could
    /// go stale when the object is replaced.
    /// </summary>
    private SavedState _state = new();

    /// <summary>Read it freely, but change it through this class, or the change is not saved.</summary>
    public PlayerData PlayerData => _state.PlayerData;

    public int NameChangesLeft => _state.NameChangesLeft;

    public byte GraphicSetting => _state.GraphicSetting;

    public Language LanguageSetting => _state.LanguageSetting;

    public bool AudioOn => _state.AudioOn;

    public bool FacebookLoggedIn => _state.FacebookLoggedIn;

    /// <summary>How long the sound takes to reach the player's ear. <see cref="SaveDelay"/> sets and saves it.</summary>
    public double SavedDelayInSeconds
    {
        get => _state.SavedDelay;
        set => _state.SavedDelay = value;
    }

    public bool GetRatingAsked() => _state.RatingAsked;

    public bool GetGdprAccepted() => _state.GdprAccepted;

    public void SavePlayerName(string playerName, bool useNameChanges)
    {
        // Keeps the write count above zero until the method ends, so the new name and the lowered
        // change count reach the file together. UpdateUser and the text refresh run before that.
        using var write = AsOneWrite();
        PlayerData.Name = playerName;
        SavePlayerData();
        DatabaseHandler.Instance.UpdateUser();
        RefreshBoundTexts();
        if (useNameChanges)
        {
            // Stops at zero: 2 becomes 1, then 0, and stays there. The name is set whatever the
            // count is.
            _state.NameChangesLeft = Math.Max(0, NameChangesLeft - 1);
            SaveNameChanges();
        }
    }

    public void SetToTestPlayer()
    {
        PlayerData.TestUser = true;
        SavePlayerData();
    }

    public void SaveCurrentLanguage()
    {
        // Takes the language from the localizer, so the caller must switch it before this call.
        _state.LanguageSetting = LocalizationHelper.GetCurrentLanguage();
        SaveLanguageSetting();
    }

    public void SetGraphicSettings(GraphicsSettingsStates setting)
    {
        // Compares as bytes, the form the state keeps; an unchanged setting causes neither a log
        // line nor a write.
        if (GraphicSetting != (byte)setting)
        {
            Log.Info(setting.ToString());
            _state.GraphicSetting = (byte)setting;
            SaveSettingsData();
        }
    }

    public void SetAudioSettings(bool on)
    {
        _state.AudioOn = on;
        SaveAudioSettings();
    }

    public void SetFacebookLoginStatus(bool loggedIn)
    {
        _state.FacebookLoggedIn = loggedIn;
        SaveFacebookLoginStatus();
    }

    public void SetRatingAsked()
    {
        _state.RatingAsked = true;
        SaveRatingAsked();
    }

    public void SetGdprAccepted()
    {
        _state.GdprAccepted = true;
        SaveGdprAccepted();
        // Comes last, so code that asks GetGdprAccepted from here on gets true.
        AnalyticsHandler.Instance.GdprAccepted();
    }

    public void SaveDelay(double delayInSeconds)
    {
        SavedDelayInSeconds = delayInSeconds;
        SaveSavedDelay();
    }

    private static void RefreshBoundTexts() => TextDataUpdater.Instance.UpdateTextElements();
}
