/*
 * Holds the start-up messages in the order in which they must be logged. StartupTests filters the
 * log by this list and compares the result with it, so a change of wording or order in the game
 * has to be made here too.
 */
namespace Quorvel.Game.Tests.Core;

/// <summary>What the start-up sequence logs, with or without a window.</summary>
internal static class StartupLog
{
    /// <summary>
    /// Messages not listed here pass the filter unnoticed. The first entry marks the beginning of a
    /// run.
    /// </summary>
    public static readonly string[] Steps =
    [
        "Game Initialized: False", "Game Init started", "Gamedata initialized", "Firebase initialized",
        "Firebase anonymous auth started (baseline — FB login upgrades if available)", "Facebook Initialization started (async)",
        "Analytics initialized", "RemoteSettings initialized", "GraphicsSettings initialized", "Ads initialized",
        "Attribution initialized", "Eventmanager initialized", "Interstitials initialized", "Dialoghandler initialized",
        "Textbox initialized", "Tutorialscreens initialized", "Tween initialized", "LocalNotificationsHandler initialized",
        "SoundsEffects initialized", "RecordBagsSetup initialized", "QuestManager initialized", "Init Done",
    ];
}
