/*
 * Lays out the picture of a spot and cuts its movement to the beat. Build makes the wares, host,
 * building and slogans hidden, at scale zero or slid away, and Cut returns the sequence that
 * brings them in and out shot by shot. Build has to come before Cut and ShowProgress, as both use
 * the fields that it fills.
 */
namespace Quorvel.LocalServices.Videos;

internal sealed partial class SpotPlayer
{
    /// <summary>
    /// In beats of the 16 that a spot lasts: the shots start at 0, 2.88 and 5.28 seconds. Cut looks
    /// up an entry for each slogan, so more slogans need more entries here.
    /// </summary>
    private static readonly int[] FirstBeatOfShot = [0, 6, 11];

    private readonly List<Element> _wares = [];
    private Element _stage = null!;
    private Element _host = null!;
    private Element _building = null!;
    private Element[] _slogans = [];
    private Particles _confetti = null!;
    private Label _countdown = null!;
    private Slider _progressBar = null!;

    protected override Element Build()
    {
        _wares.AddRange(spot.Wares.Select(sprite => new Image(sprite) { Radius = 20 }.Width(400).At(540, 1130).Scaled(0)));
        _slogans = [.. spot.Slogans.Select(Slogan)];
        _host = new Image(spot.Host).Size(840, 1064).Anchor(Align.Bottom, 0, -170)
            .Set(host => host.LocalPosition = new Vector3(0, 1300, 0));
        _building = new Image(spot.Building).Size(860, 900).At(540, 1150).Scaled(0);
        var rays = new Image("fx/rays").Colored(Palette.Neon.WithAlpha(0.45f)).Size(1080).At(540, 1130)
            .With(new Spin(secondsPerTurn: 12));
        _stage = new Element([rays, .. _wares, _host, _building, .. _slogans, Kit.Confetti().As(out _confetti)]);

        var picture = new Button(onClicked, Kit.Backdrop(spot.Backdrop), _stage) { Squeeze = 0 };
        return new Element(picture, TopBar(), BottomBar()).Blocking();
    }

    private static Element Slogan(string term, int shot)
    {
        var text = Kit.Title(term, 104).Wrapping().Size(820, 290);
        return Kit.Ribbon(text, shot == 1 ? Palette.Warning : Palette.Accent).At(540, 390).Scaled(0);
    }

    private Box TopBar() => new Box(Palette.Ground, 0, new Row(
        new Box(Palette.Well, 54, Kit.Number(size: 60).As(out _countdown)).Outlined(Palette.Action, 6).Size(108),
        new Column(
            Kit.Body("Terms/LocalVideoHint", 34).AlignLeft().OneLine(),
            Kit.ProgressBar(height: 32).As(out _progressBar)).Gap(10).Grow(),
        Kit.CloseButton(Cancel).Named("CloseVideo")).Gap(28)).Padding(32).Anchor(Align.Top).FillWidth().Blocking();

    private Box BottomBar() =>
        new Box(Palette.Ground, 0, LocalNotice("Terms/LocalVideoNotice"))
            .Padding(32).Height(200).Anchor(Align.Bottom).FillWidth().Blocking();

    private Sequence Cut()
    {
        var film = new Sequence(this);
        for (var shot = 0; shot < _slogans.Length; shot++)
        {
            film.At(FirstBeatOfShot[shot] * Beat, Enter(_slogans[shot]));
            if (shot > 0)
            {
                // Leaving takes half a beat, so the old slogan is gone as the next one enters: the
                // first shrinks from beat 5.5 to beat 6.
                film.At((FirstBeatOfShot[shot] - 0.5f) * Beat, Leave(_slogans[shot - 1]));
            }
        }

        for (var i = 0; i < _wares.Count; i++)
        {
            // Places from the middle of the fan. Three wares give -1, 0 and 1, hence 270 to either
            // side, 60 in height for the outer two and tilts of -12, 0 and 12.
            var fromMiddle = i - ((_wares.Count - 1) / 2f);
            // Wares come a beat apart from beat 0.5 and leave together at 5.5. The fifth ends its
            // slide just then; a sixth would enter as the others go.
            film.At((i + 0.5f) * Beat, Enter(_wares[i]))
                .At((i + 0.5f) * Beat, _wares[i].SlideTo(fromMiddle * 270, fromMiddle * fromMiddle * 60, Beat))
                .At((i + 0.5f) * Beat, _wares[i].RotateTo(new Vector3(0, 0, fromMiddle * 12), Beat))
                .At((FirstBeatOfShot[1] - 0.5f) * Beat, Leave(_wares[i]));
        }

        // The host comes on beat 6 and is away again by beat 11, when the building enters. The
        // confetti waits until the building has grown, three quarters of a beat later.
        return film
            .At(FirstBeatOfShot[1] * Beat, _host.SlideTo(0, 40, Beat).Eased(Ease.OutCubic))
            .At((FirstBeatOfShot[2] - 0.5f) * Beat, _host.SlideTo(0, 1300, Beat / 2).Eased(Ease.InQuad))
            .At(FirstBeatOfShot[2] * Beat, Enter(_building).OnComplete(_confetti.Play));

        static Tween Enter(Element element) => element.ScaleTo(1, Beat * 0.75f).Eased(Ease.OutBack);

        static Tween Leave(Element element) => element.ScaleTo(0, Beat / 2).Eased(Ease.InBack);
    }
}
