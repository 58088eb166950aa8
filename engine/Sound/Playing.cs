namespace Tolvane.Engine.Sound;

/// <summary>One start of a source, as told apart from its earlier and later ones.</summary>
internal readonly record struct Playing(AudioSource Source, int Number);
