using Tolvane.Game.Gameplay.Players.Items;

namespace Tolvane.Content.Effects;

/// <summary>Brings the hands to the mouth, bite after bite, while food is being eaten.</summary>
internal sealed class Munching(SceneObject hands) : ComponentGetter<FoodController>, IAfterFrameListener
{
    private const float BitesPerSecond = 5;

    public void AfterFrame()
    {
        var bite = (float)Math.Sin(Clock.Now * BitesPerSecond * Math.Tau);
        var goal = _component.IsEating ? new Vector2(0, -0.14f + (0.08f * bite)) : Vector2.Zero;
        hands.LocalPosition = Vector2.Lerp(hands.LocalPosition, goal, 0.4f);
    }
}
