global using Tolvane.Content;
global using Tolvane.Engine;
global using Tolvane.Engine.Controls;
global using Tolvane.Engine.Graphics;
global using Tolvane.Engine.Maths;
global using Tolvane.Engine.Services;
global using Tolvane.Engine.Sound;
global using Tolvane.Engine.Timing;
global using Xna = Microsoft.Xna.Framework;
