namespace Tolvane.Framework.Utility;

/// <summary>Changes how see-through a sprite is.</summary>
public static class SpriteRendererExtensions
{
    public static void SetAlpha(this SpriteView spriteRenderer, float alpha) =>
        spriteRenderer.Color = spriteRenderer.Color.WithAlpha(alpha);
}
