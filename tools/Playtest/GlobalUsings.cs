global using Lanterndeep.Playtest;
global using Lanterndeep.Playtest.Expeditions;
global using Lanterndeep.Playtest.Shots;
