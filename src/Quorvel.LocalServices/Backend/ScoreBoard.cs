using System.Globalization;

namespace Quorvel.LocalServices.Backend;

/// <summary>The leaderboard of one gig or challenge: each user's best score.</summary>
internal sealed class ScoreBoard(LocalDatabase database, string gig, string club)
{
    private const string Lines =
        "SELECT nick, smileys, score, difficulty FROM scores JOIN users ON users.id = user WHERE gig = $1 AND club = $2";

    public void Post(long user, int score, byte difficulty, byte smileys) => database.Execute(
        """
        INSERT INTO scores VALUES ($1, $2, $3, $4, $5, $6)
        ON CONFLICT DO UPDATE SET
            difficulty = iif(excluded.score > score, excluded.difficulty, difficulty),
            smileys = max(smileys, excluded.smileys),
            score = max(score, excluded.score)
        """,
        gig, club, user, score, smileys, difficulty);

    public LeaderboardScoreUnit[] Top(byte count) => Select("ORDER BY score DESC, user LIMIT $3", count);

    /// <summary>Where a score of this user stands among everybody else's. Equal scores share a rank.</summary>
    public int Rank(long user, int score) => database.Query(
        "SELECT count(*) + 1 FROM scores WHERE gig = $1 AND club = $2 AND user != $3 AND score > $4",
        row => row.GetInt32(0), gig, club, user, score).Single();

    public LeaderboardRivals Rivals(long user, int score, byte above, byte below) => new()
    {
        ranking = Rank(user, score),
        higher = [.. Select("AND user != $3 AND score > $4 ORDER BY score, user DESC LIMIT $5", user, score, above).Reverse()],
        lower = Select("AND user != $3 AND score <= $4 ORDER BY score DESC, user LIMIT $5", user, score, below),
    };

    /// <summary>A challenge's id is no number, and goes on the wire as 0.</summary>
    private static byte Number(string id) => byte.TryParse(id, CultureInfo.InvariantCulture, out var number) ? number : (byte)0;

    private LeaderboardScoreUnit[] Select(string clauses, params object[] values) =>
    [
        .. database.Query(
            $"{Lines} {clauses}",
            row => new LeaderboardScoreUnit
            {
                nick = row.GetString(0),
                smileys = row.GetByte(1),
                score = row.GetInt32(2),
                difficulty = row.GetByte(3),
                club_id = Number(club),
                gig_id = Number(gig),
            },
            [gig, club, .. values]),
    ];
}
