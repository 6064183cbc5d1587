/*
 * Keeps the map button's picture and remaining time in step with the pack that IapPromoHandler
 * offers. Enabling it shows the pack at once and starts a routine that fetches it again at a fixed
 * interval. A successful purchase sets all this up anew a few frames later, when the next pack can
 * be on offer.
 */
namespace Quorvel.Game.Services;

/// <summary>The map's button for the promotional pack on offer, with the time that it has left.</summary>
public sealed class IapPromoButtonScript : Component
{
    /// <summary>
    /// The remaining time is written in hours and minutes, so it may lag by about this long.
    /// </summary>
    private const float SecondsBetweenUpdates = 7;

    private Button _myButton = null!;
    private Image _myImage = null!;
    private Label _timerText = null!;
    private IapPromoObject _myIapPromo = null!;

    public static Element Create()
    {
        var script = new IapPromoButtonScript();
        script._myImage = new Image().Size(180).Anchor(Align.Top).With(new IconPulse());
        var timer = Kit.Tag("", Palette.Well, Palette.Text).Anchor(Align.Bottom).Set(tag => tag.Outlined(Palette.Amber, 3));
        script._timerText = timer.Label.Set(label => label.IsUpperCase = false);
        script._myButton = Kit.Tappable(script.OnIapPromoPressed, script._myImage, timer);
        // The script is attached after its fields are filled, because OnEnable leads to
        // UpdatePromo, which writes to the label and the image.
        return script._myButton.Size(200, 212).Named("PromoPack").With(script);
    }

    public void OnIapPromoPressed() => IapPromoMenu.Show(_myIapPromo);

    public void SetupPromo()
    {
        UpdatePromo();
        // Ends the previous refresh loop, so that enabling the button again or buying a pack does
        // not leave two of them running.
        StopRoutines();
        StartRoutine(KeepUpToDate());
    }

    public void UpdatePromo()
    {
        // Fetching can change the save: if the period has run out, the handler rotates to the next
        // pack before returning it. The pack is kept so that a press opens the one on show.
        _myIapPromo = IapPromoHandler.Instance.GetCurrentIapPromo();
        _timerText.Text = _myIapPromo.timeString;
        _myImage.Sprite = _myIapPromo.buttonSprite;
    }

    public void UpdateAfterFrame() => StartRoutine(SetupAfterPurchase());

    protected override void OnEnable()
    {
        SetupPromo();
        EventManager.StartListening(Events.IapPurchaseSuccessful, UpdateAfterFrame);
    }

    protected override void OnDisable() => EventManager.StopListening(Events.IapPurchaseSuccessful, UpdateAfterFrame);

    // The pack's dialog hears of the purchase after this button does, and only then ends the pack's period.
    private IEnumerator<Wait> SetupAfterPurchase()
    {
        yield return Wait.EndOfFrames(2);
        SetupPromo();
    }

    private IEnumerator<Wait> KeepUpToDate()
    {
        yield return Wait.EndOfFrames(3);
        while (true)
        {
            UpdatePromo();
            yield return Wait.Seconds(SecondsBetweenUpdates);
        }
    }
}
