using Tolvane.Framework.Analytics;
using Tolvane.Framework.Core.Systems;
using Tolvane.Framework.Debug;
using Tolvane.Framework.Utility;

namespace Tolvane.Framework.RemoteConfig;

/// <summary>Fetches the remote configuration at start-up, and then lets the configurable values take theirs.</summary>
public sealed class RemoteConfigSystem : SystemBase<RemoteConfigSystem>
{
    private const int LongestQuotedKey = 40;

    private readonly HashSet<string> _askedKeys = [];
    private PresetData? _preset;

    /// <summary>Raised when the start-up fetch is over, however it went.</summary>
    public event Action? OnRemoteConfigFetched;

    private static IRemoteConfig Service => HostServices.Current.RemoteConfig;

    /// <summary>Makes a preset of the loaded <see cref="PresetsData"/> active, and applies its overrides.</summary>
    public void UsePreset(string name)
    {
        var presets = Assets.Find<PresetsData>(nameof(PresetsData))?.presets ?? [];
        _preset = presets.Find(preset => preset.presetName == name) ?? throw new ArgumentException(
            $"There is no preset \"{name}\". Known: {string.Join(", ", presets.Select(preset => preset.presetName))}.");
        _preset.presetAssets.ForEach(overrides => overrides.Apply());
    }

    /// <summary>The text of a key: the active preset's if it has one, else the service's, else empty.</summary>
    public string GetValue(string variableName)
    {
        _askedKeys.Add(variableName);
        return GetValueFromPreset(variableName) is { Length: > 0 } text ? text : Service.GetString(variableName);
    }

    public string? GetValueFromPreset(string variableName) => _preset?.GetValue(variableName);

    public async Task Fetch()
    {
        await FetchAsync();
        await ActivateAsync();
        LogLastFetchStatus();
    }

    public async Task FetchAsync()
    {
        try
        {
            await Service.FetchAsync(cacheAge: TimeSpan.Zero);
        }
        catch (RemoteConfigException)
        {
            // An expected failure, which the status event reports.
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
        }
    }

    public async Task ActivateAsync()
    {
        try
        {
            await Service.ActivateAsync();
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
        }
    }

    public void LogLastFetchStatus()
    {
        try
        {
            AnalyticsSystem.Instance.LogEvent("remote_config_status", [.. GetFetchStatusParameters()]);
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
        }
    }

    public IEnumerable<(string parameterName, string parameterValue)> GetFetchStatusParameters()
    {
        var fetch = ReadLastFetch();
        switch (fetch?.Status)
        {
            case null:
                yield return ("status", "error");
                break;
            case FetchStatus.Success:
                yield return ("status", "success");
                break;
            case FetchStatus.Failure:
                yield return ("status", "failure");
                yield return ("reason", fetch.FailureReason.ToString().ToLowerInvariant());
                break;
            case FetchStatus.Pending:
                yield return ("status", "pending");
                break;
        }
    }

    protected override async Task Initialize()
    {
        await Fetch();
        OnRemoteConfigFetched.Fire();
        WarnOfUnaskedKeys();
    }

    /// <summary>Every configured value has asked for its key by now, so a key that none asked for is a typo.</summary>
    private void WarnOfUnaskedKeys()
    {
        foreach (var key in Service.Keys.Where(key => !_askedKeys.Contains(key)).Order(StringComparer.Ordinal))
        {
            var quoted = key.Length <= LongestQuotedKey ? key : $"{key[..LongestQuotedKey]}...";
            Log.Info($"Warning: the remote configuration's key \"{quoted}\" names no configured value, and is not used.");
        }
    }

    private static FetchInfo? ReadLastFetch()
    {
        try
        {
            return Service.LastFetch;
        }
        catch (Exception)
        {
            return null;
        }
    }
}
