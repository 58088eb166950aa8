using Newtonsoft.Json;

namespace Tolvane.Game.Gameplay.Utility;

/// <summary>Checks a record that was just read. A fault fails like an unreadable text, so the default stays.</summary>
/// <param name="record">What the failure calls the record.</param>
internal readonly struct RecordCheck(string record)
{
    /// <summary>More than any game needs, and small enough to be added up and multiplied.</summary>
    private const int Largest = 1_000_000;

    public void Number(string member, double value, double min = 0, double max = Largest)
    {
        if (double.IsNaN(value) || value < min || value > max)
        {
            throw Fault(member, $"is {value:G7}, but must be from {min} to {max}");
        }
    }

    public void Range(string member, Interval interval) => Ends(member, interval.min, interval.max);

    public void Range(string member, IntervalInt interval) => Ends(member, interval.min, interval.max);

    public T Present<T>(string member, T? value)
        where T : class => value ?? throw Fault(member, "is missing");

    /// <summary>A list that is there and has no holes.</summary>
    public IEnumerable<T> Entries<T>(string member, IEnumerable<T>? entries)
        where T : class =>
        Present(member, entries).Any(entry => entry is null) ? throw Fault(member, "has a null entry") : entries!;

    public JsonSerializationException Fault(string member, string fault) => new($"{record}: \"{member}\" {fault}.");

    private void Ends(string member, double min, double max)
    {
        Number($"{member}.min", min);
        Number($"{member}.max", max);
    }
}
