global using Tolvane.Engine.Graphics;
global using Tolvane.Engine.Maths;
global using Tolvane.Engine.Scenes;
global using Tolvane.Engine.Sound;
global using Tolvane.Engine.Timing;
global using Tolvane.Framework.Audio;
global using Tolvane.Framework.Utility;
