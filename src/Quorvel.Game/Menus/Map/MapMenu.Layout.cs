/*
 * Builds the screen's element tree, with the city in a scroll view and the fixed controls beside
 * it. The build methods fill the fields that the package, ad and scrolling code use later, so
 * Build has to run before any of them. Controls wrapped by AfterTutorial start hidden, and
 * SetupMapUi switches their wrappers.
 */
namespace Quorvel.Game.Menus;

// The controls that stay in place while the city scrolls beneath them.
public sealed partial class MapMenu
{
    private const float Edge = 24;
    private const float BelowTopBar = TopBarNavigator.Height + 16;

    /// <summary>
    /// Holds wrappers, not the controls themselves. BuildCity adds the meter of the first cloud
    /// too.
    /// </summary>
    private readonly List<Element> _buttonToEnableAfterTutorial = [];
    private ScrollView _mapScrollRect = null!;
    private TopBarNavigator _topBar = null!;
    private Button _adDrone = null!;
    private Animator _adDroneAnimator = null!;
    private Button _packageButton = null!;
    private Image _packageImage = null!;
    private Element _packageShineObject = null!;
    private Box _packagePlate = null!;
    private Label _packageArrivalText = null!;
    private Row _packageSmileys = null!;
    private Label _packageSmileysText = null!;

    /// <summary>
    /// The quest display and the top bar are not wrapped, so they are there during the tutorial as
    /// well.
    /// </summary>
    protected override Element Build() => new(
        new ScrollView(BuildCity()).Named("Map").As(out _mapScrollRect),
        AfterTutorial(BuildDrone().At(660, 520)),
        AfterTutorial(BuildPackage().Anchor(Align.TopLeft, Edge, BelowTopBar)),
        AfterTutorial(IapPromoButtonScript.Create().Anchor(Align.TopRight, -Edge, BelowTopBar)),
        QuestUIHandler.Create().Anchor(Align.BottomLeft, Edge, -Edge),
        AfterTutorial(QuickPlayButtonScript.Create().Anchor(Align.BottomRight, -Edge, -Edge - 8)),
        TopBarNavigator.Create(Kit.IconButton("settings", OnSettingsClicked, 104).Named("Settings"), out _topBar));

    // The wrapper is what gets switched, which leaves the control free to hide itself.
    private Element AfterTutorial(Element control)
    {
        var wrapper = new Element(control).Hidden();
        _buttonToEnableAfterTutorial.Add(wrapper);
        return wrapper;
    }

    /// <summary>
    /// Creates the package button with its shine, picture and plate. ShowPackage and
    /// UpdatePromoTimer set its state afterwards.
    /// </summary>
    private Button BuildPackage()
    {
        _packageShineObject = new Sunburst(320, secondsPerTurn: 14).Colored(Palette.Amber.Lighter(0.5f)).Hidden();
        _packageArrivalText = Kit.Heading(size: 32);
        _packageSmileys = Kit.Amount("smiley", out _packageSmileysText, 32).Anchor(Align.Center).Hidden();
        // Both texts share the plate: the arrival text, and the smiley count that takes its place
        // while smileys are missing.
        _packagePlate = Plate(_packageArrivalText, _packageSmileys).Anchor(Align.Bottom).FillWidth();
        var disc = Medal(_packageShineObject, new Image("store/free-package").Size(140).As(out _packageImage)).Anchor(Align.Top);
        _packageButton = Kit.Tappable(OnClickPromoPackage, disc, _packagePlate).Size(210, 226).Named("Package");
        // DressPackage colours the button for both states, so the usual greying is turned off.
        return _packageButton.Set(button => button.GreysWhenOff = false);
    }

    /// <summary>
    /// Gives the package the look of one that has come or one that is awaited. It runs at every
    /// refresh, so it must be harmless to repeat.
    /// </summary>
    private void DressPackage(bool hasArrived)
    {
        // A parcel that has come rattles until it is opened.
        var rattle = _packageImage.Find<Shake>();
        // Looking for an existing Shake first keeps repeated refreshes from adding a second one.
        if (hasArrived && rattle is null)
        {
            _packageImage.Add(new Shake());
        }
        else if (!hasArrived && rattle is not null)
        {
            // Position tweens are stopped before the Shake goes, so that none is left to move the
            // picture.
            Tween.KillAll(_packageImage, TweenChannel.Position);
            rattle.Destroy();
        }

        _packageImage.Color = hasArrived ? Palette.Text : Palette.MutedText;
        _packagePlate.Color = hasArrived ? Palette.Action : Palette.Well;
        _packageArrivalText.IsUpperCase = hasArrived;
        _packageArrivalText.Color = hasArrived ? Palette.Ink : Palette.Text;
    }

    /// <summary>
    /// The animator is attached to the very button that it moves, and is kept for the triggers in
    /// DroneFlyIn, DroneFlyOut and HideAdDrone.
    /// </summary>
    private Button BuildDrone()
    {
        _adDrone = Offer(AdPlacementTypes.Gems, "city/ad-drone", "gem", Align.Bottom, 50).Size(260, 240).Named("AdDrone");
        _adDrone.Add(DroneFlight.AnimatorOf(_adDrone).As(out _adDroneAnimator));
        return _adDrone;
    }

    /// <summary>
    /// Makes the button that truck and drone share. The script comes first because the button calls
    /// its handler; the same instance is then attached as a component and owns the reward label.
    /// </summary>
    private static Button Offer(AdPlacementTypes pays, string sprite, string icon, Align labelSide, float labelShift)
    {
        var reward = Kit.Number(size: 34);
        var script = new AdCarScript(pays, reward);
        var plate = Plate(new Row(Kit.Icon(icon, 48), reward).Gap(8)).Outlined(Palette.Amber, 3).Anchor(labelSide, 0, labelShift);
        return new Button(script.OnButtonPressed, new Image(sprite), plate).With(script);
    }

    /// <summary>
    /// A round disc of fixed size, used behind the package's picture.
    /// </summary>
    private static Box Medal(params ReadOnlySpan<Element> content) =>
        new Box(Palette.Raised, Kit.Round, content).Shaded(Palette.Well).Outlined(Palette.Neon, 5).Glowing(Palette.Shadow, 20).Size(184);

    /// <summary>
    /// The rounded strip for captions and rewards. Its height is fixed, while callers may change
    /// outline, anchor and width.
    /// </summary>
    private static Box Plate(params ReadOnlySpan<Element> content) =>
        new Box(Palette.Well, Kit.Round, content).Outlined(Palette.Neon, 3).Padding(20, 0).Height(60);
}
