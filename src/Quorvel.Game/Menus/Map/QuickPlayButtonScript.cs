namespace Quorvel.Game.Menus;

/// <summary>The map's short cut to the furthest gig that fame and smileys reach.</summary>
public sealed class QuickPlayButtonScript(Label eventInfoText) : Component
{
    private GigSetupDefinition _myGigSetup = null!;
    private DifficultyLevel _myDifficultyLevel;
    private int _shownForFame;

    public static LipButton Create()
    {
        var script = new QuickPlayButtonScript(Kit.Heading(size: 38).As(out var info));
        var button = Kit.MainButton("", script.OnQuickPlayButtonPressed, icon: "play").Size(490, 164).Named("QuickPlay");
        button.Label.Active = false;
        button.Icon.Colored(Palette.Ink).Container!.AddChild(info.Colored(Palette.Ink));
        return button.With(script);
    }

    /// <summary>Goes as far towards the gig as the player could by hand: to its cloud, to its locked flyer, or to the bags.</summary>
    public void OnQuickPlayButtonPressed()
    {
        var clubId = _myGigSetup.ClubSetup.ClubId;
        var cloud = clubId - 1;
        if (cloud > Math.Max(0, Save.GetUnlockedStep()))
        {
            MapMenu.Instance.MoveMapToStep(cloud);
        }
        else if (GigAccess.LockOf(_myGigSetup) != GigLock.None)
        {
            ClubMenu.Show(clubId);
        }
        else
        {
            GigAccess.Prepare(_myGigSetup, _myDifficultyLevel);
        }
    }

    protected override void OnEnable()
    {
        ShowNextGig();
        EventManager.StartListening(Events.FameAcquired, FollowFame);
    }

    protected override void OnDisable() => EventManager.StopListening(Events.FameAcquired, FollowFame);

    // A gain is announced point by point, with all of it already added.
    private void FollowFame()
    {
        if (_shownForFame != Save.PlayerData.Fame)
        {
            ShowNextGig();
        }
    }

    private void ShowNextGig()
    {
        _shownForFame = Save.PlayerData.Fame;
        _myGigSetup = Save.GetHighestUnlockedGig();
        _myDifficultyLevel = GigAccess.SuggestedDifficulty(Save.GetSavedStarsForGig(_myGigSetup));
        var club = ClubMenu.NameOf(_myGigSetup.ClubSetup.ClubId);
        eventInfoText.Text = $"{Localize("Terms/NextGig")}\n{club} {_myGigSetup.GigId}";
    }
}
