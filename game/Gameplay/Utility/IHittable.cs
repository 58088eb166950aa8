namespace Tolvane.Game.Gameplay.Utility;

/// <summary>Something that a hit can land on.</summary>
public interface IHittable
{
    void PlayHitAnimation()
    {
    }
}
