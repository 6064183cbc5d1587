/*
 * Lays out the reward screen and makes the tweens that the reveal waits for. Build creates the
 * fixed elements, and SetStage then adds the container and the summary tiles, which must happen
 * before FlyIn or MoveContainerAside uses the container. For each reward, FlyIn carries a picture
 * from the container's mouth to the showcase. Pop later brings up the summary tiles, and
 * ShowWayOut swaps the skip hint for the continue button.
 */
namespace Quorvel.Game.Metagame;

public sealed partial class RewardMenu
{
    /// <summary>
    /// The flying picture is laid out at 420 / 1.5 = 280 and grows by this factor, so it arrives
    /// with the size and corner radius of the showcase picture that takes its place.
    /// </summary>
    private const float FlyingScale = 1.5f;
    private const float ItemSize = 230;

    private readonly RewardShowcase _showcase = new();
    private readonly Element _containerParent = new();
    private readonly Column _summaryParent = new Column().Gap(14);
    private readonly Element _summaryText = Kit.Ribbon(Kit.Title("Terms/YourRewards", 84)).With(new PopIn()).Hidden();
    private readonly Label _skipHint = Kit.Caption("Terms/TapToSkip", 36);
    private readonly Image _gemCashImage = new Image { Radius = RewardShowcase.SleeveRadius / FlyingScale }
        .With(new DisableOnCreate(), new WorldPosition());

    // A stream of coins for a grant to pour into a balance; it keeps out of sight until then.
    private readonly Image _cashFlow = new Image(RewardTypes.Cash.Sprite()).Size(RewardShowcase.CoinSize).With(new GemCashReward());
    /// <summary>
    /// Stays null until SetStage runs.
    /// </summary>
    private LootContainer _container = null!;
    private LipButton _continueButton = null!;

    /// <summary>
    /// Skip and Continue share one handler: it cuts the present step short until leaving is
    /// allowed, and closes the screen after that.
    /// </summary>
    protected override Element Build() => new(
        Kit.Backdrop(),
        Searchlight(x: 60, degrees: 12, Palette.Accent),
        Searchlight(x: 1020, degrees: -12, Palette.Neon),
        _containerParent,
        _showcase,
        _gemCashImage.Size(RewardShowcase.IconSize / FlyingScale),
        _cashFlow.Floating(),
        _summaryText.Anchor(Align.Top, 0, 130).Margin(60, 0),
        _summaryParent.Justify(Justify.Center).Size(1040, 1000).At(540, 740),
        _skipHint.Anchor(Align.Bottom, 0, -36),
        new Button(OnExitButtonPressed).Named("Skip"),
        Kit.MainButton("Terms/Continue", OnExitButtonPressed).Width(620).Anchor(Align.Bottom, 0, -56)
            .With(new PopIn())
            .Hidden()
            .As(out _continueButton));

    private static Element Searchlight(float x, float degrees, Color color)
    {
        // The sway turns the beam and the fixed lean turns the element around it, so neither
        // overwrites the other.
        var beam = new Image("fx/beam") { Fit = ImageFit.Stretch }.Colored(color.WithAlpha(0.4f)).Pivot(Align.Bottom);
        beam.Add(new Sway(Vector2.Zero, 3) { Degrees = 9 });
        return new Element(beam).Size(360, 1900).At(x, 1050).Pivot(Align.Bottom).Turned(degrees);
    }

    /// <summary>
    /// The tile starts at scale 0 for Pop to enlarge. It must hold exactly one Particles element,
    /// because Pop looks for a single one and throws otherwise.
    /// </summary>
    private static Element SummaryItem(Reward reward)
    {
        var light = reward.Glow();
        var picture = new Image(reward.Sprite()) { Radius = 22 }.Margin(reward.Record is null ? 30 : 12);
        var tile = Kit.Card(picture).Padding(0).Outlined(light, 6).Glowing(light.WithAlpha(0.6f), 36).Size(ItemSize);
        var amount = Kit.Poster($"X{reward.Amount}", 54).Size(ItemSize, 68);
        return new Element(Kit.Sparkles(light, Palette.Text), new Column(tile, amount)).Scaled(0);
    }

    private void SetStage(LootContainer container, Element[] summaryItems)
    {
        _container = _containerParent.AddChild(container.At(540, 1370));

        // Rows of about equal length, as large as there is room for.
        var rows = summaryItems.Length <= 3 ? 1 : Math.Max(2, (summaryItems.Length + 3) / 4);
        // Rounds up, so that no more than the planned rows are needed: 7 items make 2 rows, of 4
        // and 3. The minimum of 1 is for an empty list, as Chunk does not accept a size of 0.
        var perRow = Math.Max(1, (summaryItems.Length + rows - 1) / rows);
        foreach (var row in summaryItems.Chunk(perRow))
        {
            _summaryParent.AddChild(new Row(row).Gap(36));
        }

        // The tighter of width and height decides, up to 1.8. With 4 in a row and 2 rows, the
        // limits are 0.925 and 1.35, so the scale is 0.925.
        _summaryParent.Scaled(Math.Min(1.8f, Math.Min(3.7f / perRow, 2.7f / rows)));
    }

    private Sequence FlyIn(Reward reward, bool isFirst)
    {
        // The opening starts here, at once; the sequence below only waits for its burst.
        var delay = _container.PlayOpening(isFirst);
        (_gemCashImage.Sprite, _gemCashImage.Active) = (reward.Sprite(), true);
        // Put at the mouth with no size, the picture stays unseen until the burst, although it is
        // active already.
        _gemCashImage.Scaled(0).ScreenPosition = _container.RewardAnchor;
        // Flight and spin take 0.5 seconds together. The growth is split in two within that time:
        // to 1.3 in the first 0.25 seconds, then to 1.5.
        return new Sequence(this)
            .Pause(delay)
            .Call(isFirst ? _container.ThrowConfetti : _container.Spark)
            .Then(_gemCashImage.MoveTo(_showcase.IconPosition, 0.5f).Eased(Ease.OutQuint))
            .With(_gemCashImage.ScaleTo(1.3f, 0.25f))
            .With(_gemCashImage.Turned(-360).SpinTo(Vector3.Zero, 0.5f).Eased(Ease.OutCubic))
            .At(delay + 0.25f, _gemCashImage.ScaleTo(FlyingScale, 0.25f));
    }

    private Sequence MoveContainerAside() => new Sequence(this).Then(_container.SlideTo(0, 10, 1)).With(_container.ScaleTo(0.7f, 1));

    private Sequence Pop(Element item) =>
        new Sequence(this).Then(item.ScaleTo(1.3f, 0.2f)).Call(item.FindAll<Particles>().Single().Play).Then(item.ScaleTo(1, 0.05f));

    private void ShowWayOut() => (_skipHint.Active, _continueButton.Active) = (false, true);
}
