/*
 * Tests the remote configuration source against files and a small local server. Values go through
 * two stages: FetchAsync obtains and checks them, and ActivateAsync makes them visible to
 * GetString. The failure tests share AssertFails, which checks the exception, the recorded reason
 * and the log together.
 */
using Tolvane.Local;

namespace Tolvane.Tests.Local;

public sealed class RemoteConfigSourceTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly FakeHost _log = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task A_file_is_fetched_on_the_spot_and_its_values_show_once_activated()
    {
        // The file opens with a byte order mark, which must not spoil the parsing. A nested object
        // comes back as its own JSON text, with 1.50 keeping its last zero, and a text that looks
        // like a date stays as written.
        var file = _folder.Write(
            "r.json", "\uFEFF" + """{"text":"{\"a\":1}","record":{"a":1.50},"when":"2020-01-01"}""");
        var remote = new RemoteConfigSource(file, _log);

        Assert.True(remote.FetchAsync(TimeSpan.Zero).IsCompletedSuccessfully);
        Assert.Empty(remote.GetString("text"));
        Assert.True(await remote.ActivateAsync());
        // The second activation returns false because nothing new has been fetched since the
        // first.
        Assert.False(await remote.ActivateAsync());

        Assert.Equal(
            ["""{"a":1}""", """{"a":1.50}""", "2020-01-01", ""],
            new[] { "text", "record", "when", "missing" }.Select(remote.GetString));
    }

    [Fact]
    public async Task An_address_is_fetched()
    {
        using var server = new OneAnswerServer(OneAnswerServer.Answer(200, """{"name":"Žofia"}"""));
        var remote = new RemoteConfigSource(server.Address, _log) { Patience = Eventually.Patience };

        await remote.FetchAsync(TimeSpan.Zero);
        await remote.ActivateAsync();

        Assert.Equal("Žofia", remote.GetString("name"));
    }

    [Theory]
    [MemberData(nameof(BadJson.Kinds), MemberType = typeof(BadJson))]
    public Task A_body_that_is_no_usable_object_is_invalid(string kind)
    {
        File.WriteAllBytes(_folder.PathOf("r.json"), BadJson.Of(kind));
        return AssertFails(_folder.PathOf("r.json"), FetchFailureReason.Invalid);
    }

    [Fact]
    public Task A_missing_file_is_an_error() => AssertFails(_folder.PathOf("missing.json"), FetchFailureReason.Error);

    /// <summary>
    /// The status decides first: 429 and 404 have their own reasons whatever the body says. With
    /// 200 the body is read, and "&lt;html&gt;" is not JSON.
    /// </summary>
    [Theory]
    [InlineData(429, FetchFailureReason.Throttled)]
    [InlineData(404, FetchFailureReason.Error)]
    [InlineData(200, FetchFailureReason.Invalid)]
    public async Task A_servers_refusal_has_its_reason(int status, FetchFailureReason reason)
    {
        using var server = new OneAnswerServer(OneAnswerServer.Answer(status, "<html>"));
        await AssertFails(server.Address, reason);
    }

    /// <summary>
    /// The second answer promises 100 bytes and sends one, so the time limit has to cover the body
    /// as well as the headers.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\n{")]
    public async Task A_server_that_falls_silent_is_an_error(string lastWords)
    {
        using var server = new OneAnswerServer(lastWords);
        await AssertFails(server.Address, FetchFailureReason.Error, TimeSpan.FromSeconds(0.3));
    }

    /// <summary>
    /// Call it once per test: it expects exactly one error in the log, which the whole test case
    /// shares. The default patience is long so that a slow machine does not turn another failure
    /// into a timeout; tests of silence pass a short one.
    /// </summary>
    private async Task AssertFails(string source, FetchFailureReason reason, TimeSpan? patience = null)
    {
        var remote = new RemoteConfigSource(source, _log) { Patience = patience ?? Eventually.Patience };

        await Assert.ThrowsAsync<RemoteConfigException>(() => remote.FetchAsync(TimeSpan.Zero));

        Assert.Equal(new FetchInfo(FetchStatus.Failure, reason), remote.LastFetch);
        // A failed fetch leaves nothing to activate.
        Assert.False(await remote.ActivateAsync());
        Assert.Contains(source, Assert.Single(_log.Errors).Message);
    }
}
