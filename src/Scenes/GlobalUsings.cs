global using Lanterndeep.Scenes;
global using Lanterndeep.Scenes.Global;
