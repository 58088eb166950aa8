namespace Tolvane.Simulator.Reporting;

/// <summary>The measured frames by the deepest garbage collection in each: the young generations only, the old one in
/// the background, the old one with the game stopped, and none at all.</summary>
internal readonly record struct Collections(
    CollectionFrames Young, CollectionFrames Background, CollectionFrames BlockingFull, CollectionFrames None);
