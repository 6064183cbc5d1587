using System.Globalization;

namespace Quorvel.LocalServices.Backend;

/// <summary>The leaderboard of one gig or challenge: each user's best score, among the rivals who played it.</summary>
internal sealed class ScoreBoard(LocalDatabase database, string gig, string club, RivalEntry[] rivals)
{
    public void Post(long user, int score, byte difficulty, byte smileys) => database.Execute(
        """
        INSERT INTO scores VALUES ($1, $2, $3, $4, $5, $6)
        ON CONFLICT DO UPDATE SET
            difficulty = iif(excluded.score > score, excluded.difficulty, difficulty),
            smileys = max(smileys, excluded.smileys),
            score = max(score, excluded.score)
        """,
        gig, club, user, score, smileys, difficulty);

    public LeaderboardScoreUnit[] Top(byte count) => [.. Lines(exceptUser: null).Take(count).Select(Unit)];

    /// <summary>Where a score of this user stands among everybody else's. Equal scores share a rank.</summary>
    public int Rank(long user, int score) => Lines(user).Count(line => line.Score > score) + 1;

    public LeaderboardRivals Rivals(long user, int score, byte above, byte below)
    {
        var others = Lines(user);
        return new()
        {
            ranking = others.Count(line => line.Score > score) + 1,
            higher = [.. others.Where(line => line.Score > score).TakeLast(above).Select(Unit)],
            lower = [.. others.Where(line => line.Score <= score).Take(below).Select(Unit)],
        };
    }

    /// <summary>A challenge's id is no number, and goes on the wire as 0.</summary>
    private static byte Number(string id) => byte.TryParse(id, CultureInfo.InvariantCulture, out var number) ? number : (byte)0;

    /// <summary>Best first; of equal scores, the players of this machine before the rivals, in the order in which they joined.</summary>
    private List<RivalEntry> Lines(long? exceptUser)
    {
        var users = database.Query(
            """
            SELECT nick, score, smileys, difficulty FROM scores JOIN users ON users.id = user
            WHERE gig = $1 AND club = $2 AND user != $3 ORDER BY user
            """,
            row => new RivalEntry(row.GetString(0), row.GetInt32(1), row.GetByte(2), row.GetByte(3)),
            gig, club, exceptUser ?? 0);
        return [.. users.Concat(rivals).OrderByDescending(line => line.Score)];
    }

    private LeaderboardScoreUnit Unit(RivalEntry line) => new()
    {
        nick = line.Nick,
        smileys = line.Smileys,
        score = line.Score,
        difficulty = line.Difficulty,
        club_id = Number(club),
        gig_id = Number(gig),
    };
}
