global using Lanterndeep.Playtest;
global using Lanterndeep.Playtest.Shots;
