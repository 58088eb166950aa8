namespace Tolvane.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record Options(string DataFolder, string? RemoteConfig, string? Preset, int Seed, WindowSize Size);
