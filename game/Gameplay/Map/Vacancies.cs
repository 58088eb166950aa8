namespace Tolvane.Game.Gameplay.Map;

/// <summary>Which slots of one kind of map object have lost their object and wait to be filled again.</summary>
/// <remarks>
/// The objects tell it as they go, so that the check once a second need not visit tens of thousands of objects
/// scattered through memory to find the few that went. A bit a slot lets it skip 64 slots that are all filled at once.
/// </remarks>
public sealed class Vacancies(int slots)
{
    private const int SlotsAWord = 64;

    private readonly ulong[] _isVacant = new ulong[(slots + SlotsAWord - 1) / SlotsAWord];

    /// <summary>How many slots the kind has.</summary>
    public int Slots { get; } = slots;

    public int Count { get; private set; }

    public bool IsVacant(int slot) => (_isVacant[slot / SlotsAWord] & Bit(slot)) != 0;

    /// <summary>The first vacant slot from this one on, or -1 if there is none.</summary>
    public int NextVacant(int from)
    {
        for (var word = from / SlotsAWord; word < _isVacant.Length; word++)
        {
            var vacant = _isVacant[word] & (word == from / SlotsAWord ? ~0UL << (from % SlotsAWord) : ~0UL);
            if (vacant != 0)
            {
                return (word * SlotsAWord) + BitOperations.TrailingZeroCount(vacant);
            }
        }

        return -1;
    }

    public void Vacate(int slot)
    {
        if (!IsVacant(slot))
        {
            _isVacant[slot / SlotsAWord] |= Bit(slot);
            Count++;
        }
    }

    public void Fill(int slot)
    {
        if (IsVacant(slot))
        {
            _isVacant[slot / SlotsAWord] &= ~Bit(slot);
            Count--;
        }
    }

    private static ulong Bit(int slot) => 1UL << (slot % SlotsAWord);
}
