global using Tolvane.Engine.Services;
