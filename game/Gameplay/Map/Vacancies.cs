namespace Tolvane.Game.Gameplay.Map;

/// <summary>Which slots of one kind of map object have lost their object and wait to be filled again.</summary>
/// <remarks>
/// The objects tell it as they go, so that the check once a second need not visit tens of thousands of objects
/// scattered through memory to find the few that went.
/// </remarks>
public sealed class Vacancies(int slots)
{
    private readonly bool[] _isVacant = new bool[slots];

    public int Count { get; private set; }

    public bool IsVacant(int slot) => _isVacant[slot];

    public void Vacate(int slot)
    {
        if (!_isVacant[slot])
        {
            _isVacant[slot] = true;
            Count++;
        }
    }

    public void Fill(int slot)
    {
        if (_isVacant[slot])
        {
            _isVacant[slot] = false;
            Count--;
        }
    }
}
