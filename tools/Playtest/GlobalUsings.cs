global using Lanterndeep.Playtest;
global using Lanterndeep.Playtest.Autoplay.Hands;
global using Lanterndeep.Playtest.Autoplay.Moves;
global using Lanterndeep.Playtest.Autoplay.Runs;
global using Lanterndeep.Playtest.Autoplay.Strategy;
global using Lanterndeep.Playtest.Autoplay.Surveying;
global using Lanterndeep.Playtest.Expeditions;
global using Lanterndeep.Playtest.Shots;
