namespace Tolvane.Simulator.Reporting;

/// <summary>Counts by name, in alphabetical order.</summary>
internal sealed class Tally() : SortedDictionary<string, int>(StringComparer.Ordinal)
{
    public void Note(string name, int times = 1) => this[name] = this.GetValueOrDefault(name) + times;
}
