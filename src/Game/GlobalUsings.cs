global using Thurible.Game;
global using Thurible.Game.Platform;
