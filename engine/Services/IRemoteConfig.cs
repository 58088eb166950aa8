namespace Tolvane.Engine.Services;

/// <summary>Texts by key that come from outside the game.</summary>
public interface IRemoteConfig
{
    /// <summary>How the last fetch went, or none if that is not known.</summary>
    FetchInfo? LastFetch { get; }

    /// <summary>Fetches the texts, unless the last fetch is younger than the cache age.</summary>
    /// <exception cref="RemoteConfigException">The fetch failed; <see cref="LastFetch"/> says why.</exception>
    Task FetchAsync(TimeSpan cacheAge);

    /// <summary>Makes the fetched texts the ones that lookups return, and tells whether there were new ones.</summary>
    Task<bool> ActivateAsync();

    /// <summary>The keys of the texts that lookups return.</summary>
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>The empty text for a key that the service does not have.</summary>
    string GetString(string key);
}
