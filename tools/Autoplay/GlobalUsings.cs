global using System.Numerics;
global using Lanterndeep.Autoplay.Contract;
global using Lanterndeep.Autoplay.Hands;
