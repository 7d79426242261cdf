global using Lanterndeep.Game.Utilities;
