global using System.Numerics;
global using Lanterndeep.Autoplay.Contract;
