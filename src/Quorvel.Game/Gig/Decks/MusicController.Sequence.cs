namespace Quorvel.Game.Gig;

// A record plays its intro while it waits, its main part until the next record is beat-matched, and its outro once.
public sealed partial class MusicController
{
    public void PlaySelectedTrack(UpgradeableRecord recordData, LeftRight leftRight) =>
        StartRoutine(PlaySelectedSequence(recordData, leftRight));

    private static void AnnouncePlayed(RecordDefinition record)
    {
        EventManager.TriggerEvent(record.RecordType.Type switch
        {
            RecordTypes.Club => Events.PlayedClubRecord,
            RecordTypes.Radio => Events.PlayedRadioRecord,
            RecordTypes.Crossover => Events.PlayedCrossoverRecord,
            _ => throw new ArgumentOutOfRangeException(nameof(record)),
        });
        EventManager.TriggerEvent(record.RecordRarity switch
        {
            RecordRarity.Common => Events.PlayedCommonRecord,
            RecordRarity.Rare => Events.PlayedRareRecord,
            RecordRarity.Epic => Events.PlayedEpicRecord,
            RecordRarity.Legendary => Events.PlayedLegendaryRecord,
            _ => throw new ArgumentOutOfRangeException(nameof(record)),
        });
    }

    // The intro stays decoded, as the record may be dropped again; what the other deck holds stays too. The loudspeaker runs a
    // little behind the music clock, so the end of the outro is still to be heard when the deck sees it finish.
    private IEnumerator<Wait> ReleaseLaterParts(RecordDefinition record, LeftRight side)
    {
        var heardBy = AudioEngine.Current.Clock + (2 * AudioEngine.LeadSamples);
        yield return Wait.Until(() => AudioEngine.Current.Clock >= heardBy);
        var otherDeck = GetDeck(side.Other()).PartPlayers.Select(player => player.BeatMap?.Clip).OfType<AudioClip>();
        foreach (var clip in record.Song.Skip(1).Select(part => part.Clip).Except(otherDeck))
        {
            clip.Release();
        }
    }

    private IEnumerator<Wait> PlaySelectedSequence(UpgradeableRecord recordData, LeftRight side)
    {
        var (gig, deck) = (GameController.Instance, GetDeck(side));
        deck.Record = recordData;
        if (deck.PartPlayers.Any(player => player.IsPlaying))
        {
            yield break;
        }

        foreach (var (part, player) in deck.PartPlayers.Index())
        {
            player.Load(recordData.Record.Song[part]);
        }

        var progress = new RecordProgress();
        PartPlayer? previous = null;
        while (progress.Part != SongState.Empty)
        {
            var player = deck.PartPlayers[progress.Part - SongState.Intro];
            while (gig.GamePaused)
            {
                yield return Wait.NextFrame;
            }

            player.Play(after: previous);
            previous = player;
            yield return Wait.EndOfFrame;
            gig.ReportSongState(side, progress.Part);
            do
            {
                yield return Wait.NextFrame;
            }
            while (player.IsPlaying || gig.GamePaused);

            progress.FinishPart(deck, isMain: gig.GetMainPlayerSide() == side, gig.PlayersSynced);
        }

        gig.ReportSongState(side, SongState.Empty);
        deck.Record = null;
        StartRoutine(ReleaseLaterParts(recordData.Record, side));
        AnnouncePlayed(recordData.Record);
        AnalyticsHandler.Instance.IntroLooped(progress.IntroLoops);
        AnalyticsHandler.Instance.OutroLooped(progress.OutroLoops);
    }
}
