namespace Quorvel.LocalServices.Backend;

/// <summary>This machine's players: one anonymous user, and one user for each local account.</summary>
internal sealed class UserTable(LocalDatabase database)
{
    private const long AnonymousUser = 1;

    public long EnsureAnonymousUser()
    {
        database.Execute("INSERT OR IGNORE INTO users (id) VALUES ($1)", AnonymousUser);
        return AnonymousUser;
    }

    /// <summary>A new account goes by the name that the player has had so far.</summary>
    public long EnsureUserOf(string account, long previousUser)
    {
        database.Execute("INSERT OR IGNORE INTO users (account, nick) SELECT $1, nick FROM users WHERE id = $2", account, previousUser);
        return database.Query("SELECT id FROM users WHERE account = $1", row => row.GetInt64(0), account).Single();
    }

    public List<(string Name, bool IsLoggedIn)> Accounts() => database.Query(
        "SELECT account, is_logged_in FROM users WHERE account IS NOT NULL ORDER BY id", row => (row.GetString(0), row.GetBoolean(1)));

    /// <summary>Remembers which account is logged in; an empty name for none.</summary>
    public void SetLoggedIn(string account) => database.Execute("UPDATE users SET is_logged_in = account IS $1", account);

    public void SetNick(long user, string nick) => database.Execute("UPDATE users SET nick = $2 WHERE id = $1", user, nick);

    public string LoadCloudSave(long user) =>
        database.Query("SELECT cloud_save FROM users WHERE id = $1", row => row.GetString(0), user).Single();

    public void StoreCloudSave(long user, string text) => database.Execute("UPDATE users SET cloud_save = $2 WHERE id = $1", user, text);
}
