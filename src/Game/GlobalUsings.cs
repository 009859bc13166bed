global using Thurible.Game;
global using Thurible.Game.Data;
global using Thurible.Game.Platform;
global using Thurible.Game.Foundation;
global using Thurible.Game.Battle.Units;
global using Thurible.Game.Kits;
global using Thurible.Game.Progress;
global using Thurible.Game.Services;
