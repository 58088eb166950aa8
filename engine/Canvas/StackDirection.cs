namespace Tolvane.Engine.Canvas;

/// <summary>Which way a stack grows: a row from left to right, a column from top to bottom.</summary>
public enum StackDirection
{
    Row,
    Column,
}
