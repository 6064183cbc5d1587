/*
 * Lets a bot play a gig on Hard and pictures one mix at points read from the controller and from
 * the bot's hits. Settling stays at 0.15 seconds or less, so play hardly moves on before the
 * picture. The waits must keep the order in which the mix reaches them.
 */
using MixingStages = Quorvel.Game.Gig.MixingModeController.MixingStages;

namespace Quorvel.Playtest;

/// <summary>One mix on Hard, stage by stage.</summary>
public sealed class MixingTour : Tour
{
    public override void Walk(GameDriver game, Album album)
    {
        var bot = game.EnterGig(Gigs.WithLevel(8), DifficultyLevel.Hard);
        var mixing = MixingModeController.Instance;

        bot.PlayUntil(() => mixing.Lanes.Reveal > 0.6f);
        album.Take(game, "mixing-entrance", settleSeconds: 0);
        bot.PlayUntil(() => bot.Hits >= 5);
        album.Take(game, "mixing-primary", settleSeconds: 0.08);
        bot.PlayUntil(() => mixing.MixingStage == MixingStages.PrimaryDone);
        album.Take(game, "mixing-beatmatched", settleSeconds: 0.12);
        // Reads the first active marker anew at each check, so the wait follows whichever marker
        // is next.
        bot.PlayUntil(() => GigBot.SecondsUntilHeard(mixing.ActiveMarkers[0]) < 0.4);
        album.Take(game, "mixing-cross", settleSeconds: 0);
        bot.PlayUntil(() => bot.Hits >= 22);
        album.Take(game, "mixing-secondary", settleSeconds: 0.15);
        // From here the bot lets every marker pass, which brings the miss. It must come after the
        // waits that count hits.
        bot.Ignores = _ => true;
        bot.PlayUntil(() => bot.Missed > 0);
        album.Take(game, "mixing-missed", settleSeconds: 0.08);
    }
}
