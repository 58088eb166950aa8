using Tolvane.Framework.Core;

namespace Tolvane.Framework.Events;

/// <summary>An event channel, for code that does not know its payload.</summary>
public abstract class BaseEvent : ObservableAsset;
