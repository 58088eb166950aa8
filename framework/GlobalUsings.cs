global using Tolvane.Engine;
global using Tolvane.Engine.Graphics;
global using Tolvane.Engine.Maths;
global using Tolvane.Engine.Scenes;
global using Tolvane.Engine.Services;
global using Tolvane.Engine.Sound;
global using Tolvane.Engine.Timing;
global using Tolvane.Engine.Tweening;
