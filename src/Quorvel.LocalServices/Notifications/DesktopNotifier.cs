/*
 * Turns a notification into a command for the system's own notifier and starts it in the
 * background. Show asks CommandFor, which picks notify-send on Linux and osascript on macOS;
 * elsewhere it returns null and nothing is shown.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Quorvel.LocalServices.Notifications;

/// <summary>Shows a notification through the desktop's own notifier, where there is one.</summary>
public static class DesktopNotifier
{
    public static void Show(Notification notification)
    {
        if (CommandFor(notification) is { } command)
        {
            Background.Run(() => Run(command)).Forget();
        }
    }

    // The texts travel as arguments of their own, never through a shell or inside a script.
    private static ProcessStartInfo? CommandFor(Notification notification)
    {
        if (OperatingSystem.IsLinux())
        {
            var icon = IconPath(notification.LargeIcon);
            // What follows -- is read as plain text, so a title such as "-50% today" is not taken
            // for an option.
            return new("notify-send", ["--app-name=Quorvel", $"--icon={icon}", "--", notification.Title, notification.Text]);
        }

        // The run handler receives the arguments after the script as the list texts, so the title
        // has to be passed first.
        const string display = "display notification (item 2 of texts) with title (item 1 of texts)";
        return OperatingSystem.IsMacOS()
            ? new("osascript", ["-e", "on run texts", "-e", display, "-e", "end run", "--", notification.Title, notification.Text])
            : null;
    }

    private static string IconPath(string icon) => Path.Combine(App.ContentFolder, "art", icon switch
    {
        "manager" => "portraits/manager.svg",
        "promo" => "icons/gift.svg",
        _ => "icons/record.svg",
    });

    private static void Run(ProcessStartInfo command)
    {
        try
        {
            // Dispose only lets go of the handle; the notifier runs on by itself.
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Info("This desktop has no notifier, so a notification was not shown.");
        }
    }
}
