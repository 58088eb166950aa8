using Tolvane.Framework.Core;

namespace Tolvane.Framework.Variables;

/// <summary>An observable value, for code that does not know its type.</summary>
public abstract class BaseVariable : ObservableAsset
{
    [Uncalled("An editor operation: tells what the value holds.")]
    public abstract Type GetDataType();
}
