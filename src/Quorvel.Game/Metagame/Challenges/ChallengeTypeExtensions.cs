namespace Quorvel.Game.Metagame;

/// <summary>Picks the daily or the weekly one of everything that exists for both.</summary>
public static class ChallengeTypeExtensions
{
    extension(ChallengeType type)
    {
        /// <summary>The challenge that the player last took part in or looked at.</summary>
        public ChallengeData Saved() =>
            type.IsDaily() ? Save.GetDailyChallengeData : Save.GetWeeklyChallengeData;

        /// <summary>The challenge that is on now, or none if the backend does not say.</summary>
        public Task<ChallengeData?> GetCurrent() =>
            type.IsDaily() ? DatabaseHandler.Instance.GetDailyChallenge() : DatabaseHandler.Instance.GetWeeklyChallenge();

        public ChallengeGigSetupDefinition GigOf(ChallengeData challenge) => type.IsDaily()
            ? ChallengesMenu.GetDailyChallengeByIndex(challenge.ChallengeIndex)
            : ChallengesMenu.GetWeeklyChallengeByIndex(challenge.ChallengeIndex);

        /// <summary>Makes a challenge the saved one, which drops the result of any earlier one.</summary>
        public void Adopt(ChallengeData challenge)
        {
            if (type.IsDaily())
            {
                Save.SetSaveDailyChallenge(challenge);
            }
            else
            {
                Save.SetSaveWeeklyChallenge(challenge);
            }
        }

        private bool IsDaily() => Enum.IsDefined(type) ? type == ChallengeType.Daily : throw new ArgumentOutOfRangeException(nameof(type));
    }
}
