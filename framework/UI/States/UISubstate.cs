namespace Tolvane.Framework.UI.States;

/// <summary>One of the tabs of a state, known by its identity.</summary>
public sealed class UISubstate : DataAsset;
