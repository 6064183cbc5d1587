namespace Quorvel.Game.Services;

/// <summary>The envelope in which the bare array of server messages is read.</summary>
public sealed class MessagesWrapped
{
    public ServerMessage[]? serverMessages;
}
