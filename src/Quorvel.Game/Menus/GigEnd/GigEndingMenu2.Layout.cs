/*
 * Builds the results screen and sets out its smileys. Build fills the fields below, and the
 * parents of the reward, fame, unlock and next event panels, so none of them may be used before it
 * has run. ShowSmileySlots picks how many slots are seen and bends them into an arch. Celebrate
 * scales the rays and confetti by the share of smileys won, for which _standing must be set.
 */
namespace Quorvel.Game.Menus;

public sealed partial class GigEndingMenu2
{
    private const float SmileySize = 184;

    /// <summary>
    /// Built at full length before the count for a gig is applied; ShowSmileySlots then switches
    /// off the surplus.
    /// </summary>
    private readonly Image[] _smileys = new Image[SmileyLimits.MostOfAll];
    /// <summary>
    /// Shares its indexes with _smileys, as SmileySlot fills both.
    /// </summary>
    private readonly Particles[] _smileyParticles = new Particles[SmileyLimits.MostOfAll];
    private Sunburst _sunburst = null!;
    private Particles _confetti = null!;
    private Label _gigNameText = null!;
    private Element _awesomeParent = null!;
    private Label _awesomeText = null!;
    private Element _scoreParent = null!;
    private Label _scoreAmountText = null!;
    private Element _progressRow = null!;
    private Element _buttonsParent = null!;
    private Label _currentRankText = null!;

    protected override Element Build() => new Element(
        Kit.Backdrop(),
        new Column(
            new Element(
                new Sunburst(1200).Faded(0).As(out _sunburst),
                Kit.Heading(size: 48).Literal().Colored(Palette.SoftText).Anchor(Align.Top).As(out _gigNameText),
                new Row([.. Enumerable.Range(0, SmileyLimits.MostOfAll).Select(SmileySlot)]).Gap(14).Anchor(Align.Center, y: -30),
                Kit.Ribbon(Kit.Title(size: 104).As(out _awesomeText)).Anchor(Align.Bottom, y: -10).As(out _awesomeParent)).Height(500),
            ScorePanel().As(out _scoreParent),
            new Grid(2, 24, CashPanel().As(out _rewardParent), FamePanel().As(out _fameParent)),
            new Grid(2, 24, UnlockPanel().As(out _unlockParent), NextEventPanel().As(out _nextEventParent)).As(out _progressRow),
            Buttons().As(out _buttonsParent)).Gap(24).Justify(Justify.Center).Padding(40),
        Kit.Confetti().At(540, 560).As(out _confetti)).Blocking().With(new PopIn { FromScale = 1 });

    /// <summary>
    /// The won smiley lies inside the empty one at scale 0 and alpha 0, so only the empty one is
    /// seen until the inner image is revealed. The array keeps the inner image, whose Container is
    /// the slot.
    /// </summary>
    private Element SmileySlot(int index) => new Image("icons/smiley-empty",
        new Image("icons/smiley").Scaled(0).Faded(0).As(out _smileys[index]),
        Kit.Sparkles().As(out _smileyParticles[index])).Size(SmileySize);

    private Element ScorePanel() => Kit.Card(new Row(
        Kit.Icon("trophy", 96),
        Kit.Heading("Terms/Score", 52).Colored(Palette.MutedText).AlignLeft().Grow(),
        Kit.Title(size: 100).As(out _scoreAmountText)).Gap(20)).Padding(36, 0).Height(150);

    private Element Buttons() => new Column(
        new Row(
            Kit.Card(new Row(Kit.Icon("leaderboard", 72), Kit.Body(size: 36).AlignLeft().As(out _currentRankText).Grow()).Gap(16))
                .Padding(24, 4)
                .Height(124)
                .Grow(),
            Kit.SecondaryButton("Terms/Leaderboard", OnLeaderboardPressed, icon: "leaderboard").Width(560)).Gap(24),
        Kit.MainButton("Terms/Continue", OnContinuePressed)).Gap(24);

    /// <summary>Shows so many slots, fanned out in an arch.</summary>
    private void ShowSmileySlots(int count)
    {
        foreach (var (index, smiley) in _smileys.Index())
        {
            // Steps from the middle of the visible slots, which may fall between two: 3 slots give
            // -1, 0 and 1, while 4 give -1.5, -0.5, 0.5 and 1.5.
            var fromMiddle = index - ((count - 1) / 2f);
            // Each step turns a slot by 8 degrees, and the square of the step lowers it, as y runs
            // down. Of 3 slots, the middle one stays upright at -20, and the outer ones turn by -8
            // and 8 and sit at 14 - 20 = -6.
            var slot = smiley.Container!.Turned(fromMiddle * 8);
            (slot.Active, slot.LocalPosition) = (index < count, new Vector3(0, (fromMiddle * fromMiddle * 14) - 20, 0));
        }
    }

    /// <summary>The better the gig, the bigger the fuss.</summary>
    private void Celebrate(int smileys)
    {
        // The cast avoids a whole-number division, which would give 0 for any count below the
        // maximum. With 2 smileys of 4 the share is 0.5, so the rays fade to half and the burst is
        // 55.
        var share = (float)smileys / _standing.Difficulty.MostSmileys();
        _sunburst.FadeTo(share, 0.4f);
        // The burst is cut to a whole number: a third of 110 gives 36. It has to be set before
        // Play for this round to use it.
        _confetti.Style = _confetti.Style with { Burst = (int)(share * 110) };
        _confetti.Play();
    }
}
