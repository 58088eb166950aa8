namespace Tolvane.Engine.Graphics;

/// <summary>Which way round the screen is.</summary>
public enum ScreenOrientation
{
    Landscape,
    Portrait,
}
