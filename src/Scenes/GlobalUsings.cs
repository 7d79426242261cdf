global using Lanterndeep.Scenes;
global using Lanterndeep.Scenes.Global;
global using Lanterndeep.Scenes.Interface;
global using Lanterndeep.Scenes.Level.Expeditions;
global using Lanterndeep.Scenes.Level.Interface;
global using Lanterndeep.Scenes.Level.Workers;
global using Lanterndeep.Scenes.Misc;
