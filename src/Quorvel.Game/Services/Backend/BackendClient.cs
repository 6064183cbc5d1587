using System.Text;
using System.Text.Json;

namespace Quorvel.Game.Services;

/// <summary>Sends requests to the backend and reads its answers, all off the main thread.</summary>
public sealed class BackendClient : IDisposable
{
    private const int LongestAnswer = 2 << 20;

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    // Every kind of answer that the game reads.
    private static readonly Type[] Answers =
        [typeof(ChallengeJson), typeof(JsonRanking), typeof(JsonWrapper), typeof(LeaderboardRivals), typeof(MessagesWrapped)];

    private readonly Uri _baseAddress;
    private readonly TimeSpan _timeout;
    private readonly Lazy<HttpClient>? _inProcess;

    /// <param name="address">The backend: HTTPS, or HTTP on this machine.</param>
    /// <param name="timeout">How long a request may take in all.</param>
    /// <param name="transport">What answers the requests, if not the network.</param>
    public BackendClient(Uri address, TimeSpan timeout, HttpMessageHandler? transport = null)
    {
        if (!IsSafe(address))
        {
            throw new ArgumentException("The backend needs an HTTPS address, unless it is on this machine.", nameof(address));
        }

        _baseAddress = new Uri(address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/");
        _timeout = timeout;
        _inProcess = transport is null ? null : new(() => Client(transport));
    }

    public static bool IsSafe(Uri address) =>
        address is { IsAbsoluteUri: true } and ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true });

    /// <summary>Fills a record from an answer, key by key.</summary>
    public static Task<T> Read<T>(string json) => Background.Run(() =>
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Json) ?? throw BackendException.Unreadable();
        }
        catch (JsonException)
        {
            throw BackendException.Unreadable();
        }
    });

    /// <summary>
    /// Reads an answer of each kind, with every list in it filled, so that the serializer has emitted and compiled its readers before
    /// the first real answer waits for them. It takes a moment: call it off the main thread.
    /// </summary>
    public static void PrepareReading()
    {
        foreach (var answer in Answers)
        {
            JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(Sample(answer), answer, Json), answer, Json);
        }
    }

    public Task<string> Get(BackendRequest request) => Send(() => new HttpRequestMessage(HttpMethod.Get, request.Address));

    public Task<string> PostForm(BackendRequest request, string field, string value) =>
        Send(() => new HttpRequestMessage(HttpMethod.Post, request.Address) { Content = new FormUrlEncodedContent([new(field, value)]) });

    public void Dispose()
    {
        if (_inProcess is { IsValueCreated: true })
        {
            _inProcess.Value.Dispose();
        }
    }

    private async Task<string> Send(Func<HttpRequestMessage> compose)
    {
        // However near the backend is, its answer never overtakes the rest of the frame that asked.
        await Wait.NextFrame;
        return await Background.Run(() => Exchange(compose())).Unwrap();
    }

    private async Task<string> Exchange(HttpRequestMessage message)
    {
        // Over the network, every request has a connection of its own, and only one: see OneConnection.
        var network = _inProcess is null ? Client(OneConnection.Handler(useProxy: !_baseAddress.IsLoopback)) : null;
        try
        {
            using (message)
            {
                using var response = await (network ?? _inProcess!.Value).SendAsync(message).ConfigureAwait(false);
                return response.IsSuccessStatusCode
                    ? Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false))
                    : throw new BackendException($"HTTP status {(int)response.StatusCode}");
            }
        }
        catch (HttpRequestException failure) when (OneConnection.WasRefused(failure))
        {
            throw new BackendException("The request failed (the connection closed without an answer)");
        }
        catch (HttpRequestException failure)
        {
            // Not the failure's own text: that names the address, and a port such as 4030 would pass for a status code.
            throw new BackendException($"The request failed ({failure.HttpRequestError})");
        }
        catch (OperationCanceledException)
        {
            throw new BackendException("The request timed out");
        }
        finally
        {
            network?.Dispose();
        }
    }

    private static object Sample(Type type)
    {
        if (type.GetElementType() is { } element)
        {
            var list = Array.CreateInstance(element, 1);
            list.SetValue(Sample(element), 0);
            return list;
        }

        var sample = Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields().Where(field => field.FieldType.IsArray))
        {
            field.SetValue(sample, Sample(field.FieldType));
        }

        return sample;
    }

    private HttpClient Client(HttpMessageHandler handler) => new(handler)
    {
        BaseAddress = _baseAddress,
        Timeout = _timeout,
        MaxResponseContentBufferSize = LongestAnswer,
    };
}
