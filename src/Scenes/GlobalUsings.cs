global using Lanterndeep.Scenes;
