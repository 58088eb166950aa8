using System.Net;
using System.Text.Json;

namespace Tolvane.Local;

/// <summary>Remote configuration that is one JSON object of key to value, in a file or at a web address.</summary>
/// <param name="source">A path or an http(s) address; with none, every fetch succeeds and brings nothing.</param>
/// <param name="log">Hears why a fetch failed.</param>
public sealed class RemoteConfigSource(string? source, ILog log) : IRemoteConfig
{
    private Dictionary<string, string> _active = [];
    private Dictionary<string, string>? _fetched;
    private DateTime _fetchedAt;

    /// <summary>How long the source may take to answer in full.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(3);

    public FetchInfo? LastFetch { get; private set; }

    public async Task FetchAsync(TimeSpan cacheAge)
    {
        if ((DateTime.UtcNow - _fetchedAt).Duration() < cacheAge)
        {
            return;
        }

        LastFetch = new FetchInfo(FetchStatus.Pending);
        try
        {
            _fetched = source is null ? [] : await Read(source);
            _fetchedAt = DateTime.UtcNow;
            LastFetch = new FetchInfo(FetchStatus.Success);
        }
        catch (Exception exception)
        {
            LastFetch = new FetchInfo(FetchStatus.Failure, ReasonFor(exception));
            var why = exception is TimeoutException or OperationCanceledException
                ? $"There was no answer within {Patience.TotalSeconds} s."
                : exception.Message;
            var message = $"The remote configuration {source} could not be fetched. {why}";
            log.Error(message);
            throw new RemoteConfigException(message);
        }
    }

    public Task<bool> ActivateAsync()
    {
        var isNew = _fetched is not null;
        (_active, _fetched) = (_fetched ?? _active, null);
        return Task.FromResult(isNew);
    }

    public IReadOnlyCollection<string> Keys => _active.Keys;

    public string GetString(string key) => _active.GetValueOrDefault(key, string.Empty);

    private static FetchFailureReason ReasonFor(Exception exception) => exception switch
    {
        InvalidDataException => FetchFailureReason.Invalid,
        HttpRequestException { StatusCode: HttpStatusCode.TooManyRequests } => FetchFailureReason.Throttled,
        _ => FetchFailureReason.Error,
    };

    private static Dictionary<string, string> Parse(Stream body)
    {
        using (body)
        {
            return JsonObjectText.Read(
                body, value => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText());
        }
    }

    private Task<Dictionary<string, string>> Read(string location)
    {
        if (Uri.TryCreate(location, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            return Task.Run(() => Download(address)).WaitAsync(Patience);
        }

        // A file is read on the spot: the frame in which it arrives, and so the match, must not depend on a thread.
        // Only what has no length may be a pipe that never answers.
        return new FileInfo(location) is { Exists: true, Length: 0 }
            ? Task.Run(() => Parse(File.OpenRead(location))).WaitAsync(Patience)
            : Task.FromResult(Parse(File.OpenRead(location)));
    }

    private async Task<Dictionary<string, string>> Download(Uri address)
    {
        using var deadline = new CancellationTokenSource(Patience);
        using var client = new HttpClient();
        using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
        using var hangUp = deadline.Token.Register(response.Dispose);
        return Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(deadline.Token));
    }
}
