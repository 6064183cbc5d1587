global using System.Numerics;
global using Quorvel.Engine.World;
global using Quorvel.Engine;
