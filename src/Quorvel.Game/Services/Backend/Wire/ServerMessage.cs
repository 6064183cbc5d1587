namespace Quorvel.Game.Services;

/// <summary>An announcement that every player is shown once.</summary>
public sealed class ServerMessage
{
    public int id;
    public string title = "";
    public string message = "";
    public string context = "";
}
