using System.Net.Sockets;

namespace Quorvel.Game.Services;

/// <summary>
/// A transport that opens one connection and never a second, for one request. Left to itself, the transport sends a GET again,
/// up to three more times, when its connection closes before the answer has begun, and a GET of this backend may post a score.
/// Whether to try again is the game's decision, made 20 seconds later, and only for what it means to send again.
/// </summary>
internal static class OneConnection
{
    public static SocketsHttpHandler Handler(bool useProxy)
    {
        var connections = 0;
        return new SocketsHttpHandler
        {
            // A redirect could carry the token to an address that was never checked.
            AllowAutoRedirect = false,
            UseProxy = useProxy,
            ConnectCallback = async (context, cancellation) =>
            {
                if (Interlocked.Increment(ref connections) > 1)
                {
                    throw new RefusedException();
                }

                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                try
                {
                    await socket.ConnectAsync(context.DnsEndPoint, cancellation).ConfigureAwait(false);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        };
    }

    /// <summary>Whether the request failed because the transport wanted to send it a second time.</summary>
    public static bool WasRefused(HttpRequestException failure) => failure.InnerException is RefusedException;

    private sealed class RefusedException() : IOException("The request is not sent again.");
}
