namespace Tolvane.Content.Templates;

/// <summary>What a map object is made of: how a hit on it sounds, and what chips fly.</summary>
internal sealed record Substance(AudioDataSpatial HitSound, params string[] ChipDrawings);
