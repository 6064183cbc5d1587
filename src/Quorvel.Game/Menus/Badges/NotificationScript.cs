/*
 * Shows or hides a badge according to CheckNotification, which each subclass writes and which ends
 * in ShowCountIfAny or ShowNotificationIcon. The check runs on enabling and again on each
 * ClubViewClosed event until the component is disabled, so a change in between shows only at the
 * next of these.
 */
namespace Quorvel.Game.Menus;

/// <summary>A counter with a bouncing arrow that says there is something to do behind a button.</summary>
public abstract class NotificationScript : Component
{
    private readonly Element _notificationParent;
    private readonly Label _amountText;
    private readonly ArrowReadyForUpgrade _arrow;

    protected NotificationScript()
    {
        var disc = new Box(Palette.Warning.Lighter(0.15f), Kit.Round, Kit.Number(size: 46).Margin(8, 0).As(out _amountText))
            .Shaded(Palette.Warning.Darker(0.15f))
            .Outlined(Palette.Text, 5)
            .Glowing(Palette.Shadow, 14);
        // Only this inner element is hidden and shown. The component sits on the outer one from
        // Build, so hiding the badge leaves the component listening.
        _notificationParent = new Element(disc, ArrowReadyForUpgrade.Create(48, out _arrow).Anchor(Align.TopRight, 20, -22)).Hidden();
    }

    /// <summary>The badge's element, carrying this component.</summary>
    public Element Build() => new Element(_notificationParent).Size(84).Named("Badge").With(this);

    public abstract void CheckNotification();

    /// <summary>An amount of 0 or less shows as "!".</summary>
    public void ShowNotificationIcon(int amount)
    {
        _notificationParent.Active = true;
        _amountText.Text = amount > 0 ? $"{amount}" : "!";
        _arrow.BounceArrow();
    }

    public void HideNotificationIcon()
    {
        _notificationParent.Active = false;
        _arrow.StopBouncingArrow();
    }

    /// <summary>
    /// Here 0 hides the badge, whereas passing 0 straight to ShowNotificationIcon shows "!".
    /// </summary>
    protected void ShowCountIfAny(int count)
    {
        if (count > 0)
        {
            ShowNotificationIcon(count);
        }
        else
        {
            HideNotificationIcon();
        }
    }

    protected override void OnEnable()
    {
        CheckNotification();
        EventManager.StartListening(Events.ClubViewClosed, CheckNotification);
    }

    /// <summary>
    /// Must name the same event and method as OnEnable, or the subscription would outlive the
    /// enabled state.
    /// </summary>
    protected override void OnDisable() => EventManager.StopListening(Events.ClubViewClosed, CheckNotification);
}
