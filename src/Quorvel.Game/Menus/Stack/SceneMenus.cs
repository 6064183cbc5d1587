namespace Quorvel.Game.Menus;

/// <summary>The screens that each scene can open. The first of a list is the one that the scene starts with.</summary>
public static class SceneMenus
{
    public static MenuTemplate[] City =>
    [
        // The map and the clubs
        MenuTemplate.Screen<MapMenu>(),
        MenuTemplate.Screen<ClubMenu>(),
        MenuTemplate.Overlay<PromoterMenu>(),

        // Home and the records
        MenuTemplate.Screen<HomeMenu>(),
        MenuTemplate.Screen<PreGigMenu>(),
        MenuTemplate.Overlay<InfoMenu>(),
        MenuTemplate.Overlay<SpotifyMusicMenu>(),

        // The store and rewards
        MenuTemplate.Screen<RewardMenu>(),
        MenuTemplate.Screen<StoreMenu>(),

        // Quests, challenges and leaderboards
        MenuTemplate.Screen<QuestsMenu>(),
        MenuTemplate.Screen<ChallengesMenu>(),
        MenuTemplate.Overlay<LeaderboardMenu>(),

        // Offers
        MenuTemplate.Overlay<AdDialogMenu>(),
        MenuTemplate.Overlay<AdDialogMenuGems>(),
        MenuTemplate.Overlay<IapPromoMenu>(),
        MenuTemplate.Overlay<PromoPackageMenu>(),
        MenuTemplate.Overlay<HombreAdMenu>(),

        // Settings and small dialogs
        MenuTemplate.Screen<SettingsMenu>(),
        MenuTemplate.Overlay<HelpMenu>(),
        MenuTemplate.Overlay<SaveMenu>(),
        MenuTemplate.Overlay<NameChangeMenu>(),
        MenuTemplate.Overlay<GDPRMenu>(),
        MenuTemplate.Overlay<MessageMenu>(),
        MenuTemplate.Overlay<RateQuestionMenu>(),

        // Debugging
        MenuTemplate.Overlay<GraphicsDebugMenu>(),
        MenuTemplate.Overlay<DebugMenu>(),
        MenuTemplate.Screen<TestingMenu>(),
        MenuTemplate.Screen<GigEndingMenu2>(),
    ];

    public static MenuTemplate[] Testing => [MenuTemplate.Screen<TestingMenu>(), .. City];

    public static MenuTemplate[] Club =>
    [
        // During the gig
        MenuTemplate.Screen<GigUiMenu>(),
        MenuTemplate.Overlay<GigPauseMenu>(),

        // After the gig
        MenuTemplate.Screen<GigEndedMenu>(),
        MenuTemplate.Screen<GigEndingMenu2>(),
        MenuTemplate.Screen<GigEndingMenuOld>(),
        MenuTemplate.Overlay<LeaderboardMenu>(),
        MenuTemplate.Overlay<HombreAdMenu>(),
    ];
}
